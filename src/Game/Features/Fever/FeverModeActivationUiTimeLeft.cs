/*
 * Writes the time left on the fever's timer in two steps: the number gets its own format, and the
 * result is then placed in a text format.
 */
using System.Globalization;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Fever;

/// <summary>The seconds left, in words.</summary>
public sealed class FeverModeActivationUiTimeLeft : FeverModeActivationUiImpl
{
    [Authored]
    public TextUniversal _text = null!;

    [Authored]
    public string _numberFormat = "F2";

    [Authored]
    public string _textFormat = "{0}";

    public override void Refresh()
    {
        if (_timer is not { } timer)
            return;

        // With 1.5 of 5 seconds run, "F2" gives "3.50", and a text format of "{0} s" would show
        // "3.50 s"; the invariant culture keeps the decimal point in every locale.
        var left = (timer.EndValue - timer.CurrentValue).ToString(_numberFormat, CultureInfo.InvariantCulture);
        _text.Text = string.Format(CultureInfo.InvariantCulture, _textFormat, left);
    }
}
