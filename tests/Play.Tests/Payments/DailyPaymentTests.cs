/*
 * Compares the coins and prizes that the daily gift and the daily missions draw with what the
 * wallet gains. Each test takes a wallet as its baseline, claims through the real popups, and
 * compares again after a restart or a kill. The popup is then opened once more in the mission
 * tests, because a repeated payment would come from there. Missions are completed either by
 * playing or by watching a video that skips one.
 */
using Quorvane.Content.Art;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Payments;

/// <summary>The daily gift and the daily missions pay what their rows show.</summary>
public class DailyPaymentTests
{
    private const int CalendarDays = 9;

    [Fact]
    public void Each_day_of_the_gift_pays_once_the_amount_lit_as_today_and_it_outlasts_a_restart()
    {
        using var game = ExampleScene.Start();
        var expected = Wallet.Held;
        for (var day = 1; day <= CalendarDays; day++)
        {
            game.Click(ExampleScene.Menu.rewardsButton);
            var popup = ExampleScene.Shown<BaseDailyRewardScreen>(game);
            // Fails when no day or more than one is lit, so the amount read below belongs to the
            // only candidate.
            var today = Assert.Single(popup.Elements, IsLitAsToday);
            Assert.Equal(day, Drawn.Number(today.topText));
            // Every day of this calendar pays coins: the day's number above, the amount below the coins.
            Assert.Contains(Icons.Coins, Drawn.Sprites(today));
            expected += new Wallet(Drawn.Number(today.bottomText), 0f);
            game.Click(popup.claimButton);
            ExampleScene.AssertBackOnMenu(game);
            game.RunFor(1f);
            expected.AssertHeld(game, $"day {day}");

            // The restart comes before the clock moves, so the claim is first checked on its own
            // day. Only then does one more day open the next gift.
            ExampleScene.Relaunch(game);
            expected.AssertHeld(game, $"after a restart on day {day}");
            game.WallClock.Advance(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// How a mission gets completed: Played finishes all of them in battles before the popup opens,
    /// Skipped finishes only the first row with a video.
    /// </summary>
    public enum Taking
    {
        Played,
        Skipped,
    }

    [Theory]
    [InlineData(Taking.Played)]
    [InlineData(Taking.Skipped)]
    public void A_mission_pays_once_the_reward_its_row_shows_and_the_claim_outlasts_a_restart(Taking way)
    {
        using var game = ExampleScene.Start();
        // Played before the wallet is read, so what the battles themselves earn belongs to the
        // baseline and not to the rewards.
        if (way == Taking.Played)
            PlayEveryMission(game);
        var expected = Wallet.Held;

        game.Click(ExampleScene.Menu.dailyMissionsButton);
        var popup = Popup(game);
        // Inactive rows hold no mission on offer. The Result mission is appended last, so the
        // first row, which Skipped uses, is an ordinary one.
        var rows = popup.CreatedMissions.Where(row => row.Object.IsActive).Append(popup.ResultMission!).ToList();
        // The prizes are noted as soon as the popup shows, before the wait for the claims, and are
        // keyed by mission so that they can be added up later.
        var shown = rows.ToDictionary(row => row.Mission!, row => Wallet.Shown(row._rewardRoot));
        Assert.All(shown.Values, prize => Assert.NotNull(prize));
        if (way == Taking.Skipped)
            Skip(game, rows[0]);
        var taken = shown.Keys.Where(mission => way == Taking.Played || mission == rows[0].Mission).ToList();
        // No claim is pressed: the test only waits until the missions report themselves claimed.
        game.RunUntil(() => taken.TrueForAll(mission => mission.IsClaimed), seconds: 15);
        // Long enough for the chest of the Result mission, and for any claim made twice.
        game.RunFor(3f);
        foreach (var mission in taken)
            expected += shown[mission]!.Value;
        expected.AssertHeld(game, $"after taking {taken.Count} missions");
        game.Click(popup.closeButtons[0]);
        ExampleScene.AssertBackOnMenu(game);

        ExampleScene.Relaunch(game);
        expected.AssertHeld(game, "after a restart");
        // The missions in the list belong to the game before the relaunch, so the loaded state is
        // looked up by mission type.
        var active = DailyMissionManager.Instance.ActiveMissions;
        Assert.All(taken, mission => Assert.True(active[mission.MissionSettings!.DailyMissionType].IsClaimed));
        game.Click(ExampleScene.Menu.dailyMissionsButton);
        Popup(game);
        game.RunFor(3f);
        expected.AssertHeld(game, "after the popup opened again");
    }

    [Fact]
    public void A_claim_is_neither_lost_nor_paid_again_when_the_game_is_killed_after_its_save()
    {
        using var game = ExampleScene.Start();
        PlayEveryMission(game);
        // The progress has its periodic save before the claims, which change nothing else of the missions.
        game.RunFor(6f);
        game.Click(ExampleScene.Menu.dailyMissionsButton);
        var popup = Popup(game);
        // The Result mission is left out of the wait; the three seconds that follow give it time
        // before the wallet is read.
        var missions = popup.CreatedMissions.Where(row => row.Object.IsActive).Select(row => row.Mission!).ToList();
        game.RunUntil(() => missions.TrueForAll(mission => mission.IsClaimed), seconds: 15);
        game.RunFor(3f);
        var expected = Wallet.Held;

        // Past the periodic save, then gone without a chance to save again.
        game.RunFor(6f);
        game.KillAndRestart();
        game.FinishLoading();
        // The menu may be missing or inactive for a while after loading, and a click needs it
        // active.
        game.RunUntil(() => ExampleScene.Menu is { IsActive: true });
        game.RunFor(0.5f);
        game.Click(ExampleScene.Menu.dailyMissionsButton);
        Popup(game);
        game.RunFor(3f);
        expected.AssertHeld(game, "after a kill and the popup opened again");
    }

    /// <summary>Wins and finds enough for every ordinary mission that can be drawn.</summary>
    private static void PlayEveryMission(RealGame game)
    {
        ExampleScene.WinBattles(game, 4);
        for (var i = 0; i < 2; i++)
            game.Click(ExampleScene.Controls._findKeyButton);
        // Stops with the name of an unfinished mission here, rather than in a wait for a claim
        // that cannot come.
        Assert.All(
            DailyMissionManager.Instance.ActiveMissions.Values,
            mission => Assert.True(mission.IsCompleted, mission.ToString())
        );
    }

    private static void Skip(RealGame game, CommonDailyMissionUiElement row)
    {
        game.Click(row._skipButton!);
        game.WatchVideo();
    }

    private static CommonDailyMissionsPopup Popup(RealGame game) => ExampleScene.Shown<CommonDailyMissionsPopup>(game);

    /// <summary>Today's day is the one drawn on its gold plate.</summary>
    private static bool IsLitAsToday(DailyRewardScreenElement day) =>
        Drawn.Sprites(day.backgroundImage).Contains(day.currentReceiveBackgroundSprite!);
}
