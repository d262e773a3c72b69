namespace Quorvane.Game.Analytics.Services;

/// <summary>The game's account with the app-analytics service.</summary>
public sealed class AppAnalyticsConfig : Asset
{
    [Authored]
    internal string _apiKey = "";

    public string ApiKey => _apiKey;
}
