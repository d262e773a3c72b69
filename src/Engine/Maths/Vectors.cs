namespace Quorvane.Engine.Maths;

/// <summary>What System.Numerics lacks for vectors. Nothing here gives NaN for a zero vector. Angles are degrees.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    public static bool IsNearlyZero(this Vector3 vector) => vector.LengthSquared() <= TinySquared;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.IsNearlyZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() <= TinySquared ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>Turns the direction and blends the length; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.IsNearlyZero() || to.IsNearlyZero())
            return Lerp(from, to, t);

        var axis = Vector3.Cross(from.Normalised(), to.Normalised());
        var turn = Quaternion.CreateFromAxisAngle(
            axis.IsNearlyZero() ? from.Perpendicular() : axis.Normalised(),
            Angle(from, to) * Scalar.Clamp01(t) * Scalar.DegreesToRadians
        );
        return Vector3.Transform(from.Normalised(), turn) * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalised() * maxStep;

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalised() * maxLength : vector;

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 normal)
    {
        normal = normal.Normalised();
        return vector - normal * Vector3.Dot(vector, normal);
    }

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) =>
        Vector3.Cross(vector, MathF.Abs(vector.Normalised().Y) < 0.9f ? Up : Right).Normalised();

    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

    /// <summary>Positive when the turn is clockwise seen from the tip of <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
