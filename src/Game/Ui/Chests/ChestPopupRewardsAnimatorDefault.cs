/*
 * Moves the reward pieces in two stages within one routine, first to slots across the start root
 * and then across the final root, before CollectReward starts their collection. The popup's
 * callback comes from the base class, when the last piece reports that it was collected or
 * straight away if there are none. It doesn't wait for the hiding that ends the routine.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.RewardUi;

namespace Quorvane.Game.Ui.Chests;

/// <summary>Spreads the rewards across a row over the chest, then across a lower row, and collects them there.</summary>
public sealed class ChestPopupRewardsAnimatorDefault : ChestPopupRewardsAnimator
{
    [Authored]
    internal float _delayBeforeStartMove = 0.1f;

    [Authored]
    internal RectTransform _rewardsStartRoot = null!;

    [Authored]
    internal float _rewardsStartMoveDuration = 0.35f;

    [Authored]
    internal Curve _rewardsStartMoveCurve = Curve.EaseOut;

    [Authored]
    internal float _rewardsStartMoveDelay = 0.08f;

    [Authored]
    internal float _delayBeforeFinalMove = 0.4f;

    [Authored]
    internal RectTransform _rewardsFinalRoot = null!;

    [Authored]
    internal float _rewardsFinalMoveDuration = 0.35f;

    [Authored]
    internal Curve _rewardsFinalMoveCurve = Curve.EaseInOut;

    [Authored]
    internal float _rewardFinalMoveDelay = 0.05f;

    [Authored]
    internal float _collectDelay = 0.3f;

    [Authored]
    internal float _hideRewardsDelay = 0.6f;

    public override void Play(List<RewardUIElementBase> rewards, Action callback)
    {
        // The base has to copy the list before the routine starts: Animate reads _rewards, and the
        // popup clears its own list in Rewarded.
        base.Play(rewards, callback);
        StartRoutine(Animate());
    }

    private IEnumerator<Wait> Animate()
    {
        yield return Wait.Seconds(_delayBeforeStartMove);
        foreach (
            var wait in Spread(
                _rewardsStartRoot,
                _rewardsStartMoveDuration,
                _rewardsStartMoveCurve,
                _rewardsStartMoveDelay
            )
        )
            yield return wait;
        // Spread waits between the starts of the tweens, not for their ends. With the default
        // values the last piece starts its 0.35-second move 0.08 + 0.4 = 0.48 seconds before the
        // final stage begins, so it has time to arrive.
        yield return Wait.Seconds(_delayBeforeFinalMove);
        foreach (
            var wait in Spread(
                _rewardsFinalRoot,
                _rewardsFinalMoveDuration,
                _rewardsFinalMoveCurve,
                _rewardFinalMoveDelay
            )
        )
            yield return wait;
        yield return Wait.Seconds(_collectDelay);
        CollectReward();
        yield return Wait.Seconds(_hideRewardsDelay);
        foreach (var reward in _rewards)
        {
            // The callback may have run during the wait, and the popup destroys the pieces in it.
            if (reward.Exists())
                reward.Hide();
        }
    }

    /// <summary>Slot centres lie evenly across the root's width, centred on it.</summary>
    private IEnumerable<Wait> Spread(RectTransform root, float duration, Curve curve, float delay)
    {
        var width = root.Rect.Width;
        // Max keeps the divisor at 1 when there are no rewards.
        var step = width / Math.Max(1, _rewards.Count);
        for (var i = 0; i < _rewards.Count; i++)
        {
            var reward = _rewards[i];
            // With a width of 300 and three rewards, step is 100 and the offsets are -100, 0 and
            // 100; a single reward lands at 0.
            var target = root.LocalPosition + new Vector3(step * 0.5f + step * i - width * 0.5f, 0f, 0f);
            if (reward.Exists())
                reward.Transform.TweenLocalPosition(target, duration).SetEase(curve);
            // A piece that is gone still takes up its slot and its wait, so the others keep their
            // places and timing.
            yield return Wait.Seconds(delay);
        }
    }
}
