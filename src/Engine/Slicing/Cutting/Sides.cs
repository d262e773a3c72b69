namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>The two sides of a plane; its normal points to the positive one.</summary>
internal enum Side
{
    Negative,
    Positive,
}

/// <summary>A value for each side of a plane.</summary>
internal readonly record struct Sides<T>(T Negative, T Positive)
{
    public T this[Side side] => side == Side.Negative ? Negative : Positive;
}

/// <summary>Makes and picks sides.</summary>
internal static class Sides
{
    public static Sides<T> Of<T>(Func<Side, T> make) => new(make(Side.Negative), make(Side.Positive));

    public static Side At(float height) => height < 0 ? Side.Negative : Side.Positive;

    public static Side Other(this Side side) => side == Side.Negative ? Side.Positive : Side.Negative;

    public static float Sign(this Side side) => side == Side.Negative ? -1f : 1f;
}
