namespace Quorvane.Game.Features.DailyRewards;

/// <summary>A block of the calendar, and where the next reward stands in it.</summary>
public sealed record DailyRewardsStack(List<DailyRewardInfoStruct> stack, int currentRewardIndexInStack);
