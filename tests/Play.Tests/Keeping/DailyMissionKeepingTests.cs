using Quorvane.Game.Features.DailyMissions;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a mission's claim keeps the claim and its reward both, or neither.</summary>
public class DailyMissionKeepingTests
{
    /// <summary>The wallet, and the kinds of mission claimed, as a start loads them without opening the popup, which would claim.</summary>
    private readonly record struct Claims(Wallet Wallet, string Claimed);

    public enum Claiming
    {
        /// <summary>One mission played to its end, claimed as the popup opens.</summary>
        Played,

        /// <summary>One mission skipped for a video.</summary>
        Skipped,

        /// <summary>The chest of the Result mission, once every other mission is claimed.</summary>
        Chest,
    }

    [Theory]
    [InlineData(Claiming.Played)]
    [InlineData(Claiming.Skipped)]
    [InlineData(Claiming.Chest)]
    public void A_mission_claimed_is_kept_with_its_reward_whenever_the_game_is_killed(Claiming way)
    {
        using var game = ExampleScene.Start();
        if (way == Claiming.Played)
            PlayOneMission(game);
        else if (way == Claiming.Chest)
            PlayEveryMission(game);
        // The progress has its periodic save before the claim.
        game.RunFor(6f);
        var result = DailyMissionManager.Instance.ActiveMissions[DailyMissionType.Result];

        KillMoments moments;
        Claims before;
        if (way == Claiming.Chest)
        {
            game.Click(ExampleScene.Menu.dailyMissionsButton);
            game.RunUntil(() => Ordinary().All(mission => mission.IsClaimed));
            Assert.False(result.IsClaimed, "the chest opened with the last of the other claims");
            // The chest opens a moment later, sooner than the coin counter would count: read without waiting for it.
            before = Read(game, Wallet.Held);
            moments = KillMoments.From(game);
            game.RunUntil(() => result.IsClaimed, seconds: 15);
        }
        else
        {
            before = Read(game);
            moments = KillMoments.From(game);
            game.Click(ExampleScene.Menu.dailyMissionsButton);
            var popup = ExampleScene.Shown<CommonDailyMissionsPopup>(game);
            if (way == Claiming.Skipped)
                Skip(game, popup.CreatedMissions[0]);
            game.RunUntil(() => Ordinary().Any(mission => mission.IsClaimed), seconds: 15);
        }
        game.RunFor(3f);
        ExampleScene.Back(game, ExampleScene.Shown<CommonDailyMissionsPopup>(game).closeButtons[0]);
        game.RunFor(6f);
        var after = Read(game);
        Assert.NotEqual(before.Wallet, after.Wallet);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    private static IEnumerable<DailyMissionBase> Ordinary() =>
        DailyMissionManager
            .Instance.ActiveMissions.Where(pair => pair.Key != DailyMissionType.Result)
            .Select(pair => pair.Value);

    private static Claims Read(RealGame game) => Read(game, Wallet.HeldAndShown(game));

    private static Claims Read(RealGame game, Wallet wallet) =>
        new(
            wallet,
            string.Join(
                " ",
                DailyMissionManager
                    .Instance.ActiveMissions.Where(pair => pair.Value.IsClaimed)
                    .Select(pair => pair.Key.ToString())
                    .Order(StringComparer.Ordinal)
            )
        );

    /// <summary>Plays to the end whichever of the keys and the battles missions was drawn, and that one only.</summary>
    private static void PlayOneMission(RealGame game)
    {
        var active = DailyMissionManager.Instance.ActiveMissions;
        if (active.ContainsKey(DailyMissionType.KeysCollection))
        {
            for (var i = 0; i < 2; i++)
                game.Click(ExampleScene.Controls._findKeyButton);
        }
        else
            ExampleScene.WinBattles(game, 3);
        Assert.Single(Ordinary(), mission => mission.IsCompleted);
    }

    private static void PlayEveryMission(RealGame game)
    {
        ExampleScene.WinBattles(game, 4);
        for (var i = 0; i < 2; i++)
            game.Click(ExampleScene.Controls._findKeyButton);
        Assert.All(Ordinary(), mission => Assert.True(mission.IsCompleted, mission.ToString()));
    }

    private static void Skip(RealGame game, CommonDailyMissionUiElement row)
    {
        game.Click(row._skipButton!);
        game.WatchVideo();
    }
}
