/*
 * Builds a tween that drives the alpha of the target's canvas group, by default from 0 to 1. The
 * two values are read from the settings on each run or jump, so a later edit counts without a new
 * tween.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Fades a canvas group.</summary>
public sealed class FadeUiTweenSettings : UiTweenSettings
{
    [Authored]
    public float StartValue;

    [Authored]
    public float EndValue = 1f;

    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new FadeUiAnimationTween(target.Require<CanvasGroup>(), this);

    public override void Validate(SceneObject target)
    {
        // TweenImplementation requires a canvas group, so one is added here while content is
        // built; a group that is already there is left as it is.
        if (target.Get<CanvasGroup>() is null)
            target.Add<CanvasGroup>();
    }

    private sealed class FadeUiAnimationTween(CanvasGroup group, FadeUiTweenSettings fade)
        : UiAnimationTween<float>(fade)
    {
        protected override float StartValue => fade.StartValue;

        protected override float EndValue => fade.EndValue;

        /// <summary>Only a jump switches interaction: a group that was reset and then faded in takes no clicks.</summary>
        public override void ForceSetTargetValue(AnimationTargetValueType targetValueType)
        {
            base.ForceSetTargetValue(targetValueType);
            group.Interactable = targetValueType == AnimationTargetValueType.Target;
        }

        protected override Tween TweenTo(float value, float seconds) => group.TweenAlpha(value, seconds);

        protected override void JumpTo(float value) => group.Alpha = value;
    }
}
