using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Game.Levels;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Bench;

/// <summary>Lets the test player play level after level in one run, and notes what each level's load cost.</summary>
internal sealed class LongRun(int seed = 1)
{
    private readonly Stopwatch _watch = new();
    private LevelBase? _level;

    /// <summary>Milliseconds of the frame in which each level came, in order.</summary>
    public List<double> LoadMs { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Plays until this many levels have been played, and reads the memory held after each given number.</summary>
    public Dictionary<int, long> Play(int levels, params int[] readings)
    {
        using var host = new HeadlessHost(GameContent.Create(new LaunchOptions()), seed);
        var player = new TestPlayer(host, seed);
        player.FramePlayed += NoteLoad;

        var held = new Dictionary<int, long>();
        _watch.Start();
        for (var played = 1; played <= levels; played++)
        {
            var outcome = player.PlayLevel();
            Errors.AddRange(outcome.Errors);
            if (readings.Contains(played))
                held[played] = Memory.ResidentAfterCollecting();
        }
        return held;
    }

    private void NoteLoad()
    {
        var frameMs = _watch.Elapsed.TotalMilliseconds;
        if (TestPlayer.Level is { } level && level != _level)
        {
            _level = level;
            LoadMs.Add(frameMs);
        }
        _watch.Restart();
    }
}
