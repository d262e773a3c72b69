/*
 * Sets an image's fill from the share of the fever's timer that has run, whenever the base class
 * asks for a refresh.
 */
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Features.Fever;

/// <summary>A bar that empties, or fills, as the fever burns.</summary>
public sealed class FeverModeActivationUiBar : FeverModeActivationUiImpl
{
    [Authored]
    public bool _from1To0 = true;

    [Authored]
    public Image _barImage = null!;

    public override void Refresh()
    {
        // Without a timer, or with an end of zero, the fill stays as it is and nothing is divided
        // by zero.
        if (_timer is not { EndValue: > 0f } timer)
            return;

        // At 2 of 5 seconds the ratio is 0.4, so an emptying bar shows 0.6 and a filling one 0.4.
        var ratio = timer.CurrentValue / timer.EndValue;
        _barImage.FillAmount = _from1To0 ? 1f - ratio : ratio;
    }
}
