namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>The rarities of skins, as analytics is told them.</summary>
public static class SkinRarity
{
    public const string Common = "common";
    public const string Epic = "epic";
}
