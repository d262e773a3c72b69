using System.Text.Json.Nodes;
using Quorvane.Game.Analytics;
using Quorvane.Game.Analytics.StandIns;
using Quorvane.Testing;

namespace Quorvane.Game.Tests;

/// <summary>Reads what a run has sent to its local analytics service.</summary>
public static class ReportedEvents
{
    /// <summary>One parameter of every event of this name, oldest first.</summary>
    public static List<string> Reported(this TestHost game, string eventName, string parameter)
    {
        AnalyticsManager.Instance.ForceSendAllEvents();
        var path = Path.Combine(game.DataFolder, LocalAppAnalytics.FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return
        [
            .. lines
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["name"] == eventName)
                .Select(entry => entry["parameters"]![parameter]!.ToString()),
        ];
    }
}
