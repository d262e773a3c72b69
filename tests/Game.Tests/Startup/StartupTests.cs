/*
 * Starts the real game from its loading scene and follows it until it is loaded. One test covers
 * the consent question over two launches, the other the progress reports and the state in which
 * loading leaves the game.
 */
using Quorvane.Content.Scenes;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_waits_for_consent_and_a_second_does_not_ask()
    {
        using var game = new RealGame();
        game.RunUntil(() => game.Consent is not null);
        // Waiting on with the question open shows that loading is held by it and is not merely
        // slow.
        game.RunFor(3);
        Assert.False(game.IsLoaded);
        Assert.False(StatisticsManager.IsAcceptedConsentFlow);

        game.FinishLoading();
        Assert.True(game.Ads.HasUserConsent);

        game.KillAndRestart();
        // Stops on either outcome, so a question asked again is caught and not waited out.
        game.RunUntil(() => game.IsLoaded || game.Consent is not null);
        Assert.Null(game.Consent);
        Assert.True(game.Ads.HasUserConsent);
    }

    [Fact]
    public void The_bar_only_rises_and_the_game_ends_up_in_the_main_scene_with_input_on()
    {
        using var game = new RealGame();
        List<float> progress = [];
        SceneObject.FindAll<LoadingGameEntryPoint>().Single().OnGameLoading += progress.Add;

        game.FinishLoading();

        // Equal to its own sorted copy means that no report is lower than the one before; repeats
        // are allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1f, progress[^1], tolerance: 1e-4f);
        Assert.Equal(MainScene.Name, SceneLoader.Active.Name);
        Assert.DoesNotContain(SceneLoader.Loaded, scene => scene.Name == LoadingScene.Name);
        Assert.True(ScreensManager.Instance.EventSystem.IsActiveAndEnabled);
    }
}
