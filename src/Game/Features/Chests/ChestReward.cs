/*
 * Draws a chest's rewards from weighted tiers and keeps the draw until the chest is collected.
 * Rewards and BestReward call FillRewards when they have nothing cached, so what is shown
 * beforehand is what Collect gives out. Collected then stores the new miss count and drops the
 * cache, which makes the next read draw with the changed chances.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Features.Chests;

/// <summary>
/// A chest: each opening gives a few rewards, the first drawn from chance tiers whose best grows with every opening
/// that missed it. The misses are counted per chest across runs.
/// </summary>
public sealed class ChestReward : RewardSO
{
    public const float MaxChance = 100f;

    [Authored]
    internal string _chestId = "";

    [Authored]
    internal RewardUIElementBase? _bestUiElement;

    /// <summary>First the base tier, last the best.</summary>
    [Authored]
    internal List<RewardsChanceInfo> _rewardsChanceInfos = [];

    [Authored]
    internal Sprite? _chestSprite;

    [Authored]
    internal RewardChestModel? _chestModel;

    [Authored]
    internal MinMaxInt _rewardsCount = MinMaxInt.One;

    [Authored]
    internal bool _disableBestReward;

    private List<RewardSO> _rewards = [];
    private ChestBestReward _bestReward;

    public override bool CanCollect => true;
    public override float RewardWeight => 0f;
    public override string RewardType => RewardTypes.Chest;
    public override Sprite? Sprite => _chestSprite;
    public override string Text => GameContainer.Instance.TextsSettings.ChestText;
    public override string Id => _chestId;
    public RewardUIElementBase? BestUiElement => _bestUiElement;
    public bool DisableBestReward => _disableBestReward;
    public RewardChestModel? ChestModel => _chestModel;

    /// <summary>
    /// Saved under the chest id, so chests with the same _chestId share one count.
    /// </summary>
    public int OpenTriesCount
    {
        get => SaveStore.LoadOrDefault(_chestId + "_tries_count", 0);
        private set => SaveStore.Save(_chestId + "_tries_count", value);
    }

    /// <summary>The rewards of the next opening, drawn on first use.</summary>
    public IReadOnlyList<RewardSO> Rewards
    {
        get
        {
            if (_rewards.Count == 0)
                FillRewards();
            return _rewards;
        }
    }

    public ChestBestReward BestReward
    {
        get
        {
            if (_bestReward.Reward is null)
                FillRewards();
            return _bestReward;
        }
    }

    public void FillRewards()
    {
        // One count serves the total, the roll and the stored chance, so they all agree.
        var tries = OpenTriesCount;
        var count = _rewardsCount.RandomValue;
        _rewards = [];
        if (_rewardsChanceInfos.Count == 0)
            return;

        var total = 0f;
        foreach (var tier in _rewardsChanceInfos)
            total += tier.GetChance(tries);
        // Chances are weights and need not add up to 100. Tiers of 70 and 30, the second growing
        // by 10, weigh 70 and 50 after two misses; a roll of 100 out of 120 passes the first and
        // lands in the second.
        var roll = Rng.Value * total;
        var first = _rewardsChanceInfos[0].Rewards;
        for (var slot = 0; slot < count; slot++)
        {
            var group = slot == 0 && !_disableBestReward ? TierFor(roll, tries) : first;
            // An empty group falls back to the base tier; if that has nothing either, the slot is
            // dropped and the list ends up shorter than count.
            if ((group.Reward ?? first.Reward) is { } reward)
                _rewards.Add(reward);
        }

        var best = _rewardsChanceInfos[^1];
        _bestReward = new ChestBestReward(best.GetChance(tries), best.Rewards.Reward, best.Rewards);
    }

    public override void Collect()
    {
        var rewards = Rewards.ToList();
        foreach (var reward in rewards)
            reward.Collect();
        // Uses the field, since the BestReward property could trigger a new draw when no best
        // reward is set.
        Collected(_bestReward.Reward is { } best && rewards.Contains(best));
    }

    /// <summary>
    /// Records an opening without granting anything: the best reward resets the misses to 0,
    /// anything else adds one.
    /// </summary>
    public void Collected(bool isCollectBest)
    {
        OpenTriesCount = isCollectBest ? 0 : OpenTriesCount + 1;
        _rewards = [];
        _bestReward = default;
    }

    public override void UnCollect()
    {
        foreach (var reward in Rewards)
            reward.UnCollect();
    }

    public void IncreaseChance()
    {
        if (_rewardsChanceInfos.Count == 0)
            return;

        var best = _rewardsChanceInfos[^1];
        // Refuses a step that would pass MaxChance. With a chance of 10 and a delta of 30, the
        // third miss reaches exactly 100 and is allowed; the fourth would give 130.
        if ((OpenTriesCount + 1) * best.ChanceDelta + best.Chance > MaxChance)
            return;

        OpenTriesCount++;
        // Only the chance changes; the best reward already drawn stays the same.
        _bestReward = _bestReward with { Chance = OpenTriesCount * best.ChanceDelta + best.Chance };
    }

    private GroupRewardSO TierFor(float roll, int tries)
    {
        var sum = 0f;
        foreach (var tier in _rewardsChanceInfos)
        {
            sum += tier.GetChance(tries);
            if (roll < sum)
                return tier.Rewards;
        }
        // Reached when the roll is not below the full sum, as when all the chances are zero.
        return _rewardsChanceInfos[0].Rewards;
    }
}
