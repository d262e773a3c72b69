namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>The ways to unlock a skin. Saved games hold these numbers.</summary>
public enum SkinGetType
{
    MainCurrency = 0,
    PremiumCurrency = 1,
    ChestRoom = 2,
    Days = 3,
    Level = 4,
    Ads = 5,
    PercentProgress = 6,
    None = 7,
    FacebookFollow = 9,
    InstagramFollow = 10,
    TwitterFollow = 11,
}
