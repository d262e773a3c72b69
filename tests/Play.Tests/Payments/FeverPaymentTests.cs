/*
 * Burns the fevers one by one and holds each to the seconds that its gauge draws. A pass opens the
 * progress screen, fills the gauge, activates the fever, checks it shortly before and after its
 * shown end, and relaunches the game. The next pass therefore reads a loaded count. After the last
 * fever the gauge must show its lock and stay empty when pressed.
 */
using System.Globalization;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Fever;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Payments;

/// <summary>A fever lasts the seconds that it shows and uses up one of the fevers, which stay used.</summary>
public class FeverPaymentTests
{
    /// <summary>
    /// The count that a new player starts with. On the second pass, 3 - 2 + 1 = 2 fevers are
    /// expected before activation and 3 - 2 = 1 after it.
    /// </summary>
    private const int Fevers = 3;

    [Fact]
    public void Each_fever_burns_for_the_seconds_it_shows_uses_one_fever_once_and_the_count_outlasts_a_restart()
    {
        using var game = ExampleScene.Start();
        for (var fever = 1; fever <= Fevers; fever++)
        {
            var (screen, gauge) = OpenFever(game);
            Assert.Equal(Fevers - fever + 1, ExampleScene.Controls.Progress.Fever.ActivationCountLeft);
            Assert.Empty(Drawn.Sprites(Lock(gauge)));
            // Presses until the activate button draws a text, which marks the gauge as ready. Five
            // presses are the limit, so a gauge that never fills fails at the click below.
            for (var press = 0; press < 5 && Drawn.Texts(gauge._activateButton!).Count == 0; press++)
                game.Click(screen._feverButton);
            game.Click(gauge._activateButton!);
            game.Step();

            var seconds = SecondsLeft(gauge);
            // Stops a quarter of a second before the shown end: 6.00 s runs for 5.75 s and leaves
            // about 0.25 s. The half second further down then carries it past the end.
            game.RunFor(seconds - 0.25f);
            Assert.True(ExampleScene.Controls.Progress.Fever.IsActive, $"a fever that showed {seconds} s ended sooner");
            Assert.True(SecondsLeft(gauge) is > 0f and < 0.5f, "the fever did not count its seconds down");
            game.RunFor(0.5f);
            Assert.Empty(Drawn.Texts(TimeLeft(gauge)));
            Assert.Equal(Fevers - fever, ExampleScene.Controls.Progress.Fever.ActivationCountLeft);
            ExampleScene.Back(game, screen.closeButton);
            ExampleScene.Relaunch(game);
        }

        var (last, emptied) = OpenFever(game);
        Assert.Equal(0, ExampleScene.Controls.Progress.Fever.ActivationCountLeft);
        Assert.NotEmpty(Drawn.Sprites(Lock(emptied)));
        game.Click(last._feverButton);
        Assert.Equal(0f, emptied._progressImage.FillAmount);
    }

    /// <summary>
    /// Starts from the menu. The screen and gauge are fetched anew on each call because a relaunch
    /// comes between the passes.
    /// </summary>
    private static (ExampleProgressScreen Screen, FeverModeScreenUiElement Gauge) OpenFever(RealGame game)
    {
        game.Click(ExampleScene.Menu.progressButton);
        var screen = ExampleScene.Shown<ExampleProgressScreen>(game);
        return (screen, screen.GetInChildren<FeverModeScreenUiElement>()!);
    }

    /// <summary>The seconds that the burning gauge shows, such as "6.00 s".</summary>
    private static float SecondsLeft(FeverModeScreenUiElement gauge)
    {
        // Needs exactly one drawn text, so this can only be asked while the fever burns.
        var text = Assert.Single(Drawn.Texts(TimeLeft(gauge)));
        return float.Parse(text.Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static Game.Ui.Texts.TextUniversal TimeLeft(FeverModeScreenUiElement gauge) =>
        ((FeverModeActivationUiTimeLeft)gauge._activationImpl)._text;

    /// <summary>The lock that the gauge shows once no fever is left.</summary>
    private static Transform Lock(FeverModeScreenUiElement gauge) => gauge.Transform.FindBelow("Empty")!;
}
