namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The shop button of a sword.</summary>
public sealed class SwordSkinShopButton : HorizontalShopButton;
