using System.Diagnostics;
using System.Globalization;
using Quorvane.Engine.Storage;
using Quorvane.Game.Levels.Records;
using Quorvane.Playtest.Monkey;
using Quorvane.Playtest.Playing;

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

    /// <summary>The longest that the save loop saves before it is killed, in milliseconds, from its first report.</summary>
    private const int LongestSaving = 300;

    /// <summary>
    /// The longest that the game plays before it is killed, in frames, from when it reached a level: counted in the
    /// game's own frames, so that a busy machine, which plays fewer of them in a second, still gets as far.
    /// </summary>
    private const int LongestPlay = 9000;

    /// <summary>
    /// The longest that a kill waits after the report of the frames played, in milliseconds, so that it may fall
    /// anywhere between two reports.
    /// </summary>
    private const int LongestBetweenReports = 20;

    /// <summary>Kills of the game before it may stop; it goes on until it starts with two guns that it bought.</summary>
    private const int FewestGameKills = 6;

    /// <summary>Coins in the game's files before its first start, enough for a few guns however slowly it plays.</summary>
    private const float Purse = 1200;

    /// <summary>Enough for the coins of several wins, many times over.</summary>
    private const int MostGameKills = 40;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-kill-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_kill_at_any_moment_leaves_every_save_readable_with_all_that_had_been_written()
    {
        var chance = new Random(7);
        var written = SaveLoopCommand.Files.ToDictionary(file => file, _ => 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            var lines = RunAndKill(
                ["monkey", "save-loop", _folder.FullName],
                isDue: _ => true,
                TimeSpan.FromMilliseconds(chance.Next(LongestSaving))
            );
            foreach (var (file, count) in Counts(lines))
                written[file] = Math.Max(written[file], count);

            var found = ReadBack();
            Assert.All(written, file => Assert.InRange(found[file.Key], file.Value, int.MaxValue));
        }
        Assert.Empty(_folder.GetFiles("*" + FileStore.DamagedSuffix));
        Assert.All(written, file => Assert.NotEqual(0, file.Value));
    }

    [Fact]
    public void A_kill_of_the_game_at_any_moment_of_play_loses_no_coin_that_was_saved_makes_none_and_keeps_every_saved_gun()
    {
        var chance = new Random(11);
        var balance = GivePurse();
        var savedGuns = new HashSet<string>();
        var boughtGuns = new HashSet<string>();
        var boughtAtStart = 0;
        for (var kill = 0; kill < FewestGameKills || boughtAtStart < 2; kill++)
        {
            Assert.True(
                kill < MostGameKills,
                $"No start of the game owned two guns that it had bought in {kill} runs."
            );
            var life = chance.Next(LongestPlay);
            var lines = RunAndKill(
                ["play-on", _folder.FullName, "--seed", (kill + 1).ToString(CultureInfo.InvariantCulture)],
                isDue: line => FramesPlayed(line) >= life,
                TimeSpan.FromMilliseconds(chance.Next(LongestBetweenReports))
            );

            // It starts with what its files held, and the coins of a win that it had saved but not paid, and still owns
            // every gun once saved.
            var started = lines.Find(line => line.StartsWith("balance ", StringComparison.Ordinal));
            Assert.Equal($"balance {balance.ToString(CultureInfo.InvariantCulture)}", started);
            var owned = lines.Find(line => line.StartsWith("guns", StringComparison.Ordinal))!.Split(' ')[1..];
            Assert.Superset(savedGuns, owned.ToHashSet());
            boughtAtStart = owned.Count(boughtGuns.Contains);

            // The files hold the balance last saved, or one that the game had after that, whose save was not told.
            List<float> possible = [balance];
            foreach (var words in lines.Select(line => line.Split(' ')))
            {
                switch (words)
                {
                    case ["saved", "balance", var saved] when TryParse(saved, out var value):
                        possible = [value];
                        break;
                    case ["balance", var had] when TryParse(had, out var value):
                        possible.Add(value);
                        break;
                    case ["saved", "guns", .. var inFile]:
                        savedGuns.UnionWith(inFile!);
                        break;
                    case ["bought", var gun]:
                        boughtGuns.Add(gun);
                        break;
                }
            }

            var (found, guns, unpaid) = ReadGame();
            Assert.Contains(found, possible);
            Assert.Superset(savedGuns, guns.ToHashSet());
            balance = found + unpaid;
        }
        Assert.Empty(_folder.GetFiles("*" + FileStore.DamagedSuffix));
    }

    /// <summary>
    /// Starts the program, kills it a while after the first line that makes it due, and gives every whole line that it
    /// printed. However slowly it starts, it is saving by then.
    /// </summary>
    private static List<string> RunAndKill(string[] arguments, Func<string, bool> isDue, TimeSpan afterwards)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane.Playtest"))
        {
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start)!;
        var lines = new List<string>();
        using var due = new System.Threading.ManualResetEventSlim();
        var reading = Task.Run(() =>
        {
            var line = new System.Text.StringBuilder();
            for (int next; (next = child.StandardOutput.Read()) >= 0; )
            {
                if (next != '\n')
                {
                    line.Append((char)next);
                    continue;
                }
                lock (lines)
                    lines.Add(line.ToString());
                if (isDue(line.ToString()))
                    due.Set();
                line.Clear();
            }
            // Whatever is left was cut off by the kill.
            due.Set();
        });
        due.Wait();
        Assert.False(child.HasExited, "The program ended before it was killed.");
        System.Threading.Thread.Sleep(afterwards);
        child.Kill();
        child.WaitForExit();
        reading.Wait();
        return lines;
    }

    private static IEnumerable<(string File, int Count)> Counts(List<string> lines) =>
        lines
            .Select(line => line.Split(' '))
            .Where(words => words.Length == 2 && int.TryParse(words[1], out _))
            .Select(words => (words[0], int.Parse(words[1])));

    /// <summary>The frames of play that a line reports: none yet at the first level, -1 for a line of another kind.</summary>
    private static int FramesPlayed(string line) =>
        line == PlayOnCommand.Playing ? 0
        : line.Split(' ') is [PlayOnCommand.Played, var frames] ? int.Parse(frames, CultureInfo.InvariantCulture)
        : -1;

    private static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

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

    /// <summary>Writes the coins into the game's files as the game itself would, and gives them.</summary>
    private float GivePurse()
    {
        using var host = new HeadlessHost(dataFolder: _folder.FullName);
        FileStore.Current.Commit(
            new FileSettings(PlayOnCommand.BalanceFile),
            [KeyValuePair.Create(PlayOnCommand.BalanceKey, StoredValue.Of(typeof(float), Purse))]
        );
        return Purse;
    }

    /// <summary>
    /// Opens every save file of the game, and gives the coin balance and the guns owned in them, and the coins of the
    /// last win saved if the balance does not hold them yet.
    /// </summary>
    private (float Balance, List<string> Guns, int UnpaidWin) ReadGame()
    {
        using var host = new HeadlessHost(dataFolder: _folder.FullName);
        foreach (var file in _folder.GetFiles("*.sav"))
            FileStore.Current.Open(new FileSettings(file.Name));
        var balance = FileStore.Current.Open(new FileSettings(PlayOnCommand.BalanceFile));
        var guns = FileStore.Current.Open(new FileSettings(PlayOnCommand.GunsFile));
        var wins = FileStore.Current.Open(new FileSettings(PlayOnCommand.WinFile));
        var win = wins?.Read(PlayOnCommand.WinKey, WinReward.None) ?? WinReward.None;
        var paidWin = balance?.Read(PlayOnCommand.PaidWinKey, 0) ?? 0;
        return (
            balance?.Read(PlayOnCommand.BalanceKey, 0f) ?? 0,
            guns?.Read(PlayOnCommand.GunsKey, new List<string>()) ?? [],
            win.Serial == paidWin ? 0 : win.Coins
        );
    }
}
