using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Fever;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a fever is lit keeps the fever used up, or not used, never half.</summary>
public class FeverKeepingTests
{
    private readonly record struct Fevers(Wallet Wallet, int Left);

    [Fact]
    public void A_fever_lit_is_kept_used_up_whenever_the_game_is_killed()
    {
        using var game = ExampleScene.Start();
        var (screen, gauge) = OpenFever(game);
        for (var press = 0; press < 5 && Drawn.Texts(gauge._activateButton!).Count == 0; press++)
            game.Click(screen._feverButton);
        var before = new Fevers(Wallet.HeldAndShown(game), ExampleScene.Controls.Progress.Fever.ActivationCountLeft);
        var moments = KillMoments.From(game);

        game.Click(gauge._activateButton!);
        // Past the fever's burn and the periodic save.
        game.RunFor(12f);
        ExampleScene.Back(game, screen.closeButton);
        var after = Read(game);
        Assert.Equal(before.Left - 1, after.Left);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    /// <summary>Reads the fevers left as the progress screen loads them, and goes back to the menu.</summary>
    private static Fevers Read(RealGame game)
    {
        var (screen, _) = OpenFever(game);
        var fevers = new Fevers(Wallet.HeldAndShown(game), ExampleScene.Controls.Progress.Fever.ActivationCountLeft);
        ExampleScene.Back(game, screen.closeButton);
        return fevers;
    }

    private static (ExampleProgressScreen Screen, FeverModeScreenUiElement Gauge) OpenFever(RealGame game)
    {
        game.Click(ExampleScene.Menu.progressButton);
        var screen = ExampleScene.Shown<ExampleProgressScreen>(game);
        return (screen, screen.GetInChildren<FeverModeScreenUiElement>()!);
    }
}
