namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A look made of objects that are attached to a character.</summary>
public class ObjectSkinInfo : SkinInfo
{
    [Authored]
    public List<ObjectSkinElement> SkinElements = [];
}

/// <summary>The object that each point of one slot gets a copy of.</summary>
public sealed record ObjectSkinElement(SkinType Type, SceneObject? SkinTemplate);
