using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Gives a button one click feedback while on and another while off.</summary>
public sealed class SwitchableUiImpactButtonElement : SwitchableUiElementBase
{
    [Authored]
    internal ImpactButton _impactButton = null!;

    [Authored]
    internal GameImpactInfo _enableImpact = new();

    [Authored]
    internal GameImpactInfo _disableImpact = new();

    protected override void SetActivity(bool isActive) =>
        _impactButton.SetImpactInfo(isActive ? _enableImpact : _disableImpact);
}
