/*
 * Gives each rigid mesh slot the mesh, materials and visibility that a look holds for the slot's
 * type. SetSkin matches slots to elements by type and hands each pair to Apply. The CopyTo methods
 * instead read what the renderers show now and write it to another character's slots, rigid or
 * skinned, with SourceFor choosing which slot to read.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Dresses rigid meshes.</summary>
public sealed class CharacterMeshRendererSkinController : CharacterSkinControllerBase
{
    [Authored]
    internal List<MeshRendererSkinContainerInfo> _skinContainers = [];

    public IReadOnlyList<MeshRendererSkinContainerInfo> SkinContainers => _skinContainers;
    public SkinInfo? CurrentSkinInfo { get; private set; }

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        base.SetSkin(skinInfo, shouldDisableOther);
        CurrentSkinInfo = skinInfo;
        // CurrentSkinInfo is recorded even for a look that changes no renderer here.
        if (skinInfo is not RendererSkinInfo look)
            return;

        foreach (var (type, renderer) in _skinContainers)
        {
            if (look.SkinElements.Find(element => element.Type == type) is { } found)
                Apply(found, renderer);
            else if (shouldDisableOther)
                renderer.Enabled = false;
        }
    }

    /// <summary>Gives its present look to a controller with as many slots.</summary>
    public void CopyTo(CharacterMeshRendererSkinController other)
    {
        // Equal counts also keep SourceFor in range, since it indexes this list with the other's
        // index.
        if (other.SkinContainers.Count != _skinContainers.Count)
            return;

        foreach (var (index, (type, target)) in other.SkinContainers.Index())
        {
            if (SourceFor(index, type) is { } source)
                (target.Mesh, target.SharedMaterials, target.Enabled) = (
                    source.Mesh,
                    source.SharedMaterials,
                    source.Enabled
                );
        }
    }

    /// <inheritdoc cref="CopyTo(CharacterMeshRendererSkinController)"/>
    public void CopyTo(CharacterSkinController other)
    {
        if (other.SkinContainers.Count != _skinContainers.Count)
            return;

        foreach (var (index, (type, target)) in other.SkinContainers.Index())
        {
            if (SourceFor(index, type) is { } source)
                (target.Mesh, target.SharedMaterials, target.Enabled) = (
                    source.Mesh,
                    source.SharedMaterials,
                    source.Enabled
                );
        }
    }

    /// <summary>
    /// A null mesh or an empty material list means "keep the present one", so an element may change
    /// just one of the two.
    /// </summary>
    private static void Apply(RendererSkinElement element, MeshRenderer renderer)
    {
        renderer.Enabled = !element.ShouldDisableRenderer;
        renderer.Mesh = element.Mesh ?? renderer.Mesh;
        if (element.Materials.Length > 0)
            renderer.SharedMaterials = element.Materials;
    }

    /// <summary>
    /// Tries the same index first, so that several slots of one type pair up, then the last slot of
    /// that type, and gives null if there is none. With own types A, A, B and targets B, A, A, the
    /// sources are slots 2, 1 and 1.
    /// </summary>
    private MeshRenderer? SourceFor(int index, SkinType type) =>
        _skinContainers[index].SkinType == type
            ? _skinContainers[index].Renderer
            : _skinContainers.FindLast(slot => slot.SkinType == type)?.Renderer;
}

/// <summary>A slot that is a rigid mesh.</summary>
public sealed record MeshRendererSkinContainerInfo(SkinType SkinType, MeshRenderer Renderer);
