namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>Picks among the rewards that can be collected, by weight. Equals keep their order.</summary>
public static class ResourceUtils
{
    public static List<T> BestReward<T>(this IEnumerable<T> rewards, int count)
        where T : RewardSO =>
        [.. rewards.Where(reward => reward.CanCollect).OrderByDescending(reward => reward.RewardWeight).Take(count)];

    public static List<T> WorstReward<T>(this IEnumerable<T> rewards, int count)
        where T : RewardSO =>
        [.. rewards.Where(reward => reward.CanCollect).OrderBy(reward => reward.RewardWeight).Take(count)];
}
