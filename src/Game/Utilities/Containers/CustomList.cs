namespace Quorvane.Game.Utilities.Containers;

/// <summary>A growable array that doubles while it is small and grows by a few slots once it is big.</summary>
public sealed class CustomList<T>(int capacity = 0, int bigCapacity = 10000)
{
    public const int DefaultCapacity = 4;

    /// <summary>The backing array; only its first <see cref="Count"/> slots mean anything.</summary>
    public T[] Items { get; private set; } = capacity > 0 ? new T[capacity] : [];

    public int Count { get; private set; }

    /// <summary>Grows with every add, write and clear.</summary>
    public int Version { get; private set; }

    /// <summary>The capacity from which growth is linear.</summary>
    public int BigCapacity { get; } = bigCapacity;

    public int Capacity
    {
        get => Items.Length;
        set
        {
            var length = Math.Max(value, 0);
            ArgumentOutOfRangeException.ThrowIfLessThan(length, Count, nameof(value));

            var items = Items;
            Array.Resize(ref items, length);
            Items = items;
        }
    }

    public T this[int index]
    {
        get => Items[Checked(index)];
        set
        {
            Items[Checked(index)] = value;
            Version++;
        }
    }

    public void Add(T item)
    {
        Version++;
        EnsureCapacity(Count + 1);
        Items[Count++] = item;
    }

    public void Clear()
    {
        Array.Clear(Items, 0, Count);
        Count = 0;
        Version++;
    }

    public void EnsureCapacity(int min)
    {
        if (Capacity >= min)
            return;

        var doubles = Capacity > 0 && Capacity < BigCapacity;
        Capacity = Math.Max(min, doubles ? Capacity * 2 : Capacity + DefaultCapacity);
    }

    private int Checked(int index) =>
        index >= 0 && index < Count
            ? index
            : throw new ArgumentOutOfRangeException(nameof(index), "Out of range in CustomList");
}
