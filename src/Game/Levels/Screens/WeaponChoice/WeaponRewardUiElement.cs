using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Levels.Screens.WeaponChoice;

/// <summary>One weapon of an offer.</summary>
public sealed class WeaponRewardUiElement : RewardUIElementBase
{
    [Authored]
    internal TweenInfo _findAnimationInfo = new();

    [Authored]
    internal CanvasGroup _findCanvasGroup = null!;

    private Tween? _findTweener;

    /// <summary>Seconds until it appears; set it before <see cref="Initialize"/>.</summary>
    public float ShowDelay { get; set; }

    public override void Initialize(RewardSO info)
    {
        _sequence.ShowAnimation?.SequenceInfo.CommonDelay = ShowDelay;
        base.Initialize(info);
    }

    /// <summary>Flashes its highlight.</summary>
    public void PlayFindAnimation()
    {
        _findTweener?.Kill();
        _findCanvasGroup.Alpha = 0f;
        _findTweener = _findCanvasGroup
            .TweenAlpha(_findAnimationInfo.Value, _findAnimationInfo.Duration)
            .SetEase(_findAnimationInfo.Curve)
            .SetUnscaled();
    }

    /// <summary>Picks the weapon without making it the player's own.</summary>
    public void SpendButtonOnSuccess() => Collect(false);
}
