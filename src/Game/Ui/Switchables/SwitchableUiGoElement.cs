using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Shows one group of objects while on and another while off.</summary>
public sealed class SwitchableUiGoElement : SwitchableUiElementBase
{
    [Authored]
    internal ObjectsSwitcher _objectsSwitcher = new();

    protected override void SetActivity(bool isActive) => _objectsSwitcher.SwitchActivity(isActive);
}
