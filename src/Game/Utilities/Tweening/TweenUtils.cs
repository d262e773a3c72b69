using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Utilities.Tweening;

/// <summary>Two ways of moving a transform that the engine's tweens lack.</summary>
public static class TweenUtils
{
    /// <summary>Moves to an offset from a target that may itself be moving. The target's rotation and scale play no part.</summary>
    public static Tween TweenMoveInTargetLocalSpace(
        this Transform transform,
        Transform target,
        Vector3 targetLocalEndPosition,
        float duration
    ) =>
        Tween
            .To(
                () => transform.Position - target.Position,
                offset => transform.Position = target.Position + offset,
                targetLocalEndPosition,
                duration
            )
            .SetTarget(transform);

    public static Tween TweenMoveSpeed(this Transform transform, Vector3 target, float speed) =>
        transform.TweenPosition(target, Vector3.Distance(transform.Position, target) / speed);
}
