using Quorvane.Content;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Play.Tests.Examples;

/// <summary>The example scene as a player reaches it.</summary>
internal static class Examples
{
    public static readonly LaunchOptions Options = new() { ShowsExamples = true };

    public static MonetizationUiScreen Menu => ScreensManager.Instance.GetScreen<MonetizationUiScreen>()!;

    public static ExampleMenuControls Controls => Menu.GetInChildren<ExampleMenuControls>()!;

    public static RealGame Start(Action? prepare = null, string? dataFolder = null)
    {
        var game = RealGame.Start(prepare: prepare, options: Options, dataFolder: dataFolder);
        WaitForMenu(game);
        return game;
    }

    /// <summary>Starts the example scene on saves of its own, as a kill left them, for a test that reads what it loads.</summary>
    public static RealGame StartOn(string dataFolder, Action prepare) => Start(prepare, dataFolder);

    public static void Relaunch(RealGame game)
    {
        game.Relaunch();
        WaitForMenu(game);
    }

    public static void WinBattles(RealGame game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Click(Controls._winBattleButton);
    }

    /// <summary>Waits until the screen of this class has shown and taken its place.</summary>
    public static T Shown<T>(RealGame game)
        where T : ScreenBase
    {
        game.RunUntil(() => ScreensManager.Instance.GetScreen<T>() is { IsActive: true, IsHiding: false });
        game.RunFor(0.5f);
        return ScreensManager.Instance.GetScreen<T>()!;
    }

    public static void Back(RealGame game, Button closeButton)
    {
        game.Click(closeButton);
        AssertBackOnMenu(game);
    }

    public static void AssertBackOnMenu(RealGame game)
    {
        game.RunUntil(() => Menu is { IsActive: true, IsHiding: false });
        game.RunFor(0.5f);
        AssertFree();
    }

    /// <summary>Nothing blocks the UI and no popup is left open.</summary>
    public static void AssertFree()
    {
        Assert.False(ScreensManager.Instance.IsUiBlocked);
        Assert.DoesNotContain(
            SceneObject.FindAll<PopupBase>(),
            popup => popup.IsActive && popup.Object.Name != "UiBlocker"
        );
    }

    private static void WaitForMenu(RealGame game)
    {
        game.RunUntil(() => ScreensManager.Instance.GetScreen<MonetizationUiScreen>() is { IsActive: true });
        game.RunFor(0.5f);
    }
}
