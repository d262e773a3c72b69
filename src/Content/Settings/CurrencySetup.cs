using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Content.Settings;

/// <summary>The settings of the three currencies. A new player has none of any.</summary>
public static class CurrencySetup
{
    public static CurrencyDataConfig Main => Currency("Main");
    public static CurrencyDataConfig Premium => Currency("Premium");
    public static CurrencyDataConfig Keys => Currency("Keys");

    private static CurrencyDataConfig Currency(string key) =>
        Assets.Once(key + "Currency", () => new CurrencyDataConfig());
}
