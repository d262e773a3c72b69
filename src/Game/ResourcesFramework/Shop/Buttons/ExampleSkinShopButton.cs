namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The shop button of an example skin.</summary>
public sealed class ExampleSkinShopButton : ShopButtonBase;
