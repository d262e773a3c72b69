namespace Quorvane.Game.Analytics.Services;

/// <summary>Adds the log as an analytics service.</summary>
public sealed class EditorAnalyticsSettings : AnalyticsSettingsBase
{
    protected override IAnalyticsImplementation NewImplementation => new EditorAnalyticsImplementation();
}
