/*
 * Keeps this balance apart from the others by giving the base class separate keys.
 */
namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>The premium currency.</summary>
public sealed class PremiumMoneyHandler : CurrencyHandler<PremiumMoneyHandler>
{
    protected override string SaveKey => "CURRENCY_PREMIUM";
    protected override string DataConfigKey => "Premium";
}
