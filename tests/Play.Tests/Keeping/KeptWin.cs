using System.Text.RegularExpressions;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using Quorvane.Play.Tests.Shop;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>The ways off a win screen, and the level that a start shows, for the tests that kill the game after a win.</summary>
internal static partial class KeptWin
{
    public const int CoinsPerKill = 10;

    public static WinScreen Screen => SceneObject.FindAll<WinScreen>().Single();

    /// <summary>The popup that offers a full progress skin, while it shows.</summary>
    public static ProgressSkinScreen? Offer =>
        SceneObject.FindAll<ProgressSkinScreen>().Find(popup => popup is { IsActive: true, IsHiding: false });

    public static void WaitForNext(RealGame game)
    {
        game.RunUntil(() => ScriptedPointer.CanReach(Screen._nextButton), text: "Next can be pressed");
        game.RunFor(0.5f);
    }

    public static void WaitForOffer(RealGame game)
    {
        game.RunUntil(() => Offer is not null, text: "the full skin is offered");
        game.RunFor(0.5f);
    }

    public static void LeaveByNext(RealGame game)
    {
        WaitForNext(game);
        game.Click(Screen._nextButton);
    }

    public static void TakeSkin(RealGame game, ShopWalk walk)
    {
        WaitForOffer(game);
        game.Click(Offer!._getButton);
        walk.Watch(toTheEnd: true);
    }

    /// <summary>The number of the level that the menu before a level draws, such as "Level 2".</summary>
    public static int LevelShown(RealGame game)
    {
        game.RunUntil(
            () => ScreensManager.Instance.GetCurrentScreen<ScreenBase>() is GameScreen { IsHiding: false },
            text: "a level waits to be played"
        );
        game.RunFor(0.5f);
        var texts = Drawn.Texts(ScreensManager.Instance.GetCurrentScreen<GameScreen>()!);
        var levels = texts.Where(text => LevelText().IsMatch(text)).ToList();
        Assert.True(levels.Count == 1, $"the menu draws {string.Join(", ", texts)}");
        return Drawn.Number(levels[0]);
    }

    [GeneratedRegex("^Level [0-9]+$")]
    private static partial Regex LevelText();
}
