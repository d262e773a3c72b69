using Quorvane.Engine.Tweens;
using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Utilities.Tweening;

/// <summary>The extent and the inverse of curves. A curve without keys is an error.</summary>
public static class CurveUtils
{
    private const float SmoothingWeight = 0.1f;

    public static float LastTime(this Curve curve) => curve.Keys.LastItem().Time;

    public static int LastTimeInt(this Curve curve) => curve.LastTime().RoundToInt();

    /// <summary>Swaps time and value key by key, which is exact for straight lines.</summary>
    public static Curve InverseCurveLinear(this Curve curve) =>
        new([
            .. curve.Keys.Select(key =>
                key.InSlope < 0
                    ? new CurveKey(key.Value, key.Time, 1 / key.OutSlope, 1 / key.InSlope)
                    : new CurveKey(key.Value, key.Time, 1 / key.InSlope, 1 / key.OutSlope)
            ),
        ]);

    /// <summary>The inverse through samples taken every <paramref name="delta"/>.</summary>
    public static Curve Inverse(this Curve sourceCurve, float delta = 0.01f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delta);

        var samples = new SortedList<float, float>();
        for (var i = 0; i * delta < sourceCurve.LastTime(); i++)
            samples.TryAdd(sourceCurve.Evaluate(i * delta), i * delta);

        return new Curve([
            .. Curve.Linear([.. samples.Select(sample => (sample.Key, sample.Value))]).Keys.Select(Smoothed),
        ]);
    }

    // An end key has a slope on one side only; the other reads 0.
    private static CurveKey Smoothed(CurveKey key)
    {
        var slope =
            key.InSlope == 0 || key.OutSlope == 0
                ? key.InSlope + key.OutSlope
                : Scalar.Lerp(key.InSlope, key.OutSlope, (1 + SmoothingWeight) / 2);
        return key with { InSlope = slope, OutSlope = slope };
    }
}
