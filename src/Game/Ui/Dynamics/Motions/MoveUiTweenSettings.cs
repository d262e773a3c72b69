/*
 * Shares the two points and the axis mask between local and world moves, whose own classes supply
 * the space.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Moves an object between two points, along the axes of the mask.</summary>
public abstract class MoveUiTweenSettings : UiTweenSettings
{
    [Authored]
    public Vector3 StartValue;

    [Authored]
    public Vector3 EndValue;

    [Authored]
    public AxisConstraint AxisConstraint = AxisConstraint.X | AxisConstraint.Y | AxisConstraint.Z;

    private protected abstract class MoveUiAnimationTween(MoveUiTweenSettings move) : UiAnimationTween<Vector3>(move)
    {
        protected override Vector3 StartValue => move.StartValue;

        protected override Vector3 EndValue => move.EndValue;

        /// <summary>
        /// Both subclasses use this in TweenTo only; their JumpTo writes the whole vector, so a
        /// jump also sets axes the mask leaves out.
        /// </summary>
        protected AxisConstraint Axes => move.AxisConstraint;
    }
}
