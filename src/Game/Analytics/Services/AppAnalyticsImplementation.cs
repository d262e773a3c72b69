/*
 * Copies the service's template into the game on Initialize and forwards events to the SDK
 * component found on that copy. Until then the SDK field is null, so events and flushes sent
 * earlier are dropped without a word, not queued.
 */
using Quorvane.Game.Core.Configuration;

namespace Quorvane.Game.Analytics.Services;

/// <summary>Reports events to the app-analytics service.</summary>
public sealed class AppAnalyticsImplementation : AnalyticsImplementationBase
{
    private IAppAnalyticsSdk? _appAnalytics;

    public override AnalyticsType Type => AnalyticsType.AppAnalytics;

    public override void Initialize()
    {
        var config = GameManager.Instance.GetConfig<AppAnalyticsConfig>();
        // A second call stops here, so only one copy of the template is ever started.
        if (_appAnalytics is not null || SettingsAs<AppAnalyticsSettings>() is not { } settings)
            return;

        var copy = settings.Template.Copy();
        copy.KeepAcrossScenes();
        _appAnalytics = copy.Require<IAppAnalyticsSdk>();
        _appAnalytics.Start(config.ApiKey);
    }

    public override void SendEvent(string eventName) => _appAnalytics?.ReportEvent(eventName, null);

    public override void SendEvent(string eventName, Dictionary<string, object> parameters) =>
        _appAnalytics?.ReportEvent(eventName, parameters);

    public override void ForceSendAll() => _appAnalytics?.SendEventsBuffer();
}
