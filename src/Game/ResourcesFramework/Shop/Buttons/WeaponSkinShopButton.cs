namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>The shop button of a gun.</summary>
public sealed class WeaponSkinShopButton : HorizontalShopButton;
