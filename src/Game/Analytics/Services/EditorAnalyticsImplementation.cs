/*
 * Formats events, their parameters and ad revenue as coloured text for the log, with no SDK to
 * start first.
 */
namespace Quorvane.Game.Analytics.Services;

/// <summary>Writes what it is sent to the log.</summary>
public sealed class EditorAnalyticsImplementation : AnalyticsImplementationBase
{
    public override AnalyticsType Type => AnalyticsType.Editor;

    public override void SendEvent(string eventName) => Log.Info($"Send event <color=red>{eventName}</color>");

    public override void SendEvent(string eventName, Dictionary<string, object> parameters)
    {
        // Gives one line per entry, built only when Concat runs the query; an empty dictionary
        // leaves just the heading.
        var lines = parameters.Select(entry => $"<color=cyan>{entry.Key} : {entry.Value}</color>\n");
        Log.Info($"Send event <color=red>{eventName}</color>\n{string.Concat(lines)}");
    }

    public override void SendAdRevenue(AnalyticsAdRevenueInfo info) =>
        Log.Info($"Send <color=red>AdRevenue</color>\n{info}");
}
