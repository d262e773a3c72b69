namespace Quorvane.Game.Analytics.Services;

/// <summary>What the game needs of an attribution service.</summary>
public interface IAttributionSdk
{
    event Action<DeepLinkNotice>? DeepLinkReceived;

    void Initialize(string developerKey, string appleAppId, AttributionAnalytics conversionReceiver);

    void StartTracking();

    Dictionary<string, object> ParseCallback(string text);
}

/// <summary>The service's answer to whether the game was opened through a link.</summary>
public readonly record struct DeepLinkNotice(bool IsFound, string Value);
