/*
 * Toggles the overlay through a switchable element and leaves the screen's own show and hide steps
 * untouched.
 */
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Ui.Screens;

/// <summary>The frame-rate overlay.</summary>
public sealed class FpsCounterScreen : ScreenBase
{
    [Authored]
    internal SwitchableUiElementBase _switchableUiElement = null!;

    public void SwitchActivity(bool isActive) => _switchableUiElement.SwitchActivity(isActive);
}
