using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>What to animate on one object, with separate timing and easing for showing and for hiding.</summary>
public abstract class UiTweenSettings
{
    [Authored]
    public float Duration;

    [Authored]
    public float Delay;

    /// <summary>When custom or unset, <see cref="Curve"/> eases the show.</summary>
    [Authored]
    public Ease Ease = Ease.Custom;

    [Authored]
    public Curve Curve = Curve.Identity;

    /// <summary>When negative, <see cref="Duration"/> is used.</summary>
    [Authored]
    public float HideDuration = -1f;

    /// <summary>When negative, <see cref="Delay"/> is used.</summary>
    [Authored]
    public float HideDelay = -1f;

    [Authored]
    public Ease HideEase = Ease.Custom;

    [Authored]
    public Curve HideCurve = Curve.Identity;

    [Authored]
    public TweenSequenceType SequenceType = TweenSequenceType.Parallel;

    [Authored]
    public bool IsUnscaled = true;

    [Authored]
    public bool IsResetOnStart = true;

    /// <summary>When empty, the element's own object is animated.</summary>
    [Authored]
    public SceneObject? Target;

    public abstract IUiAnimationTween TweenImplementation(SceneObject target);

    public float GetDuration(AnimationTargetValueType type) =>
        type == AnimationTargetValueType.Target || HideDuration < 0f ? Duration : HideDuration;

    public float GetDelay(AnimationTargetValueType type) =>
        type == AnimationTargetValueType.Target || HideDelay < 0f ? Delay : HideDelay;

    public virtual void SetTweenParams(Tween tween, AnimationTargetValueType type)
    {
        tween.SetDelay(GetDelay(type)).SetUnscaled(IsUnscaled);
        if (type == AnimationTargetValueType.Target)
            SetEase(tween, Ease, Curve);
        else if (type == AnimationTargetValueType.Start)
            SetEase(tween, HideEase, HideCurve);
    }

    /// <summary>Gives the object what this kind of tween needs. Run while content is built.</summary>
    public virtual void Validate(SceneObject target) { }

    protected static void SetEase(Tween tween, Ease ease, Curve curve)
    {
        if (ease is Ease.Unset or Ease.Custom)
            tween.SetEase(curve);
        else
            tween.SetEase(ease);
    }
}
