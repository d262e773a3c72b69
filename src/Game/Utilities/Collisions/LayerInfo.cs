namespace Quorvane.Game.Utilities.Collisions;

/// <summary>A named layer with its index (-1 when unknown) and its one-bit mask.</summary>
public sealed class LayerInfo(string name)
{
    public string Name { get; } = name;

    public int Layer { get; } = LayerUtills.GetLayer(name);

    public LayerMask LayerMask { get; } = LayerUtills.GetLayerMask(name);
}
