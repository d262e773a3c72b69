/*
 * Builds a move of the target's world position, with points and mask from MoveUiTweenSettings. The
 * mask limits the tween, while a jump writes all three coordinates.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves an object in world space.</summary>
public sealed class WorldMoveUiTweenSettings : MoveUiTweenSettings
{
    public override IUiAnimationTween TweenImplementation(SceneObject target) =>
        new WorldMoveUiAnimationTween(target.Transform, this);

    private sealed class WorldMoveUiAnimationTween(Transform target, MoveUiTweenSettings move)
        : MoveUiAnimationTween(move)
    {
        protected override Tween TweenTo(Vector3 value, float seconds) => target.TweenPosition(value, seconds, Axes);

        protected override void JumpTo(Vector3 value) => target.Position = value;
    }
}
