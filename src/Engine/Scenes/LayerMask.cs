/*
 * Keeps layer n as bit n of an int, so layers 0 and 3 together give 9.
 */
namespace Quorvane.Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(-1);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// A negative layer gives the empty mask, which lets the overload below pass on the -1 of an
    /// unknown name.
    /// </summary>
    public static LayerMask Of(int layer) => layer < 0 ? None : new LayerMask(1 << layer);

    /// <summary>The named layers; an unknown name adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask |= Of(Layers.IndexOf(name));
        return mask;
    }

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for nonzero, not for above zero.
    /// </summary>
    public bool Contains(int layer) => layer >= 0 && (Bits & (1 << layer)) != 0;
}
