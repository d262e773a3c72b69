/*
 * Builds a tween for a uniform scale: one number, by default going from 0 to 1, is spread over
 * three axes. UiAnimationTween chooses the number and the timing.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Scales an object. The mask limits the tween only: a jump sets all three axes.</summary>
public sealed class ScaleUiTweenSettings : UiTweenSettings
{
    [Authored]
    public float StartValue;

    [Authored]
    public float EndValue = 1f;

    [Authored]
    public AxisConstraint AxisConstraint = AxisConstraint.X | AxisConstraint.Y | AxisConstraint.Z;

    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new ScaleUiAnimationTween(target.Transform, this);

    private sealed class ScaleUiAnimationTween(Transform target, ScaleUiTweenSettings scale)
        : UiAnimationTween<float>(scale)
    {
        protected override float StartValue => scale.StartValue;

        protected override float EndValue => scale.EndValue;

        /// <summary>
        /// With an end of 1.5 and only X and Y in the mask, the goal is (1.5, 1.5, 1.5) but Z keeps
        /// its current scale.
        /// </summary>
        protected override Tween TweenTo(float value, float seconds) =>
            target.TweenScale(new Vector3(value), seconds, scale.AxisConstraint);

        protected override void JumpTo(float value) => target.LocalScale = new Vector3(value);
    }
}
