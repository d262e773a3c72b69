/*
 * Drives the daily mission manager through drawing, completing, expiring and skipping a set, and
 * checks the level arithmetic on a single mission without the manager. The manager tests share one
 * configuration, with a one-day interval, five ordinary kinds and the result mission that counts
 * them. Progress goes in through the manager by mission type, and time passes by advancing the
 * wall clock and then stepping the host so that the manager notices.
 */
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Tests.Features;

public sealed class DailyMissionTests
{
    /// <summary>
    /// Read anew on each use, so a test does not hold on to a manager from before a restart.
    /// </summary>
    private static DailyMissionManager Missions => DailyMissionManager.Instance;

    [Fact]
    public void A_first_start_draws_the_configured_count_and_the_result_mission_counting_them()
    {
        using var host = Features.Start(() => [Config()]);

        // The result mission sits in the same dictionary as the drawn ones, so it has to be
        // filtered out before counting.
        var ordinary = Missions.ActiveMissions.Where(pair => pair.Key != DailyMissionType.Result).ToList();
        Assert.Equal(3, ordinary.Count);
        Assert.Equal(3, Missions.ActiveMissions[DailyMissionType.Result].TargetValue);
        Assert.True(Missions.HasNewMission);
    }

    [Fact]
    public void Completing_a_mission_raises_its_level_once_and_counts_toward_the_result()
    {
        using var host = Features.Start(() => [Config()]);
        var (type, mission) = Missions.ActiveMissions.First(pair => pair.Key != DailyMissionType.Result);
        var completed = 0;
        Missions.OnAnyMissionCompleted += () => completed++;

        // Five more than the target and then one further unit test both kinds of excess: the value
        // stops at the target, and the level, the result count and the event each move once.
        Missions.AddValueToMission(type, mission.TargetValue + 5);
        Missions.AddValueToMission(type, 1);

        Assert.Equal(mission.TargetValue, mission.CurrentValue);
        Assert.Equal(1, Missions.LevelOf(type));
        Assert.Equal(1, Missions.ActiveMissions[DailyMissionType.Result].CurrentValue);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_expired_set_replaces_completed_missions_and_keeps_the_progress_of_the_others()
    {
        using var host = Features.Start(() => [Config()]);
        // The list is a snapshot taken before the set is replaced, so its keys can still be looked
        // up in the later set.
        var ordinary = Missions.ActiveMissions.Where(pair => pair.Key != DailyMissionType.Result).ToList();
        var (done, kept) = (ordinary[0], ordinary[1]);
        Missions.AddValueToMission(done.Key, done.Value.TargetValue);
        Missions.AddValueToMission(kept.Key, 1);
        host.Restart();

        // Three of five ordinary kinds are active, which leaves two spare. The completed kind can
        // therefore be replaced while the set stays at three.
        host.WallClock.Advance(TimeSpan.FromDays(1));
        host.Step();

        Assert.False(Missions.ActiveMissions.ContainsKey(done.Key));
        Assert.Equal(1, Missions.ActiveMissions[kept.Key].CurrentValue);
        Assert.Equal(3, Missions.ActiveMissions.Count(pair => pair.Key != DailyMissionType.Result));
        // The completed mission had counted toward the result before the expiry, so zero here
        // shows that the result starts over with the new set.
        Assert.Equal(0, Missions.ActiveMissions[DailyMissionType.Result].CurrentValue);
    }

    [Fact]
    public void No_set_is_drawn_while_a_skip_is_running()
    {
        using var host = Features.Start(() => [Config()]);
        var mission = Missions.ActiveMissions.Values.First();
        // Closing the popup clears the new-mission flag. Without that, the flag from the first
        // draw would hide whether another set was drawn.
        Missions.ClosePopup();
        Missions.TrySkipMission(mission);

        host.WallClock.Advance(TimeSpan.FromDays(2));
        host.Step();
        Assert.False(Missions.HasNewMission);

        // Ending the skip, even with isSkip false, lets the overdue draw happen on the next step,
        // and the new set has almost its whole day left.
        Missions.SkippedMission(mission, isSkip: false);
        host.Step();
        Assert.True(Missions.HasNewMission);
        Assert.True(Missions.TimeLeft > TimeSpan.FromHours(23));
    }

    /// <summary>
    /// Growth counts from the start of the tier, not from level 0. Level 6 lies one above the start
    /// of the 5 to 9 tier, so the target is 50 + 1 × 10 = 60 and the extra reward 1 × 30 = 30.
    /// Level 0 adds no increments and keeps the target of 10.
    /// </summary>
    [Theory]
    [InlineData(6, 60, 30)]
    [InlineData(0, 10, 0)]
    public void Target_and_reward_grow_with_the_level_within_its_tier(int level, int target, int extra)
    {
        var reward = new MainCurrencyRewardSO { amountToAdd = 10 };
        var settings = new DailyMissionSettings
        {
            RewardInfos =
            [
                new DailyMissionRewardInfo
                {
                    DaysRange = new MinMaxInt(0, 4),
                    Reward = reward,
                    StartTargetValue = 10,
                    TargetIncrement = 5,
                    RewardIncrement = 20,
                },
                new DailyMissionRewardInfo
                {
                    DaysRange = new MinMaxInt(5, 9),
                    Reward = reward,
                    StartTargetValue = 50,
                    TargetIncrement = 10,
                    RewardIncrement = 30,
                },
            ],
        };
        var mission = new DailyMissionBase(level);
        // Applying the settings selects the tier for the level, so it must come before
        // CurrentRewardInfo is read for the target.
        mission.ApplySettings(settings, null);

        mission.StartMission(mission.CurrentRewardInfo!.TargetFor(level));

        Assert.Equal(target, mission.TargetValue);
        Assert.Equal(extra, reward.AdditionalAmount);
    }

    /// <summary>
    /// The clock tests use this configuration too and expect a period of exactly one day, so a
    /// change to the interval affects both classes.
    /// </summary>
    internal static DailyMissionManagerConfig Config() =>
        new()
        {
            _timeInterval = new TimeInfo(Day: 1),
            _dailyMissionsCount = 3,
            _availableMissionsSettings =
            [
                .. new[]
                {
                    DailyMissionType.WinBattles,
                    DailyMissionType.CoinsCollection,
                    DailyMissionType.KeysCollection,
                    DailyMissionType.PlayTime,
                    DailyMissionType.OpenSkins,
                    DailyMissionType.Result,
                }.Select(Kind),
            ],
        };

    /// <summary>
    /// Each call makes its own reward object, so kinds do not share an additional amount. The
    /// target starts at 3, which lets a test add 1 and leave the mission unfinished.
    /// </summary>
    private static DailyMissionSettings Kind(DailyMissionType type) =>
        new()
        {
            DailyMissionType = type,
            DailyMissionTarget = "{0}",
            RewardInfos =
            [
                new DailyMissionRewardInfo
                {
                    DaysRange = new MinMaxInt(0, 9),
                    Reward = new MainCurrencyRewardSO { amountToAdd = 10 },
                    StartTargetValue = 3,
                    TargetIncrement = 1,
                },
            ],
        };
}
