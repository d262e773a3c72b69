namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>A shop without a header.</summary>
public sealed class VerticalShopScreen : ShopScreenBase;
