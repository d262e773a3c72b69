/*
 * The settings asset makes its adapter on first use and assigns Settings straight after
 * construction, so Initialize can already read it.
 */
namespace Quorvane.Game.Analytics;

/// <summary>The adapter of one analytics service.</summary>
public interface IAnalyticsImplementation
{
    AnalyticsType Type { get; }
    AnalyticsSettingsBase? Settings { get; set; }

    void Initialize();

    void SendEvent(string eventName);

    void SendEvent(string eventName, Dictionary<string, object> parameters);

    void ForceSendAll();

    void SendAdRevenue(AnalyticsAdRevenueInfo info);
}
