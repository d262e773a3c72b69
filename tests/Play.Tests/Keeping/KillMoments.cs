using System.Security.Cryptography;
using Quorvane.Engine.Storage;
using Quorvane.Engine.Timing;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>
/// Kills a game at every moment from a point of its play on. The data folder is made again as it stood between any two
/// changes of the disk from that point, which takes in every frame and every moment inside a frame's step; each is
/// started as a new game, which must load what the game held before that point or what it held after, never a mix.
/// </summary>
internal sealed class KillMoments
{
    private readonly RealGame _game;
    private readonly string _before;
    private readonly NotingDisk _disk = new();

    private KillMoments(RealGame game)
    {
        _game = game;
        FileStore.Current.WaitForWrites();
        _before = Directory.CreateTempSubdirectory("quorvane-before-").FullName;
        CopyFolder(game.DataFolder, _before);
        FileStore.Current.Operations = _disk;
    }

    /// <summary>Takes the data folder as it is now, with every write sent, and notes every change from here on.</summary>
    public static KillMoments From(RealGame game) => new(game);

    /// <summary>
    /// Starts a game on the data folder of every moment since <see cref="From"/> whose save files differ from the
    /// moment's before, and holds what <paramref name="read"/> finds in it to <paramref name="before"/> or
    /// <paramref name="after"/>. A game is started with the wall clock where the played one has it now.
    /// </summary>
    /// <param name="launch">Starts a game on the folder and takes it to where it can be read.</param>
    public void AssertEachLoadsBeforeOrAfter<T>(
        T before,
        T after,
        Func<string, Action, RealGame> launch,
        Func<RealGame, T> read
    )
    {
        FileStore.Current.WaitForWrites();
        var changes = _disk.Changes;
        var clock = _game.WallClock.Now;
        var folder = Directory.CreateTempSubdirectory("quorvane-moment-").FullName;
        var loaded = new List<T>();
        try
        {
            CopyFolder(_before, folder);
            var checkedStates = new HashSet<string>();
            for (var moment = 0; moment <= changes.Count; moment++)
            {
                if (moment > 0)
                    changes[moment - 1].ApplyTo(folder);
                if (!checkedStates.Add(SaveState(folder)))
                    continue;

                var value = Load(folder, clock, launch, read);
                loaded.Add(value);
                var when =
                    moment == 0
                        ? "at the start"
                        : $"after {moment} changes of the disk, the last {changes[moment - 1]}";
                Assert.True(
                    Equals(value, before) || Equals(value, after),
                    $"Killed {when}, the game loaded {value}: neither {before}, as before, nor {after}, as after."
                );
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(_before, recursive: true);
        }
        Assert.True(Equals(loaded[^1], after), $"At the end, the game loaded {loaded[^1]}, not {after}.");
    }

    private static T Load<T>(
        string folder,
        DateTime clock,
        Func<string, Action, RealGame> launch,
        Func<RealGame, T> read
    )
    {
        // The game writes into the folder that it starts on; the moment's own stays as the kill left it.
        var copy = Directory.CreateTempSubdirectory("quorvane-killed-").FullName;
        try
        {
            CopyFolder(folder, copy);
            using var restarted = launch(copy, () => ((ManualWallClock)Runtime.Current.Settings.WallClock).Now = clock);
            return read(restarted);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    // What a start can read: the save files and the journal, not a temporary file that nothing renamed.
    private static string SaveState(string folder)
    {
        var files = Directory
            .GetFiles(folder)
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path =>
                $"{Path.GetFileName(path)}:{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"
            );
        return string.Join("\n", files);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from))
            File.Copy(path, Path.Combine(to, Path.GetFileName(path)), overwrite: true);
    }
}
