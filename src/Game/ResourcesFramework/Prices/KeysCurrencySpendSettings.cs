/*
 * Checks and pays against the one keys balance, which the base class reaches through
 * Implementation.
 */
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price in keys.</summary>
public sealed class KeysCurrencySpendSettings : SpendSettingsBase
{
    protected override ISpendImplementation DefaultImplementation => KeysCurrencyHandler.Instance;
}
