namespace Quorvane.Game.Utilities.Numbers;

/// <summary>A range for each axis.</summary>
public struct MinMaxVector3(MinMaxFloat x, MinMaxFloat y, MinMaxFloat z)
{
    public MinMaxFloat X = x;
    public MinMaxFloat Y = y;
    public MinMaxFloat Z = z;

    public readonly Vector3 RandomValue => new(X.RandomValue, Y.RandomValue, Z.RandomValue);

    public readonly Vector3 Clamp(Vector3 value) => new(X.Clamp(value.X), Y.Clamp(value.Y), Z.Clamp(value.Z));

    public readonly Vector3 ValueByRatio(float ratio) =>
        new(X.ValueByRatio(ratio), Y.ValueByRatio(ratio), Z.ValueByRatio(ratio));

    /// <summary>The mean of the three ratios; an axis without length counts as 1.</summary>
    public readonly float RatioByValue(Vector3 value) =>
        (X.RatioByValue(value.X) + Y.RatioByValue(value.Y) + Z.RatioByValue(value.Z)) / 3;
}
