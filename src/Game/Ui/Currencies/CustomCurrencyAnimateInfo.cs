namespace Quorvane.Game.Ui.Currencies;

/// <summary>The panel of one currency.</summary>
public sealed class CustomCurrencyAnimateInfo
{
    [Authored]
    public string Type = "";

    [Authored]
    public CurrencyUiController UiController = null!;
}
