/*
 * Ties the progress widget to the animated elements: animating towards the target adds a step to
 * the skin's record and returns the tween that moves the bar to the new share. Validate adds the
 * controller that TweenImplementation requires.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Dynamics.Motions;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;

/// <summary>Adds a step to the progress-skin widget on the animated object, and fills its bar.</summary>
public sealed class ProgressSkinUiTweenSettings : UiTweenSettings
{
    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new ProgressSkinUiAnimationTween(target.Require<ProgressSkinUiTweenController>(), this);

    public override void Validate(SceneObject target)
    {
        if (target.Get<ProgressSkinUiTweenController>() is null)
            target.Add<ProgressSkinUiTweenController>();
    }

    private sealed class ProgressSkinUiAnimationTween(
        ProgressSkinUiTweenController controller,
        UiTweenSettings settings
    ) : IUiAnimationTween
    {
        public TweenSequenceType SequenceType => settings.SequenceType;

        public UiTweenSettings Settings => settings;

        public Tween Animate(AnimationTargetValueType targetValueType, Action? callback = null)
        {
            // Progress is never played back: an empty sequence takes no time.
            if (targetValueType == AnimationTargetValueType.Start || !controller.CanAnimate)
                return new Sequence();

            // Read before StartFilling adds the step, while the end value is read after it: at 40
            // of 100 with steps of 20, the tween runs from 0.4 to 0.6. The record has changed by
            // then, whether or not the tween finishes.
            var from = controller.CurrentFillAmount;
            controller.StartFilling();
            // On completion CompleteFilling runs first, then the callback.
            var tween = Tween
                .Between(from, controller.CurrentFillAmount, settings.GetDuration(targetValueType), controller.SetValue)
                .OnComplete(controller.CompleteFilling + callback);
            settings.SetTweenParams(tween, targetValueType);
            return tween;
        }

        public void ForceSetTargetValue(AnimationTargetValueType targetValueType)
        {
            // Both target types show the stored progress, and a full skin's offer is scheduled
            // again.
            if (controller.CanAnimate)
                controller.Refresh();
        }
    }
}
