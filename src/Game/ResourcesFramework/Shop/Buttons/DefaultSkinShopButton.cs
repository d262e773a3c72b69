namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The shop button of a skin of the default kind.</summary>
public sealed class DefaultSkinShopButton : ShopButtonBase;
