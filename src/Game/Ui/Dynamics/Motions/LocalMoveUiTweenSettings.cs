using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves an object within its parent.</summary>
public sealed class LocalMoveUiTweenSettings : MoveUiTweenSettings
{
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
