namespace Quorvane.Content.Modelling;

/// <summary>
/// Remembers the solids made lately by their making's arguments. A level asks for the same box or turned profile
/// hundreds of times, for posts, rails and windows, and a shape never changes once made, so the copies may be shared.
/// </summary>
/// <typeparam name="TKey">The arguments, compared by value.</typeparam>
internal sealed class Repeats<TKey>(IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
{
    /// <summary>Enough for the distinct shapes of the largest level; when full it starts again.</summary>
    private const int Capacity = 1024;

    private readonly Dictionary<TKey, Shape> _made = new(comparer);

    public Shape Get(TKey key, Func<TKey, Shape> make)
    {
        lock (_made)
        {
            if (_made.TryGetValue(key, out var shape))
                return shape;
        }

        var made = make(key);
        lock (_made)
        {
            if (_made.Count >= Capacity)
                _made.Clear();
            _made[key] = made;
        }
        return made;
    }
}
