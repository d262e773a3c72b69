using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Rendering;

/// <summary>Gives a renderer materials of its own, so that changing them touches this object only.</summary>
public sealed class MaterialCloner : Component
{
    [Authored]
    internal MeshRenderer meshRenderer = null!;

    protected override void OnCreated() =>
        meshRenderer.SharedMaterials = Array.ConvertAll(meshRenderer.SharedMaterials, material => material.Clone());
}
