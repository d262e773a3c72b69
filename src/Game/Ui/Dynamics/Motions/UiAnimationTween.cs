/*
 * Joins the timing from UiTweenSettings with a property that a subclass knows how to tween or set.
 * Animate and ForceSetTargetValue both go through Pose, so playing and jumping agree on the
 * values.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves one property between the two values of its settings.</summary>
public abstract class UiAnimationTween<TValue>(UiTweenSettings settings) : IUiAnimationTween
{
    public TweenSequenceType SequenceType => settings.SequenceType;

    public UiTweenSettings Settings => settings;

    protected abstract TValue StartValue { get; }

    protected abstract TValue EndValue { get; }

    public Tween Animate(AnimationTargetValueType targetValueType, Action? callback = null)
    {
        var tween = TweenTo(Pose(targetValueType), settings.GetDuration(targetValueType)).OnComplete(callback);
        // Delay and easing depend on the direction, so the pose that chose the value and duration
        // is passed here too.
        settings.SetTweenParams(tween, targetValueType);
        return tween;
    }

    public virtual void ForceSetTargetValue(AnimationTargetValueType targetValueType) => JumpTo(Pose(targetValueType));

    protected abstract Tween TweenTo(TValue value, float seconds);

    protected abstract void JumpTo(TValue value);

    private TValue Pose(AnimationTargetValueType type) =>
        type == AnimationTargetValueType.Start ? StartValue : EndValue;
}
