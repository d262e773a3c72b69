namespace Quorvane.Game.ResourcesFramework.Skins.Kinds;

/// <summary>What the player owns and wears of the guns.</summary>
public sealed class WeaponSkinResourceHandler : SkinsResourcesHandler<WeaponSkinResourceHandler>
{
    protected override string Prefix => SkinTypes.Weapons;
}
