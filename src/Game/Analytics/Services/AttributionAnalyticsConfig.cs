namespace Quorvane.Game.Analytics.Services;

/// <summary>The game's account with the attribution service.</summary>
public sealed class AttributionAnalyticsConfig : Asset
{
    [Authored]
    public string attributionDevKey = "";

    [Authored]
    public string appleAppID = "";

    [Authored]
    public string androidPackageName = "";
}
