namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A shop page of skins of the default kind.</summary>
public sealed class DefaultSkinShopSection : HorizontalShopSection;
