/*
 * Carries one category's settings from NotificationData to the registrar and cannot be changed
 * once built. All texts default to empty, not null, so the blank record returned for an unknown
 * category can be read without null checks.
 */
namespace Quorvane.Game.Engagement.Notifications;

/// <summary>What the notifications of one category say and how they look.</summary>
public sealed record NotificationInfo
{
    public string NotificationId { get; init; } = "";
    public string Title { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public string Body { get; init; } = "";
    public string CategoryIdentifier { get; init; } = "";
    public string Data { get; init; } = "";
    public bool ShowBadge { get; init; }
    public string ChannelName { get; init; } = "";
    public string ChannelDescription { get; init; } = "";
    public string LargeIconId { get; init; } = "";
    public string SmallIconId { get; init; } = "";
}
