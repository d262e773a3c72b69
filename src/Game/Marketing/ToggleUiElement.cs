using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Marketing;

/// <summary>A switch that applies on every change, and whenever its value is written.</summary>
public sealed class ToggleUiElement : UiElementBase
{
    [Authored]
    internal Toggle _toggle = null!;

    public override string Value
    {
        get => _toggle.IsOn ? "True" : "False";
        set
        {
            _toggle.IsOn = bool.TryParse(value, out var isOn) && isOn;
            RaiseApplied();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _toggle.ValueChanged += _ => RaiseApplied();
    }
}
