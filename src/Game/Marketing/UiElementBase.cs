using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Game.Marketing;

/// <summary>The control of one menu entry: shows its label and edits its value as text.</summary>
public abstract class UiElementBase : Component
{
    [Authored]
    internal Label _label = null!;

    [Authored]
    internal Button? _applyButton;

    public event Action? OnApplied;

    public abstract string Value { get; set; }

    public string Label
    {
        set => _label.Text = value;
    }

    protected void RaiseApplied() => OnApplied?.Invoke();

    protected override void OnCreated() => _applyButton?.Clicked += RaiseApplied;
}
