namespace Quorvane.Content.Modelling;

/// <summary>
/// Remembers the solids made on a thread by their making's arguments, while a level is being built there. A level
/// asks for the same box or turned profile hundreds of times, for posts, rails and windows, and a shape never changes
/// once made, so the copies may be shared. Outside a build nothing is kept.
/// </summary>
/// <typeparam name="TKey">The arguments, compared by value.</typeparam>
internal sealed class Repeats<TKey>(IEqualityComparer<TKey>? comparer = null) : ShapeSharing
    where TKey : notnull
{
    // One of these is made for each kind of key, so the thread's list can be the type's.
    [ThreadStatic]
    private static Dictionary<TKey, Shape>? _made;

    public Shape Get(TKey key, Func<TKey, Shape> make)
    {
        if (!IsBuilding)
            return make(key);

        var made = _made ??= new Dictionary<TKey, Shape>(comparer);
        if (!made.TryGetValue(key, out var shape))
            made[key] = shape = make(key);
        return shape;
    }

    private protected override void Forget() => _made = null;
}
