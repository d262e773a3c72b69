/*
 * Wins a level, reads the coins and the gun progress off the win screen, and leaves by the next
 * button or by the video. The amounts are read before the click and compared with the balance once
 * the next level is up, then again after a restart. The progress is compared with the saved skin
 * only after the restart.
 */
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Payments;

/// <summary>The win screen pays the coins it shows as earned, and the next gun's bar shows the progress kept.</summary>
public class WinScreenPaymentTests
{
    public enum Leave
    {
        Next,
        WatchedVideo,
    }

    [Theory]
    [InlineData(Leave.Next)]
    [InlineData(Leave.WatchedVideo)]
    public void A_win_pays_once_the_coins_it_shows_and_the_next_gun_bar_shows_the_progress_that_is_kept(Leave way)
    {
        using var game = RealGame.Start();
        var player = new TestPlayer(game);
        Assert.NotNull(player.ReachLevel());
        // The video is offered on every third win.
        StatisticsManager.Instance.RewardButtonLevelNumber = 2;
        Assert.Equal(Ending.Win, player.PlayLevel().Ending);

        var win = SceneObject.FindAll<WinScreen>().Single();
        var bar = win._progressSkinUiController!;
        var video = win._rewardXButton.enabledObjects.Single().Require<Button>();
        // The buttons come up once the bar has filled.
        game.RunUntil(() => Engine.Ui.Pointers.ScriptedPointer.CanReach(win._nextButton), text: "Next can be pressed");
        game.RunFor(0.5f);
        var earned = Drawn.Number(win._killEnemiesCurrencyText);
        // The video button's number multiplies the coins: 30 earned with a 3 on the button pays
        // 90, while the next button pays the plain 30.
        var multiplier = way == Leave.WatchedVideo ? Drawn.Number(video) : 1;
        var percent = Drawn.Number(bar._progressText);
        // With zeros the later checks could pass without anything having been paid or kept.
        Assert.True(earned > 0 && percent > 0, $"the win showed +{earned} and {percent}%");
        // The label and the bar must agree: 45% needs a fill of 0.45, give or take 0.01.
        Assert.Equal(percent / 100f, bar._progressImage.FillAmount, 0.01f);
        var skin = bar.Reward!.Id;
        // Relies on the earned coins not being in the balance yet while the win screen is up.
        var expected = Wallet.Held + new Wallet(earned * multiplier, 0f);

        if (way == Leave.Next)
            game.Click(win._nextButton);
        else
        {
            game.Click(video);
            game.WatchVideo();
        }
        // There may be no current level during the change, hence the null check.
        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()?.LevelIndex == 1);
        game.RunFor(3f);
        expected.AssertHeld(game, $"after a win that showed +{earned}, left by {way}");

        game.Relaunch();
        expected.AssertHeld(game, "after a restart");
        // The bar's skin may be a gun or a sword, so both lists are searched.
        var kept = WeaponSetup
            .Guns.AvailableProgressSkins.Concat(WeaponSetup.Swords.AvailableProgressSkins)
            .OfType<ISkinReward>()
            .Single(reward => reward.Id == skin);
        Assert.Equal(percent, kept.GetSkinProgressInfo(SkinGetType.PercentProgress).Value);
    }
}
