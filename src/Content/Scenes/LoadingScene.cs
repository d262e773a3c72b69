/*
 * Builds the root objects of the loading scene. The UI stage comes first, because the entry point
 * is handed its canvas, a listener added to its camera and a splash screen copied under that
 * canvas. The entry point also receives the main scene's index as the one to go to next.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Startup;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Startup.Loading;

namespace Quorvane.Content.Scenes;

/// <summary>The first scene: splash, loading bar and consent, drawn over the main scene until that is ready.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// Higher than the main scene's 10, which keeps this UI on top while both scenes are present.
    /// </summary>
    private const int UiOrder = 50;

    public static IEnumerable<SceneObject> Build()
    {
        // Apart from the entry point, which outlives the scene.
        var ui = new SceneObject("LoadingUi");
        var stage = UiStage.Under(ui, UiOrder);
        stage.Camera.Clear = CameraClear.Color;
        stage.Camera.BackgroundColor = UiTheme.SkyTop;

        var entryPoint = new SceneObject(nameof(LoadingGameEntryPoint));
        entryPoint.Add(
            new LoadingGameEntryPoint
            {
                _canvas = stage.Canvas,
                _currentAudioListener = stage.Camera.Object.Add<AudioListener>(),
                _splashScreen = StartupScreens.Splash.Copy(stage.Canvas.Transform).Require<CommonGameSplashScreen>(),
                _loadingScreenAsset = ScreenEntry.LinkTo(nameof(CommonGameLoadingScreen)),
                _initializeSettings = [StartupSteps.OfLoadingScene],
                _nextSceneIndex = MainScene.Index,
            }
        );

        return [Managers.Localization.Root.CopyAsDraft(), ui, entryPoint];
    }
}
