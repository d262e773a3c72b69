namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A look made of meshes and materials for a character's renderers.</summary>
public sealed class RendererSkinInfo : SkinInfo
{
    [Authored]
    public List<RendererSkinElement> SkinElements = [];
}
