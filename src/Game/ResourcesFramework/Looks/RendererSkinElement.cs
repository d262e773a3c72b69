using Quorvane.Engine.Graphics;

namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>What one renderer slot shows. A mesh or materials that it leaves out stay as they are.</summary>
public sealed class RendererSkinElement
{
    [Authored]
    public SkinType Type;

    [Authored]
    public Mesh? Mesh;

    [Authored]
    public Material[] Materials = [];

    /// <summary>Names the bones that the mesh is bound to.</summary>
    [Authored]
    public SkinnedMeshRenderer? SkinnedMeshRenderer;

    [Authored]
    public bool ShouldDisableRenderer;
}
