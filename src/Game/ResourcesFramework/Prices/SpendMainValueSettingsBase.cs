using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Toasts;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>A price in coins. A player who lacks them is told so.</summary>
public class SpendMainValueSettingsBase : SpendSettingsBase
{
    /// <summary>Writes 1500 as 1.50K.</summary>
    [Authored]
    internal bool _shouldSimplify;

    protected override ISpendImplementation DefaultImplementation => MainMoneyHandler.Instance;

    public override string GetText(float spendValue) =>
        _shouldSimplify ? spendValue.BigNumberToString() : base.GetText(spendValue);

    protected override void FailSpend() => ToastManager.Instance.ShowNoMainCurrency();
}
