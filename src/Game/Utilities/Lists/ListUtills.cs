namespace Quorvane.Game.Utilities.Lists;

/// <summary>Index arithmetic, safe access and random picks for collections.</summary>
public static class ListUtills
{
    /// <summary>The nearest valid index; -1 for a non-negative index into an empty collection.</summary>
    public static int ClampIndex<T>(this IReadOnlyCollection<T> collection, int index) =>
        index < 0 ? 0 : Math.Min(index, collection.Count - 1);

    /// <summary>One step of wrap-around, not a modulo: anything past the end gives 0.</summary>
    public static int ClampIndexCircle<T>(this IReadOnlyCollection<T> collection, int index)
    {
        if (index >= collection.Count)
            return 0;
        return index < 0 ? collection.Count - 1 : index;
    }

    /// <summary>The size of the remainder, so -1 gives 1 and not the last index.</summary>
    public static int ClampIndexByRemainder<T>(this IReadOnlyCollection<T> collection, int index) =>
        Math.Abs(collection.Count == 0 ? index : index % collection.Count);

    public static T GetElementSafeByIndex<T>(this IReadOnlyList<T> collection, int index, bool takeNearest = true) =>
        collection[takeNearest ? collection.ClampIndex(index) : collection.ClampIndexCircle(index)];

    public static T LastItem<T>(this IReadOnlyList<T> list) => list[^1];

    public static T LastItemOrDefault<T>(this IReadOnlyList<T> list, T defaultValue) =>
        list.Count == 0 ? defaultValue : list[^1];

    public static List<T> GetFirstNElements<T>(this IReadOnlyList<T> list, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return [.. list.Take(count)];
    }

    public static void Add<T>(List<T> target, IEnumerable<T> list) => target.AddRange(list);

    public static int GetRandomIndex<T>(this IReadOnlyCollection<T> collection) => Rng.Range(0, collection.Count);

    public static T GetRandomElement<T>(this IReadOnlyCollection<T> collection, out int index)
    {
        index = collection.GetRandomIndex();
        return collection.ElementAt(index);
    }

    /// <summary>Any element with equal chance; the default value, without a draw, when there is none.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyCollection<T> collection) =>
        collection.Count == 0 ? default : collection.GetRandomElement(out _);

    public static T? GetRandomElement<T>(this IReadOnlyCollection<T> collection, ICollection<T> excludedElements) =>
        collection.Where(element => !excludedElements.Contains(element)).ToList().GetRandomElement();

    public static T? GetRandomElement<T>(this IReadOnlyCollection<T> collection, T excludedElement) =>
        collection.GetRandomElement(new List<T> { excludedElement });

    /// <summary>Draws without replacement and appends the picks to <paramref name="toList"/>.</summary>
    public static void GetRandomElements<T>(this IReadOnlyCollection<T> collection, List<T> toList, int count)
    {
        var remaining = collection.ToList();
        for (var i = 0; i < count; i++)
        {
            toList.Add(remaining.GetRandomElement(out var index));
            remaining.RemoveAt(index);
        }
    }

    public static List<T> GetRandomElements<T>(this IReadOnlyCollection<T> collection, int count)
    {
        var picks = new List<T>();
        collection.GetRandomElements(picks, count);
        return picks;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static string ToJoinedString<T, TResult>(
        this IEnumerable<T> collection,
        Func<T, TResult> selector,
        string separator = ","
    ) => string.Join(separator, collection.Select(selector));

    public static Vector3 Average(this IReadOnlyCollection<Vector3> points) =>
        points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;

    public static void AddUnorderedElement<T>(this List<T> list, T element)
        where T : class, IUnorderedListElement
    {
        element.ListIndex = list.Count;
        list.Add(element);
    }

    public static void SetNewIndex<T>(T element, List<T> list, int newIndex)
        where T : class, IUnorderedListElement
    {
        element.ListIndex = newIndex;
        list[newIndex] = element;
    }

    /// <summary>Swaps the element with the one at <paramref name="newIndex"/>.</summary>
    public static void SetElementToIndex<T>(this List<T> list, T element, int newIndex)
        where T : class, IUnorderedListElement
    {
        SetNewIndex(list[newIndex], list, element.ListIndex);
        SetNewIndex(element, list, newIndex);
    }

    /// <summary>Removes in constant time: the last element takes the freed slot.</summary>
    public static void RemoveUnorderedElement<T>(this List<T> list, T element)
        where T : class, IUnorderedListElement
    {
        list.SetElementToIndex(element, list.Count - 1);
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes in linear time and keeps the order.</summary>
    public static void RemoveUnorderedElementDefault<T>(this List<T> list, T element)
        where T : class, IUnorderedListElement
    {
        list.Remove(element);
        for (var i = element.ListIndex; i < list.Count; i++)
            list[i].ListIndex--;
    }
}
