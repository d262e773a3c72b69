using Quorvane.Content.Art;
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Content.Settings;

/// <summary>The settings of the three currencies. A new player has none of any.</summary>
public static class CurrencySetup
{
    public static CurrencyDataConfig Main => Currency("Main", Icons.Coin);
    public static CurrencyDataConfig Premium => Currency("Premium", Icons.Gem);
    public static CurrencyDataConfig Keys => Currency("Keys", Icons.Key);

    private static CurrencyDataConfig Currency(string key, Sprite icon) =>
        Assets.Once(key + "Currency", () => new CurrencyDataConfig { sprite = icon });
}
