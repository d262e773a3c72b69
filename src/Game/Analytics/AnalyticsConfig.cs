namespace Quorvane.Game.Analytics;

/// <summary>The analytics services in use, in the order they are started and sent to.</summary>
public sealed class AnalyticsConfig : Asset
{
    [Authored]
    public List<AnalyticsSettingsBase> AvailableAnalytics = [];

    /// <summary>Not added to the services by the game.</summary>
    [Authored]
    public AnalyticsSettingsBase? EditorSettings;

    public int AnalyticsCount => AvailableAnalytics.Count;
}
