using Quorvane.Engine.Graphics;

namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A mesh and its materials, either of which may be left for another record to give.</summary>
public sealed class MeshRendererSkinInfo
{
    [Authored]
    public Mesh? Mesh;

    [Authored]
    public Material[] Materials = [];

    /// <summary>Takes from the other record whatever this one lacks.</summary>
    public void TrySet(MeshRendererSkinInfo other, out bool isApplied)
    {
        isApplied = Materials.Length == 0 || Mesh is null;
        if (Materials.Length == 0)
            Materials = other.Materials;
        Mesh ??= other.Mesh;
    }
}
