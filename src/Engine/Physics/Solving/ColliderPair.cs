namespace Quorvane.Engine.Physics.Solving;

/// <summary>Two colliders, the longer-serving first. One that is switched off and on again makes a new pair.</summary>
internal readonly struct ColliderPair
{
    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        Key = (First.Serial, Second.Serial);
    }

    public Collider First { get; }

    public Collider Second { get; }

    public (long, long) Key { get; }

    /// <summary>Whether both have been on ever since the pair was made.</summary>
    public bool IsIntact =>
        First.IsActiveAndEnabled && Second.IsActiveAndEnabled && Key == (First.Serial, Second.Serial);
}
