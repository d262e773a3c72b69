namespace Quorvane.Game.Analytics;

/// <summary>The analytics services, as a mask of those that something is sent to.</summary>
[Flags]
public enum AnalyticsType
{
    None = 0,
    Editor = 1,
    AppAnalytics = 2,
    Cloud = 4,
    Attribution = 8,
    Social = 16,
    CustomEvents = AppAnalytics | Attribution,
    All = -1,
}
