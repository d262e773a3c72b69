using Quorvane.Game.Core;

namespace Quorvane.Game.Engagement.Notifications;

/// <summary>A platform's local notifications. Both events carry a category id and the notification's data.</summary>
public interface INotificationRegistrar : IFullInititable
{
    event Action<string, string>? AppLaunchFromPushDetected;
    event Action<string, string>? RuntimePushDetected;

    void RegisterNotification(NotificationInfo info, NotificationTimeInfo timeInfo);

    void ResetCategory(string categoryId);

    void OnApplicationFocused(bool focus);

    void CheckAppLaunchFromPush();
}
