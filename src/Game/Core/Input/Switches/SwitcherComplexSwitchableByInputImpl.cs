/*
 * Forwards each switch to the authored element; isAnimate is ignored, so animated and immediate
 * requests do the same here.
 */
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Core.Input.Switches;

/// <summary>Switches a switchable element, without animation.</summary>
public sealed class SwitcherComplexSwitchableByInputImpl : ComplexSwitchableByInputImpl
{
    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    protected override void Refresh(bool isActive, bool isAnimate) => _switchable.SwitchActivity(isActive);
}
