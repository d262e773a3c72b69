/*
 * Samples keyed values over time, holding the first value before the first key and the last value
 * after the last. Slopes are worked out once in the constructor, and Sample uses them to bend the
 * curve between two keys; a linear track has none.
 */
namespace Quorvane.Engine.Animation;

/// <summary>The keys of one property of one part.</summary>
internal sealed class Track
{
    private readonly (float Time, Vector4 Value)[] _keys;
    private readonly Vector4[]? _slopes;

    public Track(string part, AnimatedProperty property, (float Time, Vector4 Value)[] keys, bool isLinear, bool loops)
    {
        // Equal times are refused as well, because Sample and Rate divide by the time between
        // neighbouring keys.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException($"The keys of \"{part}\" must be at least one, at rising times.", nameof(keys));
        Part = part;
        Property = property;
        _keys = keys;
        _slopes = isLinear ? null : Slopes(loops);
    }

    public string Part { get; }

    public AnimatedProperty Property { get; }

    public Vector4 Sample(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;
        var from = _keys[next - 1];
        if (next == _keys.Length || Property.IsStepped)
            return from.Value;

        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_slopes is null)
            return Vector4.Lerp(from.Value, to.Value, t);
        // Together with the smooth step this is a cubic Hermite curve. The added term is 0 at t =
        // 0 and t = 1, so the keys are met exactly.
        var bend = (1 - t) * _slopes[next - 1] - t * _slopes[next];
        return Vector4.Lerp(from.Value, to.Value, Scalar.SmoothStep(t)) + span * t * (1 - t) * bend;
    }

    // The harmonic mean is 0 at a peak and never steep enough to carry the curve past a key.
    private static Vector4 Through(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        // Rates of 1 and 3 give 2 * 1 * 3 / 4 = 1.5. The test for one sign also keeps the divisor
        // from being 0.
        for (var i = 0; i < 4; i++)
            slope[i] = before[i] * after[i] > 0 ? 2 * before[i] * after[i] / (before[i] + after[i]) : 0;
        return slope;
    }

    private Vector4[] Slopes(bool loops)
    {
        var last = _keys.Length - 1;
        var slopes = new Vector4[_keys.Length];
        for (var i = 1; i < last; i++)
            slopes[i] = Through(Rate(i - 1), Rate(i));
        // The seam of a loop gets one slope from the spans on either side, so the speed does not
        // jump there. Otherwise both end slopes stay 0, and the curve eases in and out.
        if (loops && last > 0)
            slopes[0] = slopes[last] = Through(Rate(last - 1), Rate(0));
        return slopes;
    }

    private Vector4 Rate(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
