/*
 * Extends vectors and transforms with component edits, axis masks, tolerant comparison, text keys
 * and a random point in a cone. The vector setters return changed copies, while the transform
 * setters write to the transform itself. Masks are read bit by bit, except by GetValue, which
 * picks a single component. IsEquals checks which components of a difference are nearly zero,
 * whereas CompareTo orders two vectors through MathUtils and its own accuracy.
 */
namespace Quorvane.Game.Utilities.Numbers;

/// <summary>Component setters, axis masks and tolerant comparison for vectors.</summary>
public static class VectorUtills
{
    /// <summary>
    /// Ten times coarser than the accuracy CompareTo works with: vectors 0.005 apart on one axis
    /// are equal to IsEquals but not to CompareTo.
    /// </summary>
    public const float DefaultAccuracy = 0.01f;

    /// <summary>What <see cref="CompareTo"/> gives when one component is greater and another less.</summary>
    public const int Unordered = 2;

    public static Vector2 SetX(this Vector2 source, float value) => source with { X = value };

    public static Vector2 SetY(this Vector2 source, float value) => source with { Y = value };

    public static Vector3 SetX(this Vector3 source, float value) => source with { X = value };

    public static Vector3 SetY(this Vector3 source, float value) => source with { Y = value };

    public static Vector3 SetZ(this Vector3 source, float value) => source with { Z = value };

    public static Vector4 SetX(this Vector4 source, float value) => source with { X = value };

    public static Vector4 SetY(this Vector4 source, float value) => source with { Y = value };

    public static Vector4 SetZ(this Vector4 source, float value) => source with { Z = value };

    public static Vector4 SetW(this Vector4 source, float value) => source with { W = value };

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>Lays a flat vector on the ground plane.</summary>
    public static Vector3 ToVector3_XZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY();

    /// <summary>
    /// Works relative to the parent, not in world space, and writes the other two components back
    /// as they were read.
    /// </summary>
    public static void SetXPosition(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition.SetX(value);

    public static void SetYPosition(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition.SetY(value);

    public static void SetZPosition(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition.SetZ(value);

    public static void SetXRotation(this Transform transform, float value) =>
        transform.LocalEuler = transform.LocalEuler.SetX(value);

    public static void SetYRotation(this Transform transform, float value) =>
        transform.LocalEuler = transform.LocalEuler.SetY(value);

    public static void SetZRotation(this Transform transform, float value) =>
        transform.LocalEuler = transform.LocalEuler.SetZ(value);

    /// <summary>Every component differs by less than the accuracy, the bound excluded (floats include it).</summary>
    public static bool IsEquals(this Vector3 vector1, Vector3 vector2, float accuracy = DefaultAccuracy) =>
        vector1.IsEquals(vector2, VectorAxis.All, accuracy);

    public static bool IsEquals(this Vector2 vector1, Vector2 vector2, float accuracy = DefaultAccuracy) =>
        vector1.IsEquals(vector2, VectorAxis.All, accuracy);

    public static bool IsEquals(
        this Vector3 vector1,
        Vector3 vector2,
        VectorAxis axis,
        float accuracy = DefaultAccuracy
    )
    {
        // All is -1 and has every bit set, while GetAxis returns at most X, Y and Z, so without
        // this cut a comparison over All would fail even for equal vectors. A mask of None
        // compares nothing and gives true.
        var compared = axis & (VectorAxis.X | VectorAxis.Y | VectorAxis.Z);
        return ((vector1 - vector2).GetAxis(accuracy) & compared) == compared;
    }

    /// <summary>
    /// Both vectors get a z of 0 and Z leaves the mask, so asking for Z alone gives true.
    /// </summary>
    public static bool IsEquals(
        this Vector2 vector1,
        Vector2 vector2,
        VectorAxis axis,
        float accuracy = DefaultAccuracy
    ) => vector1.ToVector3().IsEquals(vector2.ToVector3(), axis & ~VectorAxis.Z, accuracy);

    /// <summary>
    /// Takes the reciprocal of each component, not the negative: (2, 4, 5) gives (0.5, 0.25, 0.2),
    /// and a zero component gives infinity.
    /// </summary>
    public static Vector3 Invert(this Vector3 vec) => Vector3.One / vec;

    /// <summary>Keeps the chosen components and zeroes the others.</summary>
    public static Vector3 CorrectAxis(this Vector3 vector, VectorAxis axis) =>
        new(
            (axis & VectorAxis.X) != 0 ? vector.X : 0,
            (axis & VectorAxis.Y) != 0 ? vector.Y : 0,
            (axis & VectorAxis.Z) != 0 ? vector.Z : 0
        );

    public static Vector3 CorrectAxis(this VectorAxis axis, Vector3 vector) => vector.CorrectAxis(axis);

    /// <summary>
    /// The added z is 0, so having Z in the mask makes no difference.
    /// </summary>
    public static Vector3 CorrectAxis(this Vector2 vector, VectorAxis axis) => vector.ToVector3().CorrectAxis(axis);

    /// <summary>The components that are nearly zero.</summary>
    public static VectorAxis GetAxis(this Vector3 vector, float accuracy = DefaultAccuracy) =>
        (MathF.Abs(vector.X) < accuracy ? VectorAxis.X : VectorAxis.None)
        | (MathF.Abs(vector.Y) < accuracy ? VectorAxis.Y : VectorAxis.None)
        | (MathF.Abs(vector.Z) < accuracy ? VectorAxis.Z : VectorAxis.None);

    /// <summary>One component; anything but exactly X or Y gives z.</summary>
    public static float GetValue(this Vector3 vector, VectorAxis axis) => Pick(axis, vector.X, vector.Y, vector.Z);

    public static int GetValue(this Vector3Int vector, VectorAxis axis) => Pick(axis, vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Takes a real mask, unlike GetValue: X and Y together set both components, and None changes
    /// nothing.
    /// </summary>
    public static Vector3Int SetValue(this Vector3Int vector, int value, VectorAxis axis) =>
        new(
            (axis & VectorAxis.X) != 0 ? value : vector.X,
            (axis & VectorAxis.Y) != 0 ? value : vector.Y,
            (axis & VectorAxis.Z) != 0 ? value : vector.Z
        );

    /// <summary>
    /// Rounds up, so 1.2 and 2 both give 2, and -1.5 gives -1. Nearby points can therefore share a
    /// hash.
    /// </summary>
    public static int ToHashValue(float value) => value.RoundToInt(ValueRoundType.RoundUp);

    /// <summary>
    /// The separator keeps pairs apart that would otherwise run together: (1, 12) gives 1_12 and
    /// (11, 2) gives 11_2.
    /// </summary>
    public static string Hash(this Vector2 vector) => $"{ToHashValue(vector.X)}_{ToHashValue(vector.Y)}";

    public static string Hash(this Vector3 vector) => $"{vector.ToVector2().Hash()}_{ToHashValue(vector.Z)}";

    /// <summary>The volume of a box of this size.</summary>
    public static float GetCapacity(this Vector3 source) => source.X * source.Y * source.Z;

    /// <summary>A random point of the disc that ends a cone; the angle is the full opening, in degrees.</summary>
    public static Vector3 RandomConeVector(Vector3 mainDirection, float range, float angle)
    {
        // Half the opening lies on each side of the axis: 90 degrees at range 10 gives tan 45
        // times 10, a radius of 10. The tangent grows without limit towards 180 degrees.
        var radius = MathF.Tan(angle * Scalar.DegreesToRadians / 2) * range;
        var offset = (Rng.InsideUnitCircle * radius).ToVector3();
        // The direction is scaled as it is, so it needs unit length for the disc to lie at the
        // given range.
        return mainDirection * range + Rotations.Look(mainDirection).Rotate(offset);
    }

    /// <summary>0 when equal, 1 when no component is less, -1 when none is greater, else <see cref="Unordered"/>.</summary>
    public static int CompareTo(this Vector3 first, Vector3 second)
    {
        // Holds the sign of the last component that differed, or 0 while all have matched.
        var order = 0;
        for (var i = 0; i < 3; i++)
        {
            var component = MathUtils.CompareFloat(first[i], second[i]);
            // The product is negative only when two components disagree: (1, 5, 0) against (2, 3,
            // 0) gives -1, then 1, and so Unordered.
            if (component * order < 0)
                return Unordered;
            // A matching component must not reset the order: (1, 2, 3) against (0, 2, 3) stays at
            // 1 to the end.
            if (component != 0)
                order = component;
        }

        return order;
    }

    /// <summary>
    /// Generic so that float vectors and whole-number grid points share one rule for choosing.
    /// </summary>
    private static T Pick<T>(VectorAxis axis, T x, T y, T z) =>
        axis switch
        {
            VectorAxis.X => x,
            VectorAxis.Y => y,
            _ => z,
        };
}
