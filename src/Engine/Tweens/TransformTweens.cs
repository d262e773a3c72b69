/*
 * Builds tweens that read and write one property of a transform through a getter and a setter.
 * Position and scale pass through Masked, which narrows the setter to the chosen axes, while
 * rotations go without a mask. Setting the transform as target makes a tween inactive once the
 * transform is destroyed and lets KillAll find it. The start value is read when the tween begins,
 * after any delay, not when it is made.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>Tweens of a transform, each with the transform as its target. Axes outside the mask are left alone.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(
        this Transform transform,
        Vector3 end,
        float duration,
        AxisConstraint axes = AxisConstraint.None
    ) =>
        Masked(() => transform.Position, value => transform.Position = value, end, duration, axes).SetTarget(transform);

    public static Tween TweenLocalPosition(
        this Transform transform,
        Vector3 end,
        float duration,
        AxisConstraint axes = AxisConstraint.None
    ) =>
        Masked(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration, axes)
            .SetTarget(transform);

    public static Tween TweenScale(
        this Transform transform,
        Vector3 end,
        float duration,
        AxisConstraint axes = AxisConstraint.None
    ) =>
        Masked(() => transform.LocalScale, value => transform.LocalScale = value, end, duration, axes)
            .SetTarget(transform);

    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Tween
            .To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration)
            .SetTarget(transform);

    /// <summary>Each angle takes the shortest way to its end, or with <paramref name="wholeWay"/> all the turns that lie between.</summary>
    public static Tween TweenLocalEuler(this Transform transform, Vector3 end, float duration, bool wholeWay = false) =>
        new ValueTween<Vector3>(
            () => transform.LocalEuler,
            value => transform.LocalEuler = value,
            end,
            duration,
            wholeWay ? Vector3.Lerp : MixAngles
        ).SetTarget(transform);

    /// <summary>
    /// Adds a share of the signed difference, so the result may pass a full turn: from 350 to 10
    /// degrees it is 360 halfway and ends at 370, not 10.
    /// </summary>
    private static Vector3 MixAngles(Vector3 from, Vector3 to, float progress) =>
        from
        + new Vector3(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z))
            * progress;

    private static Tween Masked(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float duration,
        AxisConstraint axes
    )
    {
        // None has no bits set, so SetMovingAxes would keep all three axes and move nothing; the
        // plain setter is used instead.
        return Tween.To(get, axes == AxisConstraint.None ? set : SetMovingAxes, end, duration);

        void SetMovingAxes(Vector3 value)
        {
            // Read afresh at each step, so that other code or a tween with another mask can move
            // the remaining axes meanwhile. With X alone, a value of (5, 0, 0) over (1, 2, 3)
            // writes (5, 2, 3).
            var kept = get();
            set(
                new Vector3(
                    axes.HasFlag(AxisConstraint.X) ? value.X : kept.X,
                    axes.HasFlag(AxisConstraint.Y) ? value.Y : kept.Y,
                    axes.HasFlag(AxisConstraint.Z) ? value.Z : kept.Z
                )
            );
        }
    }
}
