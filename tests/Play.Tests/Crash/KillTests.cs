using System.Diagnostics;
using Quorvane.Engine.Storage;
using Quorvane.Playtest.Monkey;

namespace Quorvane.Play.Tests.Crash;

/// <summary>The program killed outright, with no chance to tidy up, while it writes saves.</summary>
public sealed class KillTests : IDisposable
{
    /// <summary>Kills to try; QUORVANE_KILLS sets more for a run by hand.</summary>
    private static readonly int Kills = int.TryParse(
        Environment.GetEnvironmentVariable("QUORVANE_KILLS"),
        out var kills
    )
        ? kills
        : 20;

    /// <summary>The longest that a child saves before it is killed, in milliseconds, counted from its first report.</summary>
    private const int LongestSaving = 300;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-kill-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_kill_at_any_moment_leaves_every_save_readable_with_all_that_had_been_written()
    {
        var chance = new Random(7);
        var written = SaveLoopCommand.Files.ToDictionary(file => file, _ => 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            foreach (var (file, count) in RunAndKill(TimeSpan.FromMilliseconds(chance.Next(LongestSaving))))
                written[file] = Math.Max(written[file], count);

            var found = ReadBack();
            Assert.All(written, file => Assert.InRange(found[file.Key], file.Value, int.MaxValue));
        }
        Assert.Empty(_folder.GetFiles("*" + FileStore.DamagedSuffix));
        Assert.All(written, file => Assert.NotEqual(0, file.Value));
    }

    /// <summary>
    /// Starts the save loop, kills it a while after it has said that it saves, and gives every count that it said it
    /// had written. However slowly it starts, that while is all saving.
    /// </summary>
    private List<(string File, int Count)> RunAndKill(TimeSpan life)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane.Playtest"))
        {
            RedirectStandardOutput = true,
        };
        foreach (var argument in new[] { "monkey", "save-loop", _folder.FullName })
            start.ArgumentList.Add(argument);

        using var loop = Process.Start(start)!;
        var lines = new List<string>();
        using var saving = new System.Threading.ManualResetEventSlim();
        loop.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (lines)
                    lines.Add(text);
            saving.Set();
        };
        loop.BeginOutputReadLine();
        saving.Wait();
        Assert.False(loop.HasExited, "The save loop ended before it was killed.");
        System.Threading.Thread.Sleep(life);
        loop.Kill();
        // Also waits for the last of its output.
        loop.WaitForExit();
        return
        [
            .. lines
                .Select(line => line.Split(' '))
                // The last line may have been cut off by the kill.
                .Where(words => words.Length == 2 && int.TryParse(words[1], out _))
                .Select(words => (words[0], int.Parse(words[1]))),
        ];
    }

    /// <summary>Opens each file as the game would, and checks that its text goes with its count.</summary>
    private Dictionary<string, int> ReadBack()
    {
        using var host = new HeadlessHost(dataFolder: _folder.FullName);
        var counts = new Dictionary<string, int>();
        foreach (var file in SaveLoopCommand.Files)
        {
            var stored = FileStore.Current.Open(new FileSettings(file));
            var count = stored?.Read(SaveLoopCommand.CountKey, 0) ?? 0;
            if (stored is not null)
                Assert.Equal(SaveLoopCommand.TextFor(count), stored.Read(SaveLoopCommand.TextKey, ""));
            counts[file] = count;
        }
        return counts;
    }
}
