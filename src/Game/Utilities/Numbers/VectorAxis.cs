namespace Quorvane.Game.Utilities.Numbers;

/// <summary>A choice of a vector's components.</summary>
[Flags]
public enum VectorAxis
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = -1,
}
