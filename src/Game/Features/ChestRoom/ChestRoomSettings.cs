using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>What the chest room holds, what it costs and how its attempts are laid out.</summary>
public sealed class ChestRoomSettings : Asset
{
    [Authored]
    public List<RewardSO> BaseRewards = [];

    /// <summary>Taken while any of them can still be collected.</summary>
    [Authored]
    public List<RewardSO> FirstPriorityBestRewards = [];

    [Authored]
    public List<RewardSO> InfinityCollectionBestRewards = [];

    /// <summary>Opening spends every key instead of the price.</summary>
    [Authored]
    public bool ShouldSpendAllCurrency = true;

    [Authored]
    public int CurrencyForOpenRoom = 3;

    [Authored]
    public int StartOpenSlotsCount = 3;

    [Authored]
    public int OpenSlotsCountPerAttempt = 3;

    /// <summary>Later attempts, each bought with a video.</summary>
    [Authored]
    public int UnlockAttempts = 2;

    /// <summary>The first attempt, from 0, that may hold the best reward.</summary>
    [Authored]
    public int BestRewardAttemptIndexMin = 2;

    [Authored]
    public Sprite? ClosedElementSprite;

    [Authored]
    public bool ShouldControlBanner;

    [Authored]
    public bool ShouldUseNewSkin = true;

    public List<RewardSO> GetRewards(out ChestRoomRewardsReturnData data, bool shouldGetBest, int count)
    {
        var rewards = new List<RewardSO>(count);
        RewardSO? best = null;
        for (var i = 0; i < count; i++)
        {
            var reward = i == 0 && shouldGetBest ? best = GetBestReward() : GetBaseReward();
            if (reward is not null)
                rewards.Add(reward);
        }
        data = new ChestRoomRewardsReturnData(rewards, best);
        return rewards;
    }

    public RewardSO? GetBestReward()
    {
        var open = FirstPriorityBestRewards.FindAll(reward => reward.CanCollect);
        var pool = open.Count > 0 ? open : InfinityCollectionBestRewards;
        return pool.Count == 0 ? null : pool[Rng.Range(0, pool.Count)];
    }

    public RewardSO? GetBaseReward() => BaseRewards.Count == 0 ? null : BaseRewards[Rng.Range(0, BaseRewards.Count)];
}
