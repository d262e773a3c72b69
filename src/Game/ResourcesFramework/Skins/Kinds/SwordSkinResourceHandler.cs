namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>What the player owns and wears of the swords.</summary>
public sealed class SwordSkinResourceHandler : SkinsResourcesHandler<SwordSkinResourceHandler>
{
    protected override string Prefix => SkinTypes.Swords;
}
