using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after time away is paid keeps the payment and the exit time it was paid for both, or neither.</summary>
public class TimeAwayKeepingTests
{
    private const int AwayMinutes = 30;

    /// <summary>
    /// The wallet as the start loaded it, without what the start itself paid for time away, and whether it paid: a
    /// start on an exit time that was not paid for pays it again, so the payment is taken back out of the wallet read.
    /// </summary>
    private readonly record struct Away(Wallet Wallet, bool PaidOnStart);

    public enum Paying
    {
        /// <summary>What the start pays by itself.</summary>
        Start,

        /// <summary>The popup's video, which makes it several times as much.</summary>
        Video,
    }

    [Theory]
    [InlineData(Paying.Start)]
    [InlineData(Paying.Video)]
    public void Time_away_paid_is_kept_with_its_exit_time_whenever_the_game_is_killed(Paying way)
    {
        KillMoments? moments = null;
        var isArmed = false;
        RealGame game = null!;
        // A start pays time away before its first frame: the disk is noted from the start of the run that pays.
        using var started = game = ExampleScene.Start(() =>
        {
            if (!isArmed)
                return;
            isArmed = false;
            moments = KillMoments.From(game);
        });
        ExampleScene.WinBattles(game, 8);
        BuyAwayIncome(game);
        game.RunFor(6f);
        var kept = Wallet.HeldAndShown(game);
        game.WallClock.Advance(TimeSpan.FromMinutes(AwayMinutes));
        isArmed = way == Paying.Start;
        game.KillAndRestart();
        game.FinishLoading();

        var popup = ExampleScene.Shown<OfflineRewardPopup>(game);
        var paid = OfflineRewardManager.Instance.PaidAmount;
        Assert.Equal(paid, Drawn.Number(popup._rewardText));
        var before = new Away(kept, PaidOnStart: true);
        var after = new Away(kept + new Wallet(paid, 0f), PaidOnStart: false);
        if (way == Paying.Video)
        {
            before = after;
            after = before with { Wallet = before.Wallet + new Wallet(paid * (popup._rewardMultiplier - 1), 0f) };
            moments = KillMoments.From(game);
            game.Click(popup._collectByAdButton!);
            game.WatchVideo();
        }
        else
            game.Click(popup.closeButtons[0]);
        ExampleScene.AssertBackOnMenu(game);
        game.RunFor(6f);
        after.Wallet.AssertHeld(game, "after the popup");

        moments!.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    private static Away Read(RealGame game)
    {
        var paid = OfflineRewardManager.Instance.PaidAmount;
        return new Away(Wallet.HeldAndShown(game) - new Wallet(paid, 0f), paid > 0);
    }

    /// <summary>A level of the away income card, so that time away pays.</summary>
    private static void BuyAwayIncome(RealGame game)
    {
        var screen = IdleScreen.Open(game);
        game.Click(screen._upgradesButton!);
        var popup = ExampleScene.Shown<Game.Features.Examples.ExampleUpgradesPopup>(game);
        var card = popup
            .GetInChildren<IdleProgressionUiController>()!
            .Elements.Single(element => element.Model!.Type == IdleProgressionType.PassiveIncome);
        game.Click(card.Button);
        game.RunFor(0.5f);
        game.Click(popup.closeButtons[0]);
        game.RunUntil(() => !popup.IsActive);
        ExampleScene.Back(game, screen.closeButton);
    }
}
