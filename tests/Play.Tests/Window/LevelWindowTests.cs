using System.Diagnostics;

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
    private const float StartX = 562f;
    private const float StartY = 1300f;

    /// <summary>Where enemies may stand: below the HUD, above the hand and its weapon.</summary>
    private const float FieldTop = 280f;
    private const float FieldBottom = 1450f;
    private const float Grain = 12f;

    /// <summary>About the trophy, which bounces as it comes in.</summary>
    private static readonly (float X, float Y)[] TrophyPoints =
    [
        (562f, 560f),
        (562f, 520f),
        (562f, 600f),
        (522f, 560f),
        (602f, 560f),
    ];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("quorvane-level-window-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [WindowFact]
    public void The_first_level_is_won_by_clicking_the_red_enemies_that_the_window_shows()
    {
        using var game = GameWindowDriver.Launch(_dataFolder);
        ClickWhen(game, IsAsking, AcceptX, AcceptY);
        ClickWhen(game, IsPlaying, StartX, StartY);

        var clock = Stopwatch.StartNew();
        var (shots, hasWon) = (0, false);
        while (!hasWon && clock.Elapsed < Patience && !game.HasExited)
        {
            if (game.Look() is not { } picture)
                continue;
            hasWon = IsWinShown(picture);
            if (!hasWon && NearestEnemy(picture) is var (x, y))
            {
                var (px, py) = picture.PixelOf(x, y);
                game.Click(px, py);
                shots++;
            }
        }

        Assert.True(hasWon, $"The level was not won after {shots} shots in {clock.Elapsed.TotalSeconds:0} s.");
        game.Close();
        Assert.Equal(0, game.ExitCode);
    }

    private static bool IsAsking(Picture picture) =>
        picture.At(AcceptEdgeX, AcceptY) is { G: > 170, R: < 170, B: < 110 };

    private static bool IsPlaying(Picture picture) => picture.At(CoinX, CoinY) is { R: > 200, G: > 130, B: < 100 };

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

    /// <summary>The middle of the red that stands lowest on the screen, which is the nearest enemy; none when none shows.</summary>
    private static (float X, float Y)? NearestEnemy(Picture picture)
    {
        var lowest = -1f;
        for (var y = FieldTop; y < FieldBottom; y += Grain)
        for (var x = Grain; x < 1125f; x += Grain)
        {
            if (IsEnemyRed(picture, x, y))
                lowest = y;
        }
        if (lowest < 0)
            return null;

        var (sumX, sumY, count) = (0f, 0f, 0);
        for (var y = lowest - 160f; y <= lowest; y += Grain)
        for (var x = Grain; x < 1125f; x += Grain)
        {
            if (y < FieldTop || !IsEnemyRed(picture, x, y))
                continue;
            (sumX, sumY, count) = (sumX + x, sumY + y, count + 1);
        }
        return (sumX / count, sumY / count);
    }

    private static bool IsEnemyRed(Picture picture, float x, float y) =>
        picture.At(x, y) is { R: > 170, G: < 80, B: < 80 };
}
