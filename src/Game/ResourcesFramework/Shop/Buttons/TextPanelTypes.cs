namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>What a shop button's info panel shows. Scene data holds these numbers.</summary>
public enum TextPanelTypes
{
    Info = 0,
    Action = 1,
    PriceMainCurrency = 2,
    PricePremiumCurrency = 3,
    PriceAds = 4,
    FacebookFollow = 6,
    InstagramFollow = 7,
    TwitterFollow = 8,
}
