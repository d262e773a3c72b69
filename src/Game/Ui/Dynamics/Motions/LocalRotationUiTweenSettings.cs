/*
 * Builds a tween that turns the target's transform in its local space. UiAnimationTween picks the
 * start or end angles and the timing; the nested class makes a tween of them or, for a jump,
 * writes the angles at once. Both sets of angles are read from the settings on each use.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Turns an object the shortest way between two sets of Euler angles.</summary>
public sealed class LocalRotationUiTweenSettings : UiTweenSettings
{
    [Authored]
    public Vector3 StartValue;

    [Authored]
    public Vector3 EndValue;

    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new LocalRotationUiAnimationTween(target.Transform, this);

    private sealed class LocalRotationUiAnimationTween(Transform target, LocalRotationUiTweenSettings rotation)
        : UiAnimationTween<Vector3>(rotation)
    {
        protected override Vector3 StartValue => rotation.StartValue;

        protected override Vector3 EndValue => rotation.EndValue;

        protected override Tween TweenTo(Vector3 value, float seconds) => target.TweenLocalEuler(value, seconds);

        protected override void JumpTo(Vector3 value) => target.LocalEuler = value;
    }
}
