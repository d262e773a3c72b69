namespace Quorvane.Game.Analytics;

/// <summary>An adapter that drops whatever it does not override.</summary>
public abstract class AnalyticsImplementationBase : IAnalyticsImplementation
{
    public abstract AnalyticsType Type { get; }
    public AnalyticsSettingsBase? Settings { get; set; }

    public virtual void Initialize() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SendEvent(string eventName, Dictionary<string, object> parameters) { }

    public virtual void ForceSendAll() { }

    public virtual void SendAdRevenue(AnalyticsAdRevenueInfo info) { }

    /// <summary>The settings, or null and a logged error when they are another service's.</summary>
    protected T? SettingsAs<T>()
        where T : AnalyticsSettingsBase
    {
        if (Settings is not T)
            Log.Error($"{Settings?.Name} is not {typeof(T).Name}");
        return Settings as T;
    }
}
