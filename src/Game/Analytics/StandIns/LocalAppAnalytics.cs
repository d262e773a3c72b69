using System.Text.Json;
using Quorvane.Game.Analytics.Services;

namespace Quorvane.Game.Analytics.StandIns;

/// <summary>
/// Stands in for the app-analytics service: events go, a line of JSON each, to a file in the data folder. A full
/// file takes the place of the one before it, so there are never more than two.
/// </summary>
public sealed class LocalAppAnalytics : Component, IAppAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    private const int MostBufferedEvents = 50;

    [Authored]
    internal int _maxFileBytes = 256 * 1024;

    private readonly List<string> _buffer = [];
    private bool _isStarted;

    /// <summary>A value of each kind that events carry, for teaching the serializer the shape of a line.</summary>
    private static readonly Dictionary<string, object> Kinds = new()
    {
        ["text"] = "",
        ["whole"] = 0,
        ["number"] = 0f,
        ["wide"] = 0d,
        ["yes"] = false,
    };

    public void Start(string apiKey)
    {
        _isStarted = true;
        // The serializer learns the shape of a line when it first writes one, which would be in the first event's frame.
        System.Threading.ThreadPool.QueueUserWorkItem(static _ => JsonSerializer.Serialize(Line(default, "", Kinds)));
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (!_isStarted)
            return;

        _buffer.Add(JsonSerializer.Serialize(Line(WallClock.UtcNow, name, parameters)));
        if (_buffer.Count >= MostBufferedEvents)
            SendEventsBuffer();
    }

    private static object Line(DateTime time, string name, IReadOnlyDictionary<string, object>? parameters) =>
        new
        {
            time,
            name,
            parameters,
        };

    public void SendEventsBuffer()
    {
        if (_buffer.Count == 0)
            return;

        try
        {
            Append(_buffer);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_buffer.Count} analytics events were dropped: {problem.Message}");
        }
        _buffer.Clear();
    }

    private void Append(List<string> lines)
    {
        var file = new FileInfo(Path.Combine(App.DataFolder, FileName));
        var path = file.FullName;
        if (file.Exists && file.Length + lines.Sum(line => line.Length + 1) > _maxFileBytes)
            file.MoveTo(Path.Combine(App.DataFolder, OlderFileName), overwrite: true);
        File.AppendAllLines(path, lines);
    }
}
