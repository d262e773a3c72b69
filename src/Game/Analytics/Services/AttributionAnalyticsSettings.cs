namespace Quorvane.Game.Analytics.Services;

/// <summary>Adds the service that tells where an install came from.</summary>
public sealed class AttributionAnalyticsSettings : AnalyticsSettingsBase
{
    /// <summary>Its root carries an <see cref="AttributionAnalytics"/> and an <see cref="IAttributionSdk"/>.</summary>
    [Authored]
    public Template AttributionTemplate = null!;

    protected override IAnalyticsImplementation NewImplementation => new AttributionAnalyticsImplementation();
}
