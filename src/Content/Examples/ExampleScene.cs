using Quorvane.Content.Scenes;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Notices;
using Quorvane.Content.Screens.Play;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Startup;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Content.Examples;

/// <summary>
/// The scene that the program opens with <c>--examples</c> in place of the level flow: the example menu, from
/// which every reward and progression feature can be opened and used.
/// </summary>
public static class ExampleScene
{
    private const int UiOrder = 10;

    /// <summary>Every screen and popup of the example scene.</summary>
    public static IEnumerable<ScreenEntry> Screens =>
        [
            ScreenEntry.Of<MonetizationUiScreen>(() => ExampleMenu.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<IdleMainExampleUi>(() => ExampleIdle.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<IdlePopUp>(() => ExampleIdle.Popup),
            ScreenEntry.Of<CommonDailyMissionsPopup>(() => ExampleMissions.Popup),
            ScreenEntry.Of<BaseDailyRewardScreen>(() => ExampleDailyRewards.Popup),
            ScreenEntry.Of<ExampleChestRoomScreen>(() => ExampleChestRoom.Screen),
            ScreenEntry.Of<ExampleWheelScreen>(() => ExampleWheel.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<ExampleProgressScreen>(() => ExampleProgress.Screen, hasUniversalScreen: true),
            ScreenEntry.Of<ExampleUpgradesPopup>(() => ExampleUpgrades.Popup),
            ScreenEntry.Of<ExampleChestPopup>(() => ExampleChestPopupScreen.Popup),
            ScreenEntry.Of<OfflineRewardPopup>(() => ExampleOffline.Popup),
        ];

    /// <summary>The game's own toasts, which tell that no video is ready when a feature offers one.</summary>
    private static ScreenEntry Toasts => ScreenEntry.Of<ToastPopup>(() => Notices.Toasts);

    /// <summary>The game's own notice that a video asked for found no connection.</summary>
    private static ScreenEntry NoNetwork => ScreenEntry.Of<ToastNotificationPopup>(() => Notices.Notification);

    /// <summary>Puts the example scene in the main scene's place; its screens are among the game's resources.</summary>
    public static Catalogue AddTo(Catalogue catalogue) => catalogue.AddScene(MainScene.Name, Build);

    public static IEnumerable<SceneObject> Build() => [EntryPoint(), ScreensRoot(), Levels()];

    /// <summary>The object that the last start-up step places; its name is the one its class is found by.</summary>
    public static Template Controller =>
        Assets.Template(
            nameof(MonetizationController),
            root =>
            {
                root.Add(new MonetizationController());
                root.Add(new RateExampleController());
            }
        );

    private static GameInitializeSettings Steps =>
        Assets.Once(
            "ExampleSceneSteps",
            () =>
            {
                var common = StartupSteps.OfExampleScene;
                var place = Assets.Once(
                    "ExampleMenu",
                    () =>
                        new ExampleSceneInitializeEntity
                        {
                            _name = "ExampleMenu",
                            _controllerTemplate = Controller,
                            _awaitEntities = [.. common.InitializeEntities],
                        }
                );
                return new GameInitializeSettings { InitializeEntities = [.. common.InitializeEntities, place] };
            }
        );

    private static SceneObject EntryPoint()
    {
        var root = new SceneObject(nameof(GameManager));
        root.Add(
            new GameManager
            {
                _gameConfigs = [.. ConfigList.All, .. ExampleSettings.All],
                _initializeSettings = [Steps],
            }
        );
        return root;
    }

    /// <summary>It carries the base class's name, since that is what it is looked up by.</summary>
    private static SceneObject Levels()
    {
        var root = new SceneObject(nameof(CommonLevelsManager));
        root.Add<ExampleLevelsManager>();
        return root;
    }

    private static SceneObject ScreensRoot()
    {
        var root = new SceneObject(nameof(ScreensManager));
        var stage = UiStage.Under(root, UiOrder);
        stage.Camera.Clear = Engine.Graphics.CameraClear.Color;
        stage.Camera.BackgroundColor = UiTheme.SkyTop;
        stage.Camera.Object.Add<AudioListener>();
        var screens = Screens.Append(Toasts).Append(NoNetwork).ToList();
        root.Add(
            new ScreensManager
            {
                guiCamera = stage.Camera,
                mainCanvas = stage.Canvas,
                mainCanvasGroup = stage.Canvas.Object.Add<CanvasGroup>(),
                eventSystem = stage.Pointers,
                screensTransform = stage.Canvas.Group("Screens"),
                universalScreenTemplate = CurrencyPanels.Screen.Require<ScreenBase>(),
                screensAssets = [.. screens.Select(screen => screen.Link)],
                screensAssetsWithUniversalScreen =
                [
                    .. screens.Where(screen => screen.HasUniversalScreen).Select(screen => screen.Link),
                ],
            }
        );
        return root;
    }
}
