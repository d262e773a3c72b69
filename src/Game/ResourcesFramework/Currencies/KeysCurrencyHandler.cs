/*
 * Binds the shared balance logic to its own save entry and its own config.
 */
namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>The keys that open chests.</summary>
public sealed class KeysCurrencyHandler : CurrencyHandler<KeysCurrencyHandler>
{
    protected override string SaveKey => "keys_currency";
    protected override string DataConfigKey => "Keys";
}
