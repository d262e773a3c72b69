namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A shop page of example skins.</summary>
public sealed class ExampleSkinShopSection : HorizontalShopSection;
