/*
 * Acts as a single reward on behalf of a list of members. The Reward getter does the picking:
 * either a fresh random member on each read, or a remembered one held in _rememberedReward and
 * saved by id so that it survives a restart. Collect and UnCollect work on the whole list instead
 * of the picked member.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.Chests;

/// <summary>Stands for a group of rewards: gives a random member, or the same one for as long as it can be collected.</summary>
public sealed class GroupRewardSO : RewardSO
{
    public const string RememberedPrefix = "remembered_group_reward_";

    [Authored]
    internal bool _shouldRememberReward;

    [Authored]
    internal List<RewardSO> _rewards = [];

    [Authored]
    internal string _groupId = "";

    [Authored]
    internal bool _canCollect = true;

    [Authored]
    internal float _rewardWeight;

    [Authored]
    internal string _rewardType = RewardTypes.None;

    [Authored]
    internal string _text = "";

    private RewardSO? _rememberedReward;

    public override bool CanCollect => _canCollect;
    public override float RewardWeight => _rewardWeight;
    public override string RewardType => _rewardType;
    public override string Text => _text;
    public IReadOnlyList<RewardSO> Members => _rewards;
    public RewardSO? RememberedReward => _rememberedReward;

    /// <summary>
    /// Keyed by _groupId, so groups with the same id share one remembered member.
    /// </summary>
    public string RememberedId
    {
        get => SaveStore.LoadOrDefault(RememberedPrefix + _groupId, "");
        set => SaveStore.Save(RememberedPrefix + _groupId, value);
    }

    /// <summary>A member to give; none when there is nothing to give.</summary>
    public RewardSO? Reward
    {
        get
        {
            // Two reads in a row can differ here, so a caller that needs one member must keep the
            // result.
            if (!_shouldRememberReward)
                return _rewards.Count == 0 ? null : _rewards[Rng.Range(0, _rewards.Count)];
            // The cached member holds only while it can be collected; after that the choice is
            // made again below.
            if (_rememberedReward is { CanCollect: true })
                return _rememberedReward;

            _rememberedReward = null;
            var id = RememberedId;
            var taken = id.Length == 0 ? null : _rewards.Find(reward => reward.Id == id);
            if (taken is not { CanCollect: true })
            {
                // The saved member is gone or used up, so the first collectible one in list order
                // takes over and its id is saved.
                taken = _rewards.Find(reward => reward.CanCollect);
                RememberedId = taken?.Id ?? "";
            }
            _rememberedReward = taken;
            return taken;
        }
    }

    public override void Collect()
    {
        foreach (var reward in _rewards)
            reward.Collect();
    }

    public override void UnCollect()
    {
        foreach (var reward in _rewards)
            reward.UnCollect();
    }
}
