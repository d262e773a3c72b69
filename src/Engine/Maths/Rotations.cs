namespace Quorvane.Engine.Maths;

/// <summary>Makes and reads rotations. Angles are degrees; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float NearlyOne = 0.999999f;

    /// <summary>Applied about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians,
            x * Scalar.DegreesToRadians,
            z * Scalar.DegreesToRadians
        );

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.IsNearlyZero()
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Scalar.DegreesToRadians);

    /// <summary>Turns +Z onto <paramref name="forward"/>, upright; no turn for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>Turns +Z onto <paramref name="forward"/> with +Y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Normalised();
    }

    /// <summary>The shortest turn from one direction to another; no turn when either is zero.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var cosine = Vector3.Dot(from, to);
        return cosine < -NearlyOne
            ? AngleAxis(180, from.Perpendicular())
            : new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalised();
    }

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Scalar.Clamp01(t)).Normalised();

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2
            * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
            * Scalar.RadiansToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Length 1; the identity for a zero quaternion.</summary>
    public static Quaternion Normalised(this Quaternion rotation) =>
        rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

    public static bool IsFinite(this Quaternion rotation) => float.IsFinite(rotation.LengthSquared());

    /// <summary>Each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, yaw and roll are one turn; it is read as yaw.
        var isVertical = MathF.Abs(m.M32) > NearlyOne;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians)
        {
            var degrees = radians * Scalar.RadiansToDegrees;
            return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
        }
    }
}
