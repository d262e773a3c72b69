namespace Quorvane.Game.Analytics.Services;

/// <summary>Adds the service that receives the game's events.</summary>
public sealed class AppAnalyticsSettings : AnalyticsSettingsBase
{
    /// <summary>Its root carries an <see cref="IAppAnalyticsSdk"/>.</summary>
    [Authored]
    public Template Template = null!;

    protected override IAnalyticsImplementation NewImplementation => new AppAnalyticsImplementation();
}
