namespace Quorvane.Play.Tests.Window;

/// <summary>The program as a player starts it: its own process and window, under the X server's pointer.</summary>
// Windows of two tests at once would lie over each other and take each other's clicks.
[Collection(WindowCollection.Name)]
public sealed class StartupWindowTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("quorvane-window-").FullName;
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "window-shots");

    public StartupWindowTests() => Directory.CreateDirectory(_shots);

    private enum Sight
    {
        Other,
        Splash,
        Loading,
        Consent,
        Play,
    }

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [WindowFact]
    public void A_first_start_asks_for_consent_in_a_resized_window_and_a_second_does_not()
    {
        List<Sight> seen = [];
        using (var first = GameWindowDriver.Launch(_dataFolder))
        {
            first.WaitFor(picture => Judge(picture) == Sight.Consent, "consent", picture => Note(seen, picture));
            first.Save(Path.Combine(_shots, "first-consent.png"));
            // The bar may show for a frame before the card comes over it.
            Assert.Equal([Sight.Splash, Sight.Consent], Shown(seen).Where(sight => sight != Sight.Loading));

            first.Resize(900, 700);
            var resized = first.WaitFor(
                picture => picture.Width == 900 && Judge(picture) == Sight.Consent,
                "consent at the new size"
            );
            first.Save(Path.Combine(_shots, "resized-consent.png"));
            AssertWhole(resized);

            var (x, y) = resized.PixelOf(AcceptCentreX, AcceptY);
            first.Click(x, y);
            seen.Clear();
            first.WaitFor(
                picture => Judge(picture) == Sight.Play,
                "the game after Accept",
                picture => Note(seen, picture)
            );
            Assert.DoesNotContain(Sight.Consent, seen.Skip(1));
            first.Save(Path.Combine(_shots, "first-play.png"));
            first.Close();
            Assert.Equal(0, first.ExitCode);
        }

        seen.Clear();
        using var second = GameWindowDriver.Launch(_dataFolder);
        second.WaitFor(
            picture => Judge(picture) == Sight.Play,
            "the game on a second start",
            picture => Note(seen, picture)
        );
        second.Save(Path.Combine(_shots, "second-play.png"));
        Assert.Equal([Sight.Splash, Sight.Loading, Sight.Play], Shown(seen));
        second.Close();
    }

    // Points of the virtual screen, from its top left, where the start-up screens differ.
    private const float EmblemX = 672f;
    private const float EmblemY = 752f;
    private const float BarX = 937f;
    private const float BarY = 1544f;
    private const float AcceptX = 333f;
    private const float AcceptCentreX = 562f;
    private const float AcceptY = 1233f;
    private const float CoinX = 775f;
    private const float CoinY = 83f;

    private static Sight Judge(Picture picture)
    {
        var emblem = picture.At(EmblemX, EmblemY);
        var bar = picture.At(BarX, BarY);
        var accept = picture.At(AcceptX, AcceptY);
        var coin = picture.At(CoinX, CoinY);
        var isRed = emblem is { R: > 200, G: < 110, B: < 120 };
        // Its track, or the fill that has reached that far.
        var hasBar = bar is { R: < 90, G: < 90 } or { G: > 150, R: < 170, B: < 110 };
        return coin is { R: > 200, G: > 130, B: < 100 } ? Sight.Play
            : accept is { G: > 170, R: < 170, B: < 110 } && !isRed && hasBar ? Sight.Consent
            : isRed && hasBar ? Sight.Loading
            : isRed ? Sight.Splash
            : Sight.Other;
    }

    private static List<Sight> Shown(List<Sight> seen) => [.. seen.Where(sight => sight != Sight.Other)];

    private static void Note(List<Sight> seen, Picture picture)
    {
        var sight = Judge(picture);
        if (seen.Count == 0 || seen[^1] != sight)
            seen.Add(sight);
    }

    /// <summary>The corners of the virtual screen show its shaded sky, and beside it lies the bare window.</summary>
    private static void AssertWhole(Picture picture)
    {
        var (left, _) = picture.PixelOf(0f, 0f);
        Assert.True(left > 0, "The picture fills a window of another shape, so it is stretched or cut.");
        Assert.True(picture.At(12f, 12f) is { B: > 60 }, "The top left corner is cut off.");
        Assert.True(picture.At(1112f, 1988f) is { B: > 60 }, "The bottom right corner is cut off.");
        Assert.True(picture.At(-12f, 1000f) is { R: < 30, G: < 30, B: < 45 }, "The picture spills out of its place.");
    }
}
