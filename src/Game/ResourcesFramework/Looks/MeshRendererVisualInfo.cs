using Quorvane.Engine.Graphics;

namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A renderer that can be given another mesh and materials.</summary>
public sealed class MeshRendererVisualInfo
{
    [Authored]
    public MeshRenderer MeshRenderer = null!;

    public void Apply(MeshRendererSkinInfo info)
    {
        MeshRenderer.Mesh = info.Mesh;
        MeshRenderer.SharedMaterials = info.Materials;
    }
}
