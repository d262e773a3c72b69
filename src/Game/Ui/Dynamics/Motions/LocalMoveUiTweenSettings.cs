using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves an object within its parent.</summary>
public sealed class LocalMoveUiTweenSettings : MoveUiTweenSettings
{
    /// <summary>Whether the end was taken from where the object stood when the settings were made; the animation does not read it.</summary>
    [Authored]
    public bool IsEndValueEqualsCurrent = true;

    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new LocalMoveUiAnimationTween(target.Transform, this);

    private sealed class LocalMoveUiAnimationTween(Transform target, MoveUiTweenSettings move)
        : MoveUiAnimationTween(move)
    {
        protected override Tween TweenTo(Vector3 value, float seconds) =>
            target.TweenLocalPosition(value, seconds, Axes);

        protected override void JumpTo(Vector3 value) => target.LocalPosition = value;
    }
}
