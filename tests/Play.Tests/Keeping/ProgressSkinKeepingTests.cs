using Quorvane.Content.Settings;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Play.Tests.Payments;
using Quorvane.Play.Tests.Shop;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>
/// A kill at any moment keeps a win with the step of progress it pays, and a full skin taken with the win that filled
/// it, both or neither.
/// </summary>
public class ProgressSkinKeepingTests
{
    public enum Pay
    {
        /// <summary>A win fills the bar by a step and is left by Next.</summary>
        Step,

        /// <summary>A win fills the bar, and the full skin is taken for a video.</summary>
        Skin,
    }

    private readonly record struct Progress(Wallet Wallet, int Level, string Skin, int Percent, SkinState State);

    [Theory]
    [InlineData(Pay.Step)]
    [InlineData(Pay.Skin)]
    public void A_skin_paid_by_progress_is_kept_with_the_win_whenever_the_game_is_killed(Pay way)
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        if (way == Pay.Skin)
        {
            skin.Collect(new SkinValue(100 - ShopSetup.ProgressPerWin, SkinGetType.PercentProgress, ""), false);
            MainDataSaver.Instance.SaveForce();
        }
        var before = Read(game, skin);
        // A step from the level's play on, so that a kill in the frame of the win is among the moments.
        var moments = way == Pay.Step ? KillMoments.From(game) : null;

        var earned = walk.Win().Kills * KeptWin.CoinsPerKill;
        if (way == Pay.Skin)
        {
            KeptWin.WaitForOffer(game);
            // A start on the offer pays the win, and keeps the full bar for the skin to be offered again.
            before = new(Wallet.Held + new Wallet(earned, 0f), before.Level + 1, skin.Id, 100, SkinState.Locked);
            moments = KillMoments.From(game);
            KeptWin.TakeSkin(game, walk);
        }
        else
            KeptWin.LeaveByNext(game);
        walk.ReachMenu();
        game.RunFor(6f);
        var after = Read(game, skin);
        Assert.Equal(way == Pay.Step ? before.Wallet + new Wallet(earned, 0f) : before.Wallet, after.Wallet);
        Assert.Equal(way == Pay.Step ? before.Percent + ShopSetup.ProgressPerWin : 0, after.Percent);

        moments!.AssertEachLoadsBeforeOrAfter(
            before,
            after,
            (folder, prepare) => RealGame.Start(prepare: prepare, dataFolder: folder),
            restarted => Read(restarted, skin)
        );
    }

    private static Progress Read(RealGame game, ISkinReward skin)
    {
        var level = KeptWin.LevelShown(game);
        var kept = WeaponSkinResourceHandler.Instance.SkinForId(skin.Id)!;
        return new(
            Wallet.HeldAndShown(game),
            level,
            WeaponSkinResourceHandler.Instance.GetProgressSkin()?.Id ?? "",
            kept.GetSkinProgressInfo(SkinGetType.PercentProgress).Value,
            kept.CurrentSkinState
        );
    }
}
