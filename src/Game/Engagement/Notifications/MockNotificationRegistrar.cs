/*
 * Stands in for platform notifications so that NotificationManager can run unchanged. Initialize
 * raises both events once with empty strings, so handlers must be attached before it; registering
 * only logs an error, and the other calls do nothing.
 */
namespace Quorvane.Game.Engagement.Notifications;

/// <summary>The registrar of a platform without notifications: it schedules nothing, and says so.</summary>
public sealed class MockNotificationRegistrar : INotificationRegistrar
{
    public event Action<string, string>? AppLaunchFromPushDetected;
    public event Action<string, string>? RuntimePushDetected;

    public void Initialize()
    {
        AppLaunchFromPushDetected?.Invoke("", "");
        RuntimePushDetected?.Invoke("", "");
    }

    public void RegisterNotification(NotificationInfo info, NotificationTimeInfo timeInfo) =>
        Log.Error("NOTIFICATIONS WORK ONLY ON IOS AND ANDROID");

    public void Dispose() { }

    public void ResetCategory(string categoryId) { }

    public void OnApplicationFocused(bool focus) { }

    public void CheckAppLaunchFromPush() { }
}
