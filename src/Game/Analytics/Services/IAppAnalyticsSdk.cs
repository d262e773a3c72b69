namespace Quorvane.Game.Analytics.Services;

/// <summary>What the game needs of an app-analytics service.</summary>
public interface IAppAnalyticsSdk
{
    void Start(string apiKey);

    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SendEventsBuffer();
}
