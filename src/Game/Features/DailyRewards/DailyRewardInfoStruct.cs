using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>A reward of the calendar and its place in the whole list.</summary>
public readonly record struct DailyRewardInfoStruct(RewardSO reward, int dayIndex);
