/*
 * Pairs a skin type with a skinned renderer and writes an element's visibility, mesh, materials
 * and bones to it.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.Utilities.Skeletons;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>A slot that is a skinned mesh.</summary>
public readonly record struct SkinContainerInfo(SkinType SkinType, SkinnedMeshRenderer Renderer)
{
    public void Apply(RendererSkinElement element, IReadOnlyDictionary<string, Transform> bones)
    {
        Renderer.Enabled = !element.ShouldDisableRenderer;
        // A null mesh keeps the present one, as empty materials do below.
        Renderer.Mesh = element.Mesh ?? Renderer.Mesh;
        if (element.Materials.Length > 0)
            Renderer.SharedMaterials = element.Materials;
        // Without an origin renderer the present bones stay.
        if (element.SkinnedMeshRenderer is { } origin)
            SkinnedMeshRendererUtils.ReplaceBones(Renderer, origin, bones);
    }
}
