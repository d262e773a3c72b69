namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>The coins that kills and wins earn and the shop takes.</summary>
public sealed class MainMoneyHandler : CurrencyHandler<MainMoneyHandler>
{
    protected override string SaveKey => "CURRENCY_MAIN";
    protected override string DataConfigKey => "Main";
}
