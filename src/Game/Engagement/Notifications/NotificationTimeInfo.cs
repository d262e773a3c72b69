namespace Quorvane.Game.Engagement.Notifications;

/// <summary>When a notification fires, and how often: at least once.</summary>
public readonly record struct NotificationTimeInfo(DateTime FireDate, int TimesToShowCount, TimeSpan RepeatInterval)
{
    public int TimesToShowCount { get; } = Math.Max(1, TimesToShowCount);
}
