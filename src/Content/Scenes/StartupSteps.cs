using Quorvane.Content.Levels;
using Quorvane.Content.Settings;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Startup;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Steps;

namespace Quorvane.Content.Scenes;

/// <summary>What each scene does as the game starts. A scene's steps run side by side, but for those that wait for others.</summary>
public static class StartupSteps
{
    /// <summary>Consent is asked here because the UI takes no input while the main scene's steps run.</summary>
    public static GameInitializeSettings OfLoadingScene => List("LoadingSceneSteps", Consent, OnlineServices);

    public static GameInitializeSettings OfMainScene(LaunchOptions options) =>
        options.HasDevMenu
            ? List("MainSceneStepsWithDevMenu", CommonStart, Ads, Analytics, FirstLevel, DevMenu)
            : List("MainSceneSteps", CommonStart, Ads, Analytics, FirstLevel);

    /// <summary>The main scene's steps but the level flow, for a scene that tries the features on their own.</summary>
    public static GameInitializeSettings OfExampleScene => List("ExampleCommonSteps", CommonStart, Ads, Analytics);

    private static GameInitializeEntityBase Consent =>
        Step(
            "Consent",
            () =>
                new GdprGameInitializeEntity
                {
                    _statusImplementation = ConsentSetup.ByCountry,
                    _popupImplementation = ConsentSetup.Popup,
                    _gdprPopupSettings = ConsentSetup.Texts,
                }
        );

    private static GameInitializeEntityBase OnlineServices =>
        Step("OnlineServices", () => new OnlineServicesGameInitializeEntity { _awaitEntities = [Consent] });

    private static GameInitializeEntityBase CommonStart =>
        Step("CommonStart", () => new CommonStartGameInitializeEntity());

    private static GameInitializeEntityBase Ads =>
        Step(
            "Ads",
            () => new AdvertisementGameInitializeEntity { _config = AdSetup.Config, _awaitEntities = [CommonStart] }
        );

    private static GameInitializeEntityBase Analytics =>
        Step("Analytics", () => new PostAdvertisementGameInitializeEntity { _awaitEntities = [Ads] });

    private static GameInitializeEntityBase FirstLevel =>
        Step(
            "FirstLevel",
            () =>
                new LocalGameInitializeEntity
                {
                    _loadingLevelTemplate = LevelFlow.Backdrop.Root,
                    _awaitEntities = [Analytics],
                }
        );

    /// <summary>Comes once the levels manager and the configs are there, which its entries read as they are made.</summary>
    private static GameInitializeEntityBase DevMenu =>
        Step(
            "DevMenu",
            () =>
                new TemplateGameInitializeEntity
                {
                    _template = Screens.DevMenu.DevMenu.Template,
                    _awaitEntities = [CommonStart],
                }
        );

    private static GameInitializeSettings List(string name, params GameInitializeEntityBase[] steps) =>
        Assets.Once(name, () => new GameInitializeSettings { InitializeEntities = [.. steps] });

    private static T Step<T>(string name, Func<T> build)
        where T : GameInitializeEntityBase
    {
        var step = Assets.Once(name, build);
        step._name = name;
        return step;
    }
}
