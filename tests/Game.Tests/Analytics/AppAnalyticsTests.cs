/*
 * Floods the local analytics service with events and reads its two files back from the host's data
 * folder. Both must stay within the size limit, and the newest event must be the last line of the
 * current file.
 */
using System.Text.Json;
using Quorvane.Game.Analytics.StandIns;

namespace Quorvane.Game.Tests.Analytics;

public sealed class AppAnalyticsTests
{
    [Fact]
    public void Events_go_to_a_file_of_bounded_size_a_line_of_json_each()
    {
        const int MaxBytes = 20 * 1024;
        using var host = new TestHost();
        var service = SceneObject.Spawn("Analytics").Add(new LocalAppAnalytics { _maxFileBytes = MaxBytes });
        service.ReportEvent("before_start", null);
        service.Start("");

        for (var index = 0; index < 1000; index++)
            service.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = index });
        // Events may still wait in the buffer, so they are written out before the files are read.
        service.SendEventsBuffer();

        var files = new[] { LocalAppAnalytics.FileName, LocalAppAnalytics.OlderFileName }
            .Select(name => new FileInfo(Path.Combine(host.DataFolder, name)))
            .ToList();
        Assert.All(files, file => Assert.InRange(file.Length, 1, MaxBytes));
        var lines = File.ReadAllLines(files[0].FullName);
        var last = JsonDocument.Parse(lines[^1]).RootElement;
        Assert.Equal("level_start", last.GetProperty("name").GetString());
        Assert.Equal(999, last.GetProperty("parameters").GetProperty("level_number").GetInt32());
        // A thousand events of over 50 bytes each exceed the 40,960 bytes both files may hold, so
        // the oldest lines cannot all survive.
        Assert.DoesNotContain(File.ReadLines(files[1].FullName).Concat(lines), line => line.Contains("before_start"));
    }
}
