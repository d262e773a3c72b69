namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A shop page of skins laid out in a column, without random unlocks.</summary>
public sealed class VerticalShopSection : ShopSection;
