namespace Quorvane.Game.Utilities.Numbers;

/// <summary>A range of integers, both ends included.</summary>
public record struct MinMaxInt(int Min, int Max)
{
    public static MinMaxInt One => new(1, 1);

    public readonly int RandomValue => Rng.Range(Min, Max + 1);

    public readonly int RandomValueExcludeLast => Rng.Range(Min, Max);

    private readonly MinMaxFloat AsFloats => new(Min, Max);

    public readonly int Clamp(int value) => Scalar.Clamp(value, Min, Max);

    public readonly int ValueByRatio(float ratio, ValueRoundType roundType = ValueRoundType.Round) =>
        FloatValueByRatio(ratio).RoundToInt(roundType);

    public readonly float FloatValueByRatio(float ratio) => AsFloats.ValueByRatio(ratio);

    /// <summary>Where the value lies, not clamped; 1 when the range has no length.</summary>
    public readonly float RatioByValue(float value) => AsFloats.RatioByValue(value);

    public readonly bool IsInside(int value) => value >= Min && value <= Max;

    public readonly bool IsOutside(int value) => !IsInside(value);

    // The generated text would list RandomValue, and so draw a number.
    public override readonly string ToString() => $"{Min}..{Max}";
}
