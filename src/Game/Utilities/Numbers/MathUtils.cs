namespace Quorvane.Game.Utilities.Numbers;

/// <summary>Rounding, tolerant comparison and random points in boxes.</summary>
public static class MathUtils
{
    public const float DefaultAccuracy = 0.001f;

    public static int RoundToInt(this float value, ValueRoundType roundType = ValueRoundType.Round) =>
        roundType switch
        {
            ValueRoundType.RoundUp => (int)MathF.Ceiling(value),
            ValueRoundType.RoundDown => (int)MathF.Floor(value),
            _ => Scalar.RoundToInt(value),
        };

    /// <summary>Equal within the accuracy, the bound included (vectors exclude it).</summary>
    public static bool IsEquals(this float value, float equalValue, float accuracy = DefaultAccuracy) =>
        MathF.Abs(value - equalValue) <= accuracy;

    /// <summary>Equal but for rounding: within a millionth of the larger.</summary>
    public static bool IsApproximately(this float value, float other) =>
        MathF.Abs(value - other) < Math.Max(1e-6f * Math.Max(MathF.Abs(value), MathF.Abs(other)), 8 * float.Epsilon);

    public static int CompareFloat(float a, float b)
    {
        if (a.IsEquals(b))
            return 0;
        return a > b ? 1 : -1;
    }

    /// <summary>The next multiple of <paramref name="roundTo"/> at or above the value.</summary>
    public static float RoundToNearestDigit(float value, float roundTo) => roundTo * MathF.Ceiling(value / roundTo);

    public static Vector3 GetRandomPoint(Bounds bounds, VectorAxis axis = VectorAxis.All) =>
        new Vector3(
            Rng.Range(bounds.Min.X, bounds.Max.X),
            Rng.Range(bounds.Min.Y, bounds.Max.Y),
            Rng.Range(bounds.Min.Z, bounds.Max.Z)
        ).CorrectAxis(axis);

    /// <summary>Whether a box lies within the area. Identical boxes are not inside each other.</summary>
    public static bool IsInsideArea(Bounds b, Bounds area) =>
        b.Min.CompareTo(area.Min) == 1 && b.Max.CompareTo(area.Max) == -1;

    /// <summary>Finds a point of a box outside another box; false when there is no room.</summary>
    public static bool GetRandomPoint(Bounds b, Bounds exclude, out Vector3 result, VectorAxis axis = VectorAxis.All)
    {
        result = Vector3.Zero;
        if (IsInsideArea(b, exclude))
            return false;

        result = GetRandomPoint(b, axis);
        if (!exclude.Contains(result))
            return true;

        result = new Vector3(Beside(0), Beside(1), Beside(2)).CorrectAxis(axis);
        return true;

        float Beside(int i) => RandomPointRange(b.Min[i], exclude.Min[i], exclude.Max[i], b.Max[i]);
    }

    /// <summary>A value from one of two ranges, or from across both when neither has any length.</summary>
    public static float RandomPointRange(float range1A, float range1B, float range2A, float range2B)
    {
        var hasFirst = range1B - range1A > DefaultAccuracy;
        var hasSecond = range2B - range2A > DefaultAccuracy;
        if (!hasFirst && !hasSecond)
            return Rng.Range(range2B, range1A);

        var takesFirst = hasFirst && (!hasSecond || RandomUtils.RandomBool());
        return takesFirst ? Rng.Range(range1A, range1B) : Rng.Range(range2A, range2B);
    }
}
