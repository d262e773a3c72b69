/*
 * Sends game events and ad revenue to the services listed in the configuration. Initialize
 * collects and starts them in configured order; each send then goes through Select, which keeps
 * those whose type shares a bit with the mask. Pausing the application makes every service send
 * what it holds, whatever its type.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Analytics;

/// <summary>Passes each event to the configured services that its mask selects.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private const AnalyticsType AdRevenueTypes = AnalyticsType.Cloud | AnalyticsType.Attribution;

    private readonly List<IAnalyticsImplementation> _currentImplementations = [];
    /// <summary>
    /// Refilled by each Select, so a result must be used up before the next call.
    /// </summary>
    private readonly List<IAnalyticsImplementation> _currentSendImplementations = [];
    private AnalyticsConfig _config = null!;

    public bool ShouldIncludeEditor => _config.EditorSettings is not null;

    public void SendEvent(string eventName, Dictionary<string, object>? parameters, AnalyticsType types)
    {
        foreach (var service in Select(types))
        {
            // Without parameters the shorter overload is called, so services never receive a null
            // dictionary.
            if (parameters is null)
                service.SendEvent(eventName);
            else
                service.SendEvent(eventName, parameters);
        }
    }

    public void SendAdRevenue(AnalyticsAdRevenueInfo info)
    {
        foreach (var service in Select(AdRevenueTypes))
            service.SendAdRevenue(info);
    }

    public void ForceSendAllEvents()
    {
        foreach (var service in _currentImplementations)
            service.ForceSendAll();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _config = GameManager.Instance.GetConfig<AnalyticsConfig>();
        MainGameUpdater.Instance.ApplicationPauseEvent += SendWhenPaused;
        // The list is complete before the first service starts.
        _currentImplementations.AddRange(_config.AvailableAnalytics.Select(settings => settings.Implementation));
        foreach (var service in _currentImplementations)
            service.Initialize();
    }

    private List<IAnalyticsImplementation> Select(AnalyticsType types)
    {
        _currentSendImplementations.Clear();
        foreach (var service in _currentImplementations)
        {
            // One shared bit is enough: a mask of Cloud and Attribution selects a service of
            // either type.
            if ((service.Type & types) != 0)
                _currentSendImplementations.Add(service);
        }
        return _currentSendImplementations;
    }

    private void SendWhenPaused(bool isPaused)
    {
        // Acts only on the way into a pause, when the application may not get to run again.
        if (isPaused)
            ForceSendAllEvents();
    }
}
