/*
 * Holds the authored texts, icons and channel of one notification category, and hands them out as
 * a NotificationInfo for the registrar.
 */
namespace Quorvane.Game.Engagement.Notifications;

/// <summary>The settings of one category of notifications.</summary>
public sealed class NotificationData : Asset
{
    [Authored]
    internal string notificationId = "";

    [Authored]
    internal string title = "";

    [Authored]
    internal string subtitle = "";

    [Authored]
    internal string body = "";

    /// <summary>
    /// The key that NotificationDataProvider searches by; notificationId plays no part in the
    /// lookup.
    /// </summary>
    [Authored]
    internal string categoryIdentifier = "";

    [Authored]
    internal string data = "";

    [Authored]
    internal bool showBadge;

    [Authored]
    internal string channelName = "";

    [Authored]
    internal string channelDescription = "";

    [Authored]
    internal string largeIconId = "";

    [Authored]
    internal string smallIconId = "";

    /// <summary>
    /// Builds a new record on each call. NotificationDataProvider calls it once per category in
    /// Initialize, so later edits to these fields do not reach the records it already holds.
    /// </summary>
    public NotificationInfo GetInfo() =>
        new()
        {
            NotificationId = notificationId,
            Title = title,
            Subtitle = subtitle,
            Body = body,
            CategoryIdentifier = categoryIdentifier,
            Data = data,
            ShowBadge = showBadge,
            ChannelName = channelName,
            ChannelDescription = channelDescription,
            LargeIconId = largeIconId,
            SmallIconId = smallIconId,
        };
}
