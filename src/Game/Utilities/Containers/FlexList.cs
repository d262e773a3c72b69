/*
 * Fills itself with a placeholder value, and the add methods use up those slots before the list
 * grows. A slot is free when it equals the placeholder, so an added item equal to it still counts
 * as free.
 */
namespace Quorvane.Game.Utilities.Containers;

/// <summary>A list that starts full of placeholders, which added items replace.</summary>
public sealed class FlexList<T>(int capacity, T defaultElement) : List<T>(Enumerable.Repeat(defaultElement, capacity))
{
    private readonly T _defaultElement = defaultElement;

    public bool IsDefaultAtIndex(int index) => EqualityComparer<T>.Default.Equals(this[index], _defaultElement);

    public void AddInDefault(T item)
    {
        var free = IndexOf(_defaultElement);
        if (free < 0)
            Add(item);
        else
            this[free] = item;
    }

    public void AddItemAtIndex(T item, int index)
    {
        // An index outside the list falls back to the first free slot. A taken slot is not
        // overwritten: Insert shifts the later items, placeholders included, and Count grows by
        // one.
        if (index < 0 || index >= Count)
            AddInDefault(item);
        else if (IsDefaultAtIndex(index))
            this[index] = item;
        else
            Insert(index, item);
    }
}
