namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>What the player owns and wears of the armour.</summary>
public sealed class ArmorSkinResourceHandler : SkinsResourcesHandler<ArmorSkinResourceHandler>
{
    protected override string Prefix => SkinTypes.Armors;
}
