/*
 * Builds the root objects of the main scene: the game manager with its configs and start-up step,
 * the screens manager with its UI stage, and the levels, weapon offers and shop stage made by
 * other classes. The launch options go only to the game manager's start-up step.
 */
using Quorvane.Content.Levels;
using Quorvane.Content.Screens.Ads;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Shop;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Scenes;

/// <summary>The scene that the game is played in. Each manager's object carries the name that it is looked up by.</summary>
public static class MainScene
{
    public const string Name = "Main";
    /// <summary>
    /// LoadingScene passes this on as its next scene, so it must match the place at which the main
    /// scene is registered.
    /// </summary>
    public const int Index = 1;

    private const int UiOrder = 10;

    public static IEnumerable<SceneObject> Build(LaunchOptions options) =>
        [EntryPoint(options), Screens(), LevelFlow.Levels(), LevelFlow.WeaponOffers(), ShopStage.Build()];

    private static SceneObject EntryPoint(LaunchOptions options)
    {
        var root = new SceneObject(nameof(GameManager));
        root.Add(
            new GameManager { _gameConfigs = ConfigList.All, _initializeSettings = [StartupSteps.OfMainScene(options)] }
        );
        return root;
    }

    /// <summary>
    /// The stage is made before the manager, which takes its camera, canvas and pointers. Universal
    /// and Blocker may be null, and the manager then gets null for that template. A screen with
    /// HasUniversalScreen set is listed twice, in screensAssets and in the narrower list.
    /// </summary>
    private static SceneObject Screens()
    {
        var root = new SceneObject(nameof(ScreensManager));
        var stage = UiStage.Under(root, UiOrder);
        root.Add(
            new ScreensManager
            {
                guiCamera = stage.Camera,
                mainCanvas = stage.Canvas,
                mainCanvasGroup = stage.Canvas.Object.Add<CanvasGroup>(),
                eventSystem = stage.Pointers,
                screensTransform = ScreensOver(stage.Canvas),
                fpsCounterAsset = ScreenList.FpsCounter.Link,
                universalScreenTemplate = ScreenList.Universal?.Require<ScreenBase>(),
                uiBlockerTemplate = ScreenList.Blocker?.Require<PopupBase>(),
                screensAssets = [.. ScreenList.Main.Select(screen => screen.Link)],
                screensAssetsWithUniversalScreen =
                [
                    .. ScreenList.Main.Where(screen => screen.HasUniversalScreen).Select(screen => screen.Link),
                ],
            }
        );
        return root;
    }

    /// <summary>The banner's strip lies under every screen.</summary>
    private static RectTransform ScreensOver(Canvas canvas)
    {
        // Has to come before the group is made: siblings on a canvas are drawn in order, so the
        // later one covers the strip.
        BannerStrip.Under(canvas);
        return canvas.Group("Screens");
    }
}
