using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Core.Input.Switches;

/// <summary>Switches a piece of UI off on a press, and on again a while after the release.</summary>
public sealed class SwitchableByInputUiElement : InputFollowingUiElement
{
    [Authored]
    internal SwitchableUiElementBase _switcher = null!;

    [Authored]
    internal float _delayToShow;

    protected override float RestDelay => _delayToShow;

    public override void Show()
    {
        base.Show();
        _switcher.SwitchActivity(_shouldShowOnDefault);
    }

    protected override void SwitchLook(bool isPressed) => _switcher.SwitchActivity(!isPressed);
}
