/*
 * Fixes the section's kind to weapons instead of reading it from the first skin.
 */
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>The shop's page of guns.</summary>
public sealed class WeaponSkinShopSection : HorizontalShopSection
{
    public override string FirstSkinType => SkinTypes.Weapons;
}
