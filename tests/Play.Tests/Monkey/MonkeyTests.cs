using Quorvane.Game.Ui.Widgets;
using Quorvane.Playtest.Monkey;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Monkey;

/// <summary>Random play by pointer, and what it has shown up.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void A_minute_of_random_play_with_restarts_and_failing_ads_does_no_harm()
    {
        var run = new MonkeyRun(seed: 3);

        var harm = run.Play(minutes: 1);

        Assert.True(harm is null, $"{harm} after {run.Summary}");
    }

    [Fact]
    public void The_test_player_closes_an_open_settings_drop_down_and_plays_on()
    {
        using var game = RealGame.Start();
        var player = new TestPlayer(game);
        Assert.NotNull(player.ReachLevel());
        var settings = SceneObject.FindAll<AnimatedSettingsComponent>().Single(panel => panel.Object.IsActive);
        game.Click(settings._settingsButtons[0]);
        game.RunUntil(() => settings.IsOpen);

        Assert.Equal(Ending.Win, player.PlayLevel().Ending);
    }
}
