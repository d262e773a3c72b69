/*
 * Fixes the section's kind to swords instead of reading it from the first skin.
 */
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>The shop's page of swords.</summary>
public sealed class SwordSkinShopSection : HorizontalShopSection
{
    public override string FirstSkinType => SkinTypes.Swords;
}
