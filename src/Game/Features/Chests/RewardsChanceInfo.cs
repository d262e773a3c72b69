namespace Quorvane.Game.Features.Chests;

/// <summary>A tier of a chest: its relative chance, how that grows with each miss, and the group it draws from.</summary>
public sealed class RewardsChanceInfo
{
    [Authored]
    public float Chance;

    [Authored]
    public float ChanceDelta;

    [Authored]
    public GroupRewardSO Rewards = null!;

    public float GetChance(int openCount) => Chance + ChanceDelta * openCount;
}
