using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using Quorvane.Play.Tests.Shop;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a win is left keeps the win's coins, and what the way off it did, both or neither.</summary>
public class WinKeepingTests
{
    public enum Leave
    {
        Next,
        WatchedVideo,

        /// <summary>The win fills the progress skin, whose popup is skipped.</summary>
        SkippedSkin,
    }

    private readonly record struct Win(Wallet Wallet, int Level, string ProgressSkin, int Percent);

    [Theory]
    [InlineData(Leave.Next)]
    [InlineData(Leave.WatchedVideo)]
    [InlineData(Leave.SkippedSkin)]
    public void A_win_left_is_kept_with_its_coins_whenever_the_game_is_killed(Leave way)
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // The video is offered on every third win.
        StatisticsManager.Instance.RewardButtonLevelNumber = 2;
        if (way == Leave.SkippedSkin)
            FillAllButOneStep();
        walk.Win();

        var win = KeptWin.Screen;
        var video = win._rewardXButton.enabledObjects.Single().Require<Button>();
        if (way == Leave.SkippedSkin)
            KeptWin.WaitForOffer(game);
        else
            KeptWin.WaitForNext(game);
        var earned = Drawn.Number(win._killEnemiesCurrencyText);
        var multiplier = way == Leave.WatchedVideo ? Drawn.Number(video) : 1;
        var (skin, percent) = ProgressSkin();
        // A start on the win screen pays the win as Next does.
        var paidByStart = Wallet.Held + new Wallet(earned, 0f);
        var moments = KillMoments.From(game);

        switch (way)
        {
            case Leave.Next:
                game.Click(win._nextButton);
                break;
            case Leave.WatchedVideo:
                game.Click(video);
                walk.Watch(toTheEnd: true);
                break;
            case Leave.SkippedSkin:
                game.Click(KeptWin.Offer!._skipButton);
                break;
        }
        walk.ReachMenu();
        game.RunFor(6f);
        var after = Read(game);
        // The win's completion was saved before the moments began: only the way off the screen is in them.
        var before = new Win(paidByStart, after.Level, skin, percent);
        Assert.Equal(paidByStart.Coins + earned * (multiplier - 1), after.Wallet.Coins);

        moments.AssertEachLoadsBeforeOrAfter(
            before,
            after,
            (folder, prepare) => RealGame.Start(prepare: prepare, dataFolder: folder),
            Read
        );
    }

    private static void FillAllButOneStep()
    {
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        skin.Collect(new SkinValue(100 - ShopSetup.ProgressPerWin, SkinGetType.PercentProgress, ""), false);
        MainDataSaver.Instance.SaveForce();
    }

    private static Win Read(RealGame game)
    {
        var level = KeptWin.LevelShown(game);
        var (skin, percent) = ProgressSkin();
        return new(Wallet.HeldAndShown(game), level, skin, percent);
    }

    private static (string Id, int Percent) ProgressSkin()
    {
        var skin = (ISkinReward?)WeaponSkinResourceHandler.Instance.GetProgressSkin();
        return (skin?.Id ?? "", skin?.GetSkinProgressInfo(SkinGetType.PercentProgress).Value ?? 0);
    }
}
