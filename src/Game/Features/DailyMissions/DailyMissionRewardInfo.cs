using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>One reward tier of a mission kind: the levels it serves and how target and reward grow within it.</summary>
public sealed class DailyMissionRewardInfo
{
    /// <summary>Mission levels, both ends included.</summary>
    [Authored]
    public MinMaxInt DaysRange;

    [Authored]
    public RewardSO Reward = null!;

    [Authored]
    public int StartTargetValue;

    /// <summary>Extra reward per level above the range's first.</summary>
    [Authored]
    public int RewardIncrement;

    /// <summary>Extra target per level above the range's first.</summary>
    [Authored]
    public int TargetIncrement;

    public int TargetFor(int level) => StartTargetValue + TargetIncrement * (level - DaysRange.Min);
}
