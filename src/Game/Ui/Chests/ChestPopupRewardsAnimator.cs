using Quorvane.Game.ResourcesFramework.RewardUi;

namespace Quorvane.Game.Ui.Chests;

/// <summary>
/// Shows the rewards of an opened chest collected, which the popup has paid as the chest opened, and tells when the last
/// has been. The base does not move them.
/// </summary>
public class ChestPopupRewardsAnimator : Component
{
    protected List<RewardUIElementBase> _rewards = [];
    private Action? _callback;
    private int _leftCollectedRewardsCount;

    public virtual void Play(List<RewardUIElementBase> rewards, Action callback)
    {
        _rewards = [.. rewards];
        _callback = callback;
    }

    protected virtual void CollectReward()
    {
        _leftCollectedRewardsCount = _rewards.Count;
        if (_leftCollectedRewardsCount == 0)
        {
            InvokeCallback();
            return;
        }

        foreach (var reward in _rewards.ToList())
        {
            reward.OnCollected += Collected;
            reward.Collect(shouldCollectReward: false);
        }
    }

    protected void InvokeCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private void Collected(RewardUIElementBase reward)
    {
        reward.OnCollected -= Collected;
        if (--_leftCollectedRewardsCount == 0)
            InvokeCallback();
    }
}
