/*
 * Plays the example scene through several runs on one set of saves, moving the game's wall clock
 * in between, and checks what the missions, gifts and incomes make of the time gone by. A test
 * sets up a state, shifts the clock, restarts with Relaunch or KillAndRestart, and works the menu
 * again through the helpers at the end. The clock must move before the restart, because the checks
 * look at what the next start makes of it. Managers and balances belong to a run and are looked up
 * afresh after a restart.
 */
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Play.Tests.Examples;

/// <summary>What the features do as the wall clock moves, between runs on the same saves.</summary>
public class ExampleClockTests
{
    /// <summary>
    /// Goes through Instance on each read, so it gives the balance of the run now playing, also
    /// after a restart.
    /// </summary>
    private static float Coins => MainMoneyHandler.Instance.Balance;

    [Fact]
    public void Missions_renew_when_their_day_is_over_and_keep_unfinished_progress()
    {
        using var game = Examples.Start();
        var missions = DailyMissionManager.Instance;
        Examples.WinBattles(game, 1);
        var before = missions.ActiveMissions.ToDictionary(pair => pair.Key, pair => pair.Value.CurrentValue);
        game.Click(Examples.Menu.dailyMissionsButton);
        var popup = Examples.Shown<CommonDailyMissionsPopup>(game);
        game.Click(popup.closeButtons[0]);
        Examples.AssertBackOnMenu(game);
        // Opening the popup has to clear the mark first, or finding it set after the restart would
        // prove nothing about a renewal.
        Assert.False(missions.HasNewMission);

        game.WallClock.Advance(TimeSpan.FromHours(25));
        Examples.Relaunch(game);

        missions = DailyMissionManager.Instance;
        Assert.True(missions.HasNewMission);
        // With a 24-hour day, a period carried on from the old deadline would have a little under
        // 23 hours left by now, so more than 23 means that the day began anew.
        Assert.True(missions.TimeLeft > TimeSpan.FromHours(23));
        foreach (var (type, mission) in missions.ActiveMissions)
        {
            // A type that was not active the day before has nothing to compare with, and Result is
            // the one that starts again from 0.
            if (type != DailyMissionType.Result && before.TryGetValue(type, out var value))
                Assert.Equal(value, mission.CurrentValue);
        }
        Assert.Equal(0, missions.ActiveMissions[DailyMissionType.Result].CurrentValue);
    }

    [Fact]
    public void The_daily_gift_advances_once_a_day_across_restarts()
    {
        using var game = Examples.Start();
        ClaimGift(game);
        Examples.Relaunch(game);
        game.Click(Examples.Menu.rewardsButton);
        // Half a second lets the screen come up if it is going to, so that its absence means a
        // refusal and not a delay.
        game.RunFor(0.5f);
        Assert.False(ScreensManager.Instance.GetScreen<BaseDailyRewardScreen>()!.IsActive);

        game.WallClock.Advance(TimeSpan.FromDays(1));
        Examples.Relaunch(game);
        ClaimGift(game);

        Assert.Equal(2, DailyRewardManager.Instance.NextToReceiveIndex);
        Assert.Equal(25f + 50f, Coins);
    }

    [Fact]
    public void Offline_income_is_paid_once_across_restarts_and_never_for_a_clock_set_back()
    {
        using var game = Examples.Start();
        Examples.WinBattles(game, 2);
        game.Click(Examples.Menu.idleButton);
        var screen = Examples.Shown<IdleMainExampleUi>(game);
        game.Click(screen.GetInChildren<IdleCardUi>()!._button);
        Examples.Back(game, screen.closeButton);

        game.WallClock.Advance(TimeSpan.FromHours(3));
        Examples.Relaunch(game);
        // The card bought once earns 20 coins an hour, so three hours give 60.
        Assert.Equal(60f, CollectIncome(game));

        Examples.Relaunch(game);
        Assert.Null(CollectIncome(game));

        // Three hours forward and five back put the clock about two hours before the card was
        // bought, so the time away comes out negative.
        game.WallClock.Advance(TimeSpan.FromHours(-5));
        Examples.Relaunch(game);
        Assert.Null(CollectIncome(game));
        Assert.Equal(60f, Coins);
    }

    [Fact]
    public void Time_away_pays_the_away_income_card_once_and_tells_of_it()
    {
        using var game = Examples.Start();
        game.RunFor(5.5f);
        game.WallClock.Advance(TimeSpan.FromMinutes(30));
        game.KillAndRestart();
        game.FinishLoading();

        var popup = Examples.Shown<OfflineRewardPopup>(game);
        // Half an hour pays 30 coins, and they are in the balance while the popup is still open:
        // closing it adds nothing.
        Assert.Equal(30f, Coins);
        game.Click(popup.closeButtons[0]);
        Examples.AssertBackOnMenu(game);

        Examples.Relaunch(game);
        game.RunFor(2f);
        Assert.False(popup.Exists() && popup.IsActive);
        Assert.Equal(30f, Coins);
    }

    [Fact]
    public void A_clock_once_set_years_ahead_locks_nothing_and_pays_nothing_for_the_years_between()
    {
        using var game = Examples.Start();
        Examples.WinBattles(game, 2);
        game.Click(Examples.Menu.idleButton);
        var idle = Examples.Shown<IdleMainExampleUi>(game);
        game.Click(idle.GetInChildren<IdleCardUi>()!._button);
        Examples.Back(game, idle.closeButton);
        var now = game.WallClock.Now;
        game.RunFor(5.5f);

        game.WallClock.Now = new DateTime(2100, 6, 1, 8, 0, 0, DateTimeKind.Utc);
        game.KillAndRestart();
        game.FinishLoading();
        game.Click(Examples.Shown<OfflineRewardPopup>(game).closeButtons[0]);
        Examples.AssertBackOnMenu(game);
        Assert.NotNull(CollectIncome(game));
        ClaimGift(game);

        game.WallClock.Now = now;
        Examples.Relaunch(game);
        // Taken after the income and the gift of 2100 were collected, so that the comparison below
        // catches only what the clock's return pays.
        var coins = Coins;
        // The first five characters leave out the seconds. A deadline kept from 2100 would show
        // far more than a day.
        Assert.Equal("23:59", MissionsCountdown(game)[..5]);
        Assert.Null(CollectIncome(game));
        Assert.False(IsGiftOffered(game), "A second gift is offered on the day the clock came back");
        Assert.Equal(coins, Coins);

        game.WallClock.Advance(TimeSpan.FromHours(3));
        Examples.Relaunch(game);
        Assert.Equal(60f, CollectIncome(game));
        Assert.False(IsGiftOffered(game), "A second gift is offered on the day the clock came back");

        game.WallClock.Advance(TimeSpan.FromDays(1));
        Examples.Relaunch(game);
        Assert.True(DailyMissionManager.Instance.HasNewMission);
        Assert.True(IsGiftOffered(game), "No gift is offered the day after");
    }

    private static string MissionsCountdown(RealGame game)
    {
        game.Click(Examples.Menu.dailyMissionsButton);
        var popup = Examples.Shown<CommonDailyMissionsPopup>(game);
        var text = popup._timerText.Text;
        game.Click(popup.closeButtons[0]);
        Examples.AssertBackOnMenu(game);
        return text;
    }

    /// <summary>Asks for the gift, and closes its popup if it came.</summary>
    private static bool IsGiftOffered(RealGame game)
    {
        game.Click(Examples.Menu.rewardsButton);
        game.RunFor(0.5f);
        // Without an active screen the menu is still in front and there is nothing to close.
        // Otherwise the popup is closed unclaimed, so asking does not use the gift up.
        if (ScreensManager.Instance.GetScreen<BaseDailyRewardScreen>() is not { IsActive: true } gift)
            return false;

        game.Click(gift.closeButtons[0]);
        Examples.AssertBackOnMenu(game);
        return true;
    }

    private static void ClaimGift(RealGame game)
    {
        game.Click(Examples.Menu.rewardsButton);
        game.Click(Examples.Shown<BaseDailyRewardScreen>(game).claimButton);
        Examples.AssertBackOnMenu(game);
    }

    /// <summary>Opens the idle screen and takes the income it offers; none when it offers nothing.</summary>
    private static float? CollectIncome(RealGame game)
    {
        var before = Coins;
        game.Click(Examples.Menu.idleButton);
        var screen = Examples.Shown<IdleMainExampleUi>(game);
        // Stays null when no popup came, which keeps "nothing offered" apart from an offer that
        // paid 0.
        float? paid = null;
        if (ScreensManager.Instance.GetScreen<IdlePopUp>() is { IsActive: true } popup)
        {
            // The popup's own delays have to run out before its collect button is clicked.
            game.RunFor(popup.beforeShowTime + popup.showTime);
            game.Click(popup.collectButton);
            game.RunUntil(() => !popup.IsActive);
            paid = Coins - before;
        }
        Examples.Back(game, screen.closeButton);
        return paid;
    }
}
