using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Threading;
using Quorvane.Engine.Storage;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Play.Tests.Window;

/// <summary>The first level, played in the real program by a driver that aims at what it sees in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class LevelWindowTests : IDisposable
{
    // Points of the virtual screen, from its top left.
    private const float AcceptEdgeX = 333f;
    private const float AcceptX = 562f;
    private const float AcceptY = 1233f;
    private const float CoinX = 775f;
    private const float CoinY = 83f;
    private const float ShadeX = 60f;
    private const float ShadeY = 300f;
    private const float GoOnX = 562f;
    private const float GoOnY = 1787f;
    private const float StartX = 562f;
    private const float StartY = 1300f;

    /// <summary>Where enemies may stand: below the HUD, above the hand and its weapon.</summary>
    private const float FieldTop = 280f;
    private const float FieldBottom = 1450f;
    private const float Grain = 12f;

    /// <summary>An enemy that waits far off is some 85 high, and the weapon's sight about 45.</summary>
    private const float ShortestFigure = 60f;

    /// <summary>How far a figure reaches to each side, for its height: a runner's arms and legs swing wide.</summary>
    private const float FigureBreadth = 0.4f;

    /// <summary>From an enemy's middle to a point beside it, and the room around that point that shows no red.</summary>
    private const float BesideDistance = 260f;
    private const float Clearance = 110f;

    private static readonly (float X, float Y)[] TutorialBanner = [(312f, 1142f), (875f, 1167f)];

    /// <summary>About the trophy, which bounces as it comes in.</summary>
    private static readonly (float X, float Y)[] TrophyPoints =
    [
        (562f, 560f),
        (562f, 520f),
        (562f, 600f),
        (522f, 560f),
        (602f, 560f),
    ];

    /// <summary>How long the level may take, in game seconds, which a busy machine plays more slowly.</summary>
    private const double Patience = 120;

    /// <summary>What the first level's win screen shows as earned: seven enemies at ten coins each.</summary>
    private const float FirstLevelCoins = 70;

    /// <summary>
    /// Long enough for a bullet to reach the farthest enemy, in game seconds: the game's own time, which a busy machine
    /// plays slowly, as it does the bullet.
    /// </summary>
    private const double FlightTime = 1.5;

    /// <summary>
    /// How long the game may take to log a press once the test has clicked, in real time; no more than a limit on a
    /// game that never got the click, as the game is held until it has it.
    /// </summary>
    private static readonly TimeSpan PressLimit = TimeSpan.FromSeconds(60);

    /// <summary>How long the game may take to put the win on the disk, in real time.</summary>
    private static readonly TimeSpan SaveLimit = TimeSpan.FromSeconds(120);

    private static readonly Regex LineFrame = new(@"Frame (\d+): a (press|shot) ", RegexOptions.CultureInvariant);

    private static readonly Regex PressLine = new(
        @"Frame (\d+): a press at (-?[\d.]+), (-?[\d.]+) of the screen, at (\S+) s of the game\.",
        RegexOptions.CultureInvariant
    );

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("quorvane-level-window-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    /// <summary>
    /// The level forgives bad aim, and its enemies stand in pairs about the middle of the screen, so that winning it
    /// proves little. What the game logs of each press shows that it took the click at the point that the test
    /// clicked, and in the world that the test saw: the game is held still at the frame that the test looks at until
    /// the click has reached it, so that however slowly a busy machine plays, or sends the click, nothing moves before
    /// the click. What the game logs of where each bullet struck then shows that a shot flies where it was aimed: on the
    /// enemy that the window shows there, and on nothing where the window shows nothing, to its side or across the
    /// screen from it.
    /// </summary>
    [WindowFact]
    public void The_first_level_is_won_by_shots_that_hit_the_enemies_the_window_shows_and_miss_beside_them()
    {
        using var game = GameWindowDriver.Launch(_dataFolder);
        var (atEnemies, besideEnemies, hasWon, time) = PlayTheFirstLevel(game);

        var shots = string.Join("\n", game.ShotLines);
        // A bullet may miss an enemy that runs on while it flies, or one that has just fallen and is still red.
        Assert.True(
            atEnemies.Hits * 2 > atEnemies.Shots,
            $"Of the shots at enemies that the window showed, {atEnemies}:\n{shots}"
        );
        Assert.True(
            besideEnemies.Hits == 0,
            $"Of the shots where the window showed nothing, {besideEnemies}:\n{shots}"
        );
        Assert.True(besideEnemies.Shots >= 3, $"There was room beside the enemies for {besideEnemies.Shots} shots.");
        Assert.True(hasWon, $"The level was not won in {time:0} s of the game's time.");
        game.Close();
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>
    /// The game ends while its win screen shows the coins earned, before Next: they are paid at the next start, and
    /// only then. A close and SIGTERM save on the way out; a kill a moment after the win screen has nothing but what
    /// the win itself saved.
    /// </summary>
    [WindowTheory]
    [InlineData(ProgramEnding.Close)]
    [InlineData(ProgramEnding.Terminate)]
    [InlineData(ProgramEnding.Kill)]
    public void A_game_ended_on_the_win_screen_pays_the_win_once_at_the_next_start(ProgramEnding ending)
    {
        using (var game = GameWindowDriver.Launch(_dataFolder))
        {
            var (_, _, hasWon, time) = PlayTheFirstLevel(game);
            Assert.True(hasWon, $"The level was not won in {time:0} s of the game's time.");
            WaitForTheWinOnTheDisk(game);
            game.End(ending);
        }

        using var next = RealGame.Start(dataFolder: _dataFolder);
        Assert.Equal(
            (1, FirstLevelCoins),
            (StatisticsManager.Instance.CompletedLevelsCount, MainMoneyHandler.Instance.Balance)
        );
        next.Relaunch();
        Assert.Equal(FirstLevelCoins, MainMoneyHandler.Instance.Balance);
    }

    /// <summary>Accepts consent and plays the first level until the win screen shows or the patience runs out.</summary>
    private static (Tally AtEnemies, Tally BesideEnemies, bool HasWon, double Time) PlayTheFirstLevel(
        GameWindowDriver game
    )
    {
        ClickWhen(game, IsAsking, AcceptX, AcceptY);
        // The tap that starts the level fires too, and its bullet must land before the next shot is judged.
        var start = game.WaitFor(IsPlaying, "the level's start").Time;
        Shoot(game, HoldAfterPresses(game), StartX, StartY);

        var (atEnemies, besideEnemies, hasWon, time) = (new Tally(), new Tally(), false, 0.0);
        while (!hasWon && time < Patience && !game.HasExited)
        {
            var picture = HoldAfterPresses(game);
            time = picture.Time - start;
            hasWon = IsWinShown(picture);
            // The card is passed in a frame of its own, so that a shot is never taken in the same one.
            if (!hasWon && IsTutorialShown(picture))
            {
                ClickHeld(game, picture, GoOnX, GoOnY);
                continue;
            }

            if (hasWon || NearestEnemy(picture) is not var (x, y))
            {
                game.Resume();
                continue;
            }

            var impact = Shoot(game, picture, x, y);
            atEnemies.Add(impact);
            // Only once the bullet has struck, so that none is left in the air to strike an enemy later.
            if (impact != Impact.None)
                ShootBeside(game, x, y, besideEnemies);
        }

        return (atEnemies, besideEnemies, hasWon, time);
    }

    /// <summary>
    /// Shoots at a point level with where the enemy stood that was just shot, where the next frame shows no red near,
    /// when there is room for it. The enemy may have fallen there, but the point is well away from it.
    /// </summary>
    private static void ShootBeside(GameWindowDriver game, float x, float y, Tally besideEnemies)
    {
        var picture = HoldAfterPresses(game);
        if (EmptyPointBeside(picture, x, y) is not var (emptyX, emptyY))
        {
            game.Resume();
            return;
        }

        besideEnemies.Add(Shoot(game, picture, emptyX, emptyY));
    }

    /// <summary>
    /// Clicks the point while the game is held at the picture, resumes it, and tells whether the bullet hit an enemy,
    /// by what the game logs of where it struck.
    /// </summary>
    private static Impact Shoot(GameWindowDriver game, Picture held, float x, float y)
    {
        var taken = ClickHeld(game, held, x, y).Frame;
        for (var picture = held; ; picture = game.Look() ?? picture)
        {
            // The log is written a moment after the frame, so it is read once more after the last picture.
            if (StruckSince(game, taken) is { } impact)
                return impact;
            if (picture.Time - held.Time >= FlightTime)
                return Impact.None;
            // The card that teaches shooting all but stops the game's time, and the bullet with it, until it is passed.
            if (picture != held && IsTutorialShown(picture))
                PassTheCard(game);
        }
    }

    /// <summary>Passes the card that teaches shooting, in a frame that is held so that the click meets the card.</summary>
    private static void PassTheCard(GameWindowDriver game)
    {
        var picture = game.Hold();
        if (IsTutorialShown(picture))
            ClickHeld(game, picture, GoOnX, GoOnY);
        else
            game.Resume();
    }

    /// <summary>
    /// Clicks a point of the held picture and lets the game go on once the click has reached it. Whichever frame takes
    /// the press, it must be at the point clicked, which a click mirrored or moved on its way is not, and it must meet
    /// the game as the picture showed it: at the picture's game time, before anything moved.
    /// </summary>
    private static Press ClickHeld(GameWindowDriver game, Picture held, float x, float y)
    {
        var pixel = held.PixelOf(x, y);
        game.Click(pixel);
        game.ResumeAfterClick();

        var press = PressAfter(game, held);
        var clicked = held.ScreenPointOf(pixel);
        Assert.True(
            Vector2.Distance(press.Point, clicked) <= held.PixelSize / 2,
            $"A click at {clicked.X:0.0}, {clicked.Y:0.0} of the screen was taken at {press.Point.X:0.0}, "
                + $"{press.Point.Y:0.0}."
        );
        Assert.True(
            press.Time == held.Time,
            $"A click on frame {held.Frame}, with the game held at it at {held.Time:R} s, was taken in frame "
                + $"{press.Frame} at {press.Time:R} s: the game had moved on from the picture."
        );
        return press;
    }

    /// <summary>Where the first shot that struck in the frame or after it struck.</summary>
    private static Impact? StruckSince(GameWindowDriver game, int frame)
    {
        foreach (var line in game.ShotLines)
        {
            if (!IsPress(line) && FrameOf(line) >= frame)
                return line.Contains(": a shot hit ", StringComparison.Ordinal) ? Impact.Enemy : Impact.Other;
        }

        return null;
    }

    /// <summary>
    /// The first press after the held picture, once the game has logged it. Clicks before it were taken before the
    /// hold, as each click of the test's is in a frame after its own picture.
    /// </summary>
    private static Press PressAfter(GameWindowDriver game, Picture held)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            foreach (var line in game.ShotLines)
            {
                if (PressOf(line) is { } press && press.Frame > held.Frame)
                    return press;
            }

            if (clock.Elapsed > PressLimit || game.HasExited)
                throw new Xunit.Sdk.XunitException(
                    $"The game logged no press within {PressLimit.TotalSeconds:0} s of the click on frame "
                        + $"{held.Frame}.{game.Told}"
                );
            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// Holds the game at a frame after the one that took the last press. The game takes a release in the frame after
    /// its press, and a press reported in that frame would wait behind it for one more, while the world moves on.
    /// </summary>
    private static Picture HoldAfterPresses(GameWindowDriver game)
    {
        var lastPress = game.ShotLines.Select(line => PressOf(line)?.Frame ?? 0).DefaultIfEmpty(0).Max();
        for (var picture = game.Hold(); ; picture = game.Hold())
        {
            if (picture.Frame > lastPress)
                return picture;
            game.Resume();
        }
    }

    private static Press? PressOf(string line) =>
        PressLine.Match(line) is { Success: true, Groups: var parts }
            ? new Press(
                int.Parse(parts[1].Value, CultureInfo.InvariantCulture),
                new Vector2(
                    float.Parse(parts[2].Value, CultureInfo.InvariantCulture),
                    float.Parse(parts[3].Value, CultureInfo.InvariantCulture)
                ),
                double.Parse(parts[4].Value, NumberStyles.Float, CultureInfo.InvariantCulture)
            )
            : null;

    private static bool IsPress(string line) => line.Contains(": a press ", StringComparison.Ordinal);

    private static int FrameOf(string line) =>
        int.Parse(LineFrame.Match(line).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Waits until the save file holds the win, which the game hands to its writer in the frame after the win: a kill
    /// before that would prove nothing of what the win saved.
    /// </summary>
    private void WaitForTheWinOnTheDisk(GameWindowDriver game)
    {
        var path = Path.Combine(_dataFolder, FileSettings.Default.Path);
        var clock = Stopwatch.StartNew();
        while (!HoldsTheWin(path))
        {
            Assert.True(clock.Elapsed < SaveLimit, $"After {SaveLimit.TotalSeconds:0} s, {path} did not hold the win.");
            Assert.False(game.HasExited, "The game ended before the win was on the disk.");
            Thread.Sleep(10);
        }
    }

    /// <summary>Whether the file holds a win; it is put in place whole, so it is never read half written.</summary>
    private static bool HoldsTheWin(string path)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllBytes(path));
            return file.RootElement.TryGetProperty(WinRewards.SaveKey, out _);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    private static bool IsAsking(Picture picture) =>
        picture.At(AcceptEdgeX, AcceptY) is { G: > 170, R: < 170, B: < 110 };

    /// <summary>The purple banner of the card that teaches shooting, and dims the level behind it.</summary>
    private static bool IsTutorialShown(Picture picture) =>
        TutorialBanner.All(point => picture.At(point.X, point.Y) is { R: > 180, G: > 80 and < 170, B: > 220 });

    internal static bool IsPlaying(Picture picture) => picture.At(CoinX, CoinY) is { R: > 200, G: > 130, B: < 100 };

    /// <summary>A gold trophy on the dark ground of the win screen, where the level shows its sky.</summary>
    private static bool IsWinShown(Picture picture) =>
        picture.At(ShadeX, ShadeY) is { R: < 110, G: < 110, B: < 150 }
        && TrophyPoints.Any(point => picture.At(point.X, point.Y) is { R: > 220, G: > 150, B: < 90 });

    private static void ClickWhen(
        GameWindowDriver game,
        Func<Picture, bool> condition,
        float x,
        float y,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var picture = game.WaitFor(condition, what);
        var (px, py) = picture.PixelOf(x, y);
        game.Click(px, py);
    }

    /// <summary>
    /// The middle of the red figure that stands lowest on the screen, which is the nearest enemy; none when none shows
    /// near enough to aim at. The weapon's red sight is too short to count.
    /// </summary>
    private static (float X, float Y)? NearestEnemy(Picture picture)
    {
        for (var y = FieldBottom; y >= FieldTop; y -= Grain)
        for (var x = Grain; x < 1125f - Grain; x += Grain)
        {
            if (IsEnemyRed(picture, x, y) && FigureAbove(picture, x, y) is { } figure)
                return figure;
        }

        return null;
    }

    /// <summary>
    /// The middle of the figure whose red rises without a break from this point, when it is tall enough for one. Its
    /// width follows its height, so that enemies that stand side by side far off are told apart.
    /// </summary>
    private static (float X, float Y)? FigureAbove(Picture picture, float footX, float footY)
    {
        var top = footY;
        while (top - Grain >= FieldTop && IsRedAcross(picture, footX, top - Grain))
            top -= Grain;
        if (footY - top < ShortestFigure)
            return null;

        var reach = (footY - top) * FigureBreadth;
        var (sumX, sumY, count) = (0f, 0f, 0);
        for (var y = top; y <= footY; y += Grain)
        for (var x = Math.Max(0f, footX - reach); x <= Math.Min(1124f, footX + reach); x += Grain)
        {
            if (IsEnemyRed(picture, x, y))
                (sumX, sumY, count) = (sumX + x, sumY + y, count + 1);
        }

        return (sumX / count, sumY / count);
    }

    /// <summary>Red at the point or a grain to either side, as a leg or body is that leans a little.</summary>
    private static bool IsRedAcross(Picture picture, float x, float y) =>
        IsEnemyRed(picture, x - Grain, y) || IsEnemyRed(picture, x, y) || IsEnemyRed(picture, x + Grain, y);

    /// <summary>
    /// A point level with the enemy where no red shows near: across the screen from it, where a click that went to
    /// the wrong side would land on it, or else to one side of it; none when there is no such room.
    /// </summary>
    private static (float X, float Y)? EmptyPointBeside(Picture picture, float x, float y)
    {
        foreach (var emptyX in (ReadOnlySpan<float>)[1125f - x, x + BesideDistance, x - BesideDistance])
        {
            if (emptyX > Clearance && emptyX < 1125f - Clearance && !HasRedNear(picture, emptyX, y))
                return (emptyX, y);
        }

        return null;
    }

    private static bool HasRedNear(Picture picture, float x, float y)
    {
        for (var nearY = y - Clearance; nearY <= y + Clearance; nearY += Grain)
        for (var nearX = x - Clearance; nearX <= x + Clearance; nearX += Grain)
        {
            if (IsEnemyRed(picture, nearX, nearY))
                return true;
        }

        return false;
    }

    private static bool IsEnemyRed(Picture picture, float x, float y) =>
        picture.At(x, y) is { R: > 170, G: < 80, B: < 80 };

    /// <summary>
    /// A press as the game logs it: the frame that took it, its point of the virtual screen from the bottom left, and
    /// the game time that the game stood at when it took it.
    /// </summary>
    private readonly record struct Press(int Frame, Vector2 Point, double Time);

    private enum Impact
    {
        /// <summary>The bullet struck nothing while it was waited for, as one into the sky.</summary>
        None,
        Enemy,
        Other,
    }

    private sealed class Tally
    {
        private readonly int[] _counts = new int[3];

        public int Shots { get; private set; }

        public int Hits => _counts[(int)Impact.Enemy];

        public void Add(Impact impact)
        {
            Shots++;
            _counts[(int)impact]++;
        }

        public override string ToString() =>
            $"{Hits} of {Shots} hit an enemy, {_counts[(int)Impact.Other]} struck something else and "
            + $"{_counts[(int)Impact.None]} nothing";
    }
}
