namespace Quorvane.Engine.Maths;

/// <summary>A smooth function through keys, constant outside them. It never changes once made.</summary>
[Shared]
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>From (0, 0) straight to (1, 1).</summary>
    public static Curve Identity { get; } = Linear((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), fast at first.</summary>
    public static Curve EaseOut { get; } = new(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1));

    /// <summary>From (0, 0) to (1, 1), slow at first.</summary>
    public static Curve EaseIn { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2));

    /// <summary>From (0, 0) past 1 and back to (1, 1).</summary>
    public static Curve Overshoot { get; } = new(new CurveKey(0, 0, 4.7f, 4.7f), new CurveKey(1, 1));

    /// <summary>From 0 up to 1 and down to 0 again, as a thrown thing flies.</summary>
    public static Curve Arc { get; } = new(new CurveKey(0, 0, 4, 4), new CurveKey(1, 0, -4, -4));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i), Slope(points, i, i + 1)));

    /// <summary>A smooth line through points given in order of time, level at its ends, peaks and troughs.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(
            points,
            i =>
            {
                var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    /// <summary>0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Hermite(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Hermite(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return Scalar.LerpUnclamped(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }

    private static Curve Through((float Time, float Value)[] points, Func<int, (float In, float Out)> slopes) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, slopes(i).In, slopes(i).Out))]);

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}

/// <summary>A point that a curve passes through. The slopes, in value per unit of time, shape the curve either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
