using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves something to its shown or its hidden pose.</summary>
public interface IUiAnimationTween
{
    TweenSequenceType SequenceType { get; }

    UiTweenSettings? Settings { get; }

    Tween Animate(AnimationTargetValueType targetValueType, Action? callback = null);

    void ForceSetTargetValue(AnimationTargetValueType targetValueType);
}
