/*
 * Carries one impression's revenue from the ad adapter to the analytics services.
 * MediationAdvertisement fills it from a notice, and AnalyticsManager hands it to the selected
 * services.
 */
namespace Quorvane.Game.Analytics;

/// <summary>One paid ad impression.</summary>
public readonly record struct AnalyticsAdRevenueInfo(
    string AdUnitIdentifier,
    string Currency,
    string NetworkName,
    double Value,
    string Location,
    string Placement,
    MediationNetworkType MediationNetworkType
)
{
    /// <summary>
    /// Gives one field a line, in colour tags for a rich-text log; the order differs from the
    /// constructor's.
    /// </summary>
    public override string ToString() =>
        $"<color=cyan>AdUnitIdentifier: {AdUnitIdentifier}</color>\n"
        + $"<color=cyan>Currency: {Currency}</color>\n"
        + $"<color=cyan>NetworkName: {NetworkName}</color>\n"
        + $"<color=cyan>Value: {Value}</color>\n"
        + $"<color=cyan>Placement: {Placement}</color>\n"
        + $"<color=cyan>NetworkType: {MediationNetworkType}</color>\n"
        + $"<color=cyan>Location: {Location}</color>";
}

public enum MediationNetworkType
{
    None = 0,
    Mediation = 1,
}
