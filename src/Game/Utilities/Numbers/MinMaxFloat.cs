namespace Quorvane.Game.Utilities.Numbers;

/// <summary>A range of floats, both ends included. Nothing requires Min to be below Max.</summary>
public record struct MinMaxFloat(float Min, float Max)
{
    public readonly float RandomValue => Rng.Range(Min, Max);

    public readonly float Clamp(float value) => Scalar.Clamp(value, Min, Max);

    public readonly float ValueByRatio(float ratio) => Min + (Max - Min) * ratio;

    /// <summary>Where the value lies, not clamped; <paramref name="nanRatio"/> when the range has no length.</summary>
    public readonly float RatioByValue(float value, float nanRatio = 1) =>
        Min.IsEquals(Max) ? nanRatio : (value - Min) / (Max - Min);

    public readonly bool IsInside(float value) => value >= Min && value <= Max;

    public readonly bool IsOutside(float value) => value < Min || value > Max;

    // The generated text would list RandomValue, and so draw a number.
    public override readonly string ToString() => $"{Min}..{Max}";
}
