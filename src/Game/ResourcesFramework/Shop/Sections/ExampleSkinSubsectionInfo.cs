namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A group of the example skins.</summary>
public sealed class ExampleSkinSubsectionInfo : ShopSubsectionBaseInfo;
