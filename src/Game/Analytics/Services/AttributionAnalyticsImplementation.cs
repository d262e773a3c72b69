/*
 * Copies the attribution template into the game, gives its SDK the account's keys and the receiver
 * component from the same copy, and starts tracking.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Analytics.Services;

/// <summary>Starts the attribution service, which takes no events.</summary>
public sealed class AttributionAnalyticsImplementation : AnalyticsImplementationBase
{
    public override AnalyticsType Type => AnalyticsType.Attribution;

    public override void Initialize()
    {
        var config = GameManager.Instance.GetConfig<AttributionAnalyticsConfig>();
        if (SettingsAs<AttributionAnalyticsSettings>() is not { } settings)
            return;

        var copy = settings.AttributionTemplate.Copy();
        copy.KeepAcrossScenes();
        var sdk = copy.Require<IAttributionSdk>();
        // The receiver has to be known before tracking starts, because the results are delivered
        // to it.
        sdk.Initialize(config.attributionDevKey, config.appleAppID, copy.Require<AttributionAnalytics>());
        sdk.StartTracking();
    }
}
