/*
 * Checks how chests choose and count rewards, and how the chest room deals them out over slots and
 * attempts. Each test starts a feature host first, then builds its chest, group or room settings
 * in code and reads the outcome from the same objects. The helpers at the end build a two-entry
 * chest, a reward group and a coin reward, while a small reward with a switchable owner flag
 * stands for something that can be collected once.
 */
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Tests.Features;

public sealed class ChestTests
{
    [Fact]
    public void A_chest_whose_groups_give_nothing_yields_nothing_and_counts_the_opening()
    {
        using var host = Features.Start();
        // Both groups have no members, so neither chance entry can supply a reward, yet collecting
        // must still count as an opening.
        var chest = Chest(new GroupRewardSO(), new GroupRewardSO());

        Assert.Empty(chest.Rewards);
        chest.Collect();

        Assert.Equal(1, chest.OpenTriesCount);
    }

    [Fact]
    public void The_best_chance_grows_with_each_miss_up_to_the_ceiling()
    {
        using var host = Features.Start();
        var chest = Chest(Group(Coins(1)), Group(Coins(500)), bestChance: 10f, bestDelta: 45f);

        // The chance goes 10 + 45 = 55, then 55 + 45 = 100. The third miss has no room left to
        // grow, so the count stays at 2 instead of reaching 3.
        var chances = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                chest.IncreaseChance();
                return chest.OpenTriesCount;
            })
            .ToList();

        Assert.Equal([1, 2, 2], chances);
    }

    [Fact]
    public void A_remembering_group_gives_the_same_member_until_it_can_no_longer_be_collected()
    {
        using var host = Features.Start();
        var (first, second) = (new Ownable("first"), new Ownable("second"));
        var group = new GroupRewardSO
        {
            _shouldRememberReward = true,
            _groupId = "test",
            _rewards = [first, second],
        };

        Assert.Same(first, group.Reward);
        // Owning the first makes its CanCollect false, which forces the group to drop the
        // remembered member and settle on the second.
        first.IsOwned = true;
        Assert.Same(second, group.Reward);
        // The step runs before the restart, and the id read afterwards must still be the second
        // one, so the new choice has to outlive the run.
        host.Step();
        host.Restart();
        Assert.Equal("second", group.RememberedId);
    }

    [Fact]
    public void A_slot_of_an_empty_attempt_yields_nothing_but_is_used_up()
    {
        using var host = Features.Start(() =>
            [
                new ChestRoomSettings
                {
                    // Two slots with no unlock attempts, and the best reward assigned to attempt
                    // 0, produce an attempt that has nothing to hand out.
                    StartOpenSlotsCount = 2,
                    UnlockAttempts = 0,
                    BestRewardAttemptIndexMin = 0,
                },
            ]
        );
        var room = ChestRoomManager.Instance;
        List<RewardSO?> opened = [];
        var over = 0;
        room.OnOpenSlotEvent += opened.Add;
        room.OnAdditionalSlotsIsOver += () => over++;
        room.OpenChestRoom();

        // Three tries meet two slots: the first two each report null, the third reports nothing,
        // and the event for running out comes once in all.
        room.TryOpenSlot();
        room.TryOpenSlot();
        room.TryOpenSlot();

        Assert.Equal([null, null], opened);
        Assert.Equal(1, over);
    }

    [Fact]
    public void The_room_spends_every_key_and_places_the_best_reward_in_the_last_attempt_by_default()
    {
        using var host = Features.Start(() =>
            [new ChestRoomSettings { BaseRewards = [Coins(5)], InfinityCollectionBestRewards = [Coins(500)] }]
        );
        // Seven keys are added before the room opens, because opening is what takes the balance
        // down to zero.
        KeysCurrencyHandler.Instance.AddResource(7);
        var room = ChestRoomManager.Instance;

        room.OpenChestRoom();

        Assert.Equal(0f, KeysCurrencyHandler.Instance.Balance);
        // The default settings give three attempts of three rewards. The best one must be in the
        // attempt at index 2 and not in the one at index 0.
        var attempts = room.CurrentChestData.ChestRewards;
        Assert.Equal([3, 3, 3], attempts.Select(attempt => attempt.Count));
        Assert.Contains(room.BestReward, attempts[2]);
        Assert.DoesNotContain(room.BestReward, attempts[0]);
    }

    /// <summary>
    /// The common entry has a fixed chance of 90 and sets no delta, so with the default of 10 the
    /// two add up to 100 before a miss. Tests vary just the best entry.
    /// </summary>
    private static ChestReward Chest(
        GroupRewardSO common,
        GroupRewardSO best,
        float bestChance = 10f,
        float bestDelta = 5f
    ) =>
        new()
        {
            _chestId = "test",
            _rewardsChanceInfos =
            [
                new RewardsChanceInfo { Chance = 90f, Rewards = common },
                new RewardsChanceInfo
                {
                    Chance = bestChance,
                    ChanceDelta = bestDelta,
                    Rewards = best,
                },
            ],
        };

    private static GroupRewardSO Group(params RewardSO[] rewards) => new() { _rewards = [.. rewards] };

    private static MainCurrencyRewardSO Coins(int amount) => new() { amountToAdd = amount };

    /// <summary>
    /// CanCollect is the reverse of IsOwned, so a test can make a member unavailable by setting the
    /// flag without going through Collect. Both members weigh 0, and the group is expected to take
    /// the first in the list.
    /// </summary>
    private sealed class Ownable(string id) : RewardSO
    {
        public bool IsOwned { get; set; }
        public override bool CanCollect => !IsOwned;
        public override float RewardWeight => 0f;
        public override string RewardType => RewardTypes.Skin;
        public override string Text => id;
        public override string Id => id;

        public override void Collect() => IsOwned = true;

        public override void UnCollect() => IsOwned = false;
    }
}
