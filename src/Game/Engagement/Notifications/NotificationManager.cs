/*
 * Joins the authored categories to the notification registrar and passes the registrar's two
 * events on as its own. OnCreated prepares both, after which callers schedule by category id: the
 * id is looked up in dataProvider and the record found goes to the registrar with the time.
 */
namespace Quorvane.Game.Engagement.Notifications;

/// <summary>Schedules local notifications by category, and tells when one has reached the game.</summary>
public sealed class NotificationManager : Component
{
    [Authored]
    internal NotificationDataProvider dataProvider = new();

    private readonly MockNotificationRegistrar _notificationRegistrar = new();

    public event Action<string, string>? AppLaunchFromPushDetected;
    public event Action<string, string>? RuntimePushDetected;

    /// <summary>The first manager of the run.</summary>
    public static NotificationManager? I => Runtime.Get<First>().Manager;

    public void RegisterNotification(string categoryId, NotificationTimeInfo timeInfo) =>
        _notificationRegistrar.RegisterNotification(dataProvider.GetNotificationInfo(categoryId), timeInfo);

    public void ClearPushCategoryData(string categoryId) => _notificationRegistrar.ResetCategory(categoryId);

    public void CheckAppLaunchFromPush() => _notificationRegistrar.CheckAppLaunchFromPush();

    protected override void OnCreated()
    {
        Runtime.Get<First>().Manager ??= this;
        dataProvider.Initialize();
        // Both handlers are attached before Initialize, because the registrar raises its events
        // from inside that call and they would otherwise be missed.
        _notificationRegistrar.AppLaunchFromPushDetected += TellOfLaunch;
        _notificationRegistrar.RuntimePushDetected += TellOfPush;
        _notificationRegistrar.Initialize();
    }

    protected override void OnDestroyed()
    {
        // Detaches the same two methods that OnCreated attached, before the registrar is disposed.
        _notificationRegistrar.AppLaunchFromPushDetected -= TellOfLaunch;
        _notificationRegistrar.RuntimePushDetected -= TellOfPush;
        _notificationRegistrar.Dispose();
    }

    protected override void OnApplicationFocus(bool hasFocus) => _notificationRegistrar.OnApplicationFocused(hasFocus);

    private void TellOfLaunch(string categoryId, string data) => AppLaunchFromPushDetected?.Invoke(categoryId, data);

    private void TellOfPush(string categoryId, string data) => RuntimePushDetected?.Invoke(categoryId, data);

    private sealed class First
    {
        public NotificationManager? Manager;
    }
}
