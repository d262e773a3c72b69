namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>The kinds of skin. Each names its saved keys and is a part of its config's name.</summary>
public static class SkinTypes
{
    public const string Default = "default";
    public const string Weapons = "weapons";
    public const string Swords = "swords";
    public const string Armors = "armors";
}
