/*
 * Cuts one flat reward list into fixed-size blocks by day index and returns the block around a
 * given day, while Initialize only logs a list that doesn't fit the block size.
 */
using Quorvane.Game.Core;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>The calendar of daily rewards, shown a block at a time.</summary>
public sealed class DailyRewardGameDataSO : Asset, IInitable
{
    [Authored]
    internal int _amountRewardsInStack = 9;

    [Authored]
    internal List<RewardSO> _rewards = [];

    public IReadOnlyList<RewardSO> Rewards => _rewards;

    public void Initialize()
    {
        if (_rewards.Count < _amountRewardsInStack)
            Log.Error($"amount of rewards is less than {_amountRewardsInStack}");
        // The size is tested first so that 0 never reaches the remainder, which would throw.
        if (_amountRewardsInStack <= 0 || _rewards.Count % _amountRewardsInStack != 0)
            Log.Error($"amount of rewards must be a multiple of {_amountRewardsInStack}");
    }

    /// <summary>The block that holds this day, cut short where the list ends.</summary>
    public DailyRewardsStack GetCurrentRewardsStack(int currentDayIndex)
    {
        var size = Math.Max(1, _amountRewardsInStack);
        // Integer division rounds down to the block's first day: size 9 and day 20 give 18, so the
        // block covers days 18 to 26 and the day's position is 2.
        var first = currentDayIndex / size * size;
        var stack = new List<DailyRewardInfoStruct>();
        for (var index = first; index < first + size && index < _rewards.Count; index++)
            stack.Add(GetRewardForDay(index));
        return new DailyRewardsStack(stack, currentDayIndex - first);
    }

    public DailyRewardInfoStruct GetRewardForDay(int dayIndex) => new(_rewards[dayIndex], dayIndex);
}
