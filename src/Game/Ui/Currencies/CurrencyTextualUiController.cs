/*
 * Writes every balance that the base class applies, including the steps of a running count, as
 * text.
 */
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>Shows a balance as a number.</summary>
public sealed class CurrencyTextualUiController : CurrencyUiController
{
    [Authored]
    internal TextUniversal _currencyText = null!;

    [Authored]
    internal bool _shouldSimplifyText = true;

    protected override void ApplyNewBalance(float balance)
    {
        base.ApplyNewBalance(balance);
        // The cast cuts off fractions that arise during a count, so 12.7 reads 12.
        _currencyText.Text = _shouldSimplifyText ? StringUtils.BigNumberToString(balance) : ((long)balance).ToString();
    }
}
