/*
 * Holds two values that can be set by property but only read by index, where 0 and 1 are valid and
 * others throw. The indexer returns object, so value types are boxed.
 */
namespace Quorvane.Game.Utilities.Containers;

/// <summary>Two values that can be changed in place.</summary>
public sealed class Pair<T, TOther>(T? item1 = default, TOther? item2 = default)
{
    public T? Item1 { get; set; } = item1;

    public TOther? Item2 { get; set; } = item2;

    public int Length => 2;

    public object? this[int index] =>
        index switch
        {
            0 => Item1,
            1 => Item2,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };

    public override string ToString() => $"({Item1}, {Item2})";
}
