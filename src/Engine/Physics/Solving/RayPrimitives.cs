using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>
/// Where a ray meets a sphere, a box or a capsule, worked out directly. The library's own cast feels its way to the
/// surface through support points, which costs many times more, and the camera's look for each waiting enemy
/// crosses every shape on its line. As that cast does, a ray that starts inside a shape hits it at once, with no
/// normal.
/// </summary>
internal static class RayPrimitives
{
    /// <summary>False when the shape is of another kind, and <paramref name="isHit"/> is then meaningless.</summary>
    public static bool TryCast(
        RigidBodyShape shape,
        in JVector origin,
        in JVector direction,
        out bool isHit,
        out JVector normal,
        out float lambda
    )
    {
        (isHit, normal, lambda) = shape switch
        {
            SphereShape sphere => Sphere(origin, direction, sphere.Radius),
            BoxShape box => Box(origin, direction, box.Size * 0.5f),
            CapsuleShape capsule => Capsule(origin, direction, capsule.Radius, capsule.Length * 0.5f),
            _ => (false, JVector.Zero, 0f),
        };
        return shape is SphereShape or BoxShape or CapsuleShape;
    }

    private static (bool, JVector, float) Sphere(JVector origin, JVector direction, float radius)
    {
        var c = JVector.Dot(origin, origin) - radius * radius;
        if (c <= 0f)
            return (true, JVector.Zero, 0f);

        var (a, b) = (JVector.Dot(direction, direction), JVector.Dot(origin, direction));
        var discriminant = b * b - a * c;
        if (b >= 0f || discriminant < 0f || a <= 0f)
            return (false, JVector.Zero, 0f);

        var lambda = (-b - MathF.Sqrt(discriminant)) / a;
        return (true, JVector.Normalize(origin + lambda * direction), lambda);
    }

    private static (bool, JVector, float) Box(JVector origin, JVector direction, JVector half)
    {
        if (MathF.Abs(origin.X) <= half.X && MathF.Abs(origin.Y) <= half.Y && MathF.Abs(origin.Z) <= half.Z)
            return (true, JVector.Zero, 0f);

        var (enter, leave, axis, side) = (float.NegativeInfinity, float.PositiveInfinity, -1, 0f);
        for (var i = 0; i < 3; i++)
        {
            var (from, way, reach) = (Component(origin, i), Component(direction, i), Component(half, i));
            if (way == 0f)
            {
                if (MathF.Abs(from) > reach)
                    return (false, JVector.Zero, 0f);
                continue;
            }

            var (near, far) = ((-reach - from) / way, (reach - from) / way);
            if (near > far)
                (near, far) = (far, near);
            if (near > enter)
                (enter, axis, side) = (near, i, way > 0f ? -1f : 1f);
            leave = MathF.Min(leave, far);
        }
        if (axis < 0 || enter > leave || enter < 0f)
            return (false, JVector.Zero, 0f);

        var normal = axis switch
        {
            0 => new JVector(side, 0f, 0f),
            1 => new JVector(0f, side, 0f),
            _ => new JVector(0f, 0f, side),
        };
        return (true, normal, enter);
    }

    private static float Component(in JVector vector, int axis) =>
        axis switch
        {
            0 => vector.X,
            1 => vector.Y,
            _ => vector.Z,
        };

    /// <summary>Along the y axis, with its balls' centres <paramref name="halfLength"/> above and below the middle.</summary>
    private static (bool, JVector, float) Capsule(JVector origin, JVector direction, float radius, float halfLength)
    {
        var onAxis = new JVector(0f, Math.Clamp(origin.Y, -halfLength, halfLength), 0f);
        if ((origin - onAxis).LengthSquared() <= radius * radius)
            return (true, JVector.Zero, 0f);

        var best = float.PositiveInfinity;
        var normal = JVector.Zero;

        // The side: the infinite cylinder, where it lies between the balls.
        var a = direction.X * direction.X + direction.Z * direction.Z;
        if (a > 0f)
        {
            var b = origin.X * direction.X + origin.Z * direction.Z;
            var c = origin.X * origin.X + origin.Z * origin.Z - radius * radius;
            var discriminant = b * b - a * c;
            if (discriminant >= 0f)
            {
                var lambda = (-b - MathF.Sqrt(discriminant)) / a;
                var at = origin + lambda * direction;
                if (lambda >= 0f && MathF.Abs(at.Y) <= halfLength)
                    (best, normal) = (lambda, JVector.Normalize(new JVector(at.X, 0f, at.Z)));
            }
        }

        foreach (var end in (ReadOnlySpan<float>)[-halfLength, halfLength])
        {
            var centre = new JVector(0f, end, 0f);
            var (isHit, ballNormal, lambda) = Sphere(origin - centre, direction, radius);
            if (isHit && lambda < best)
                (best, normal) = (lambda, ballNormal);
        }
        return float.IsPositiveInfinity(best) ? (false, JVector.Zero, 0f) : (true, normal, best);
    }
}
