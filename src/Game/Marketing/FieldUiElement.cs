using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Marketing;

/// <summary>A typed value, applied by the control's button.</summary>
public sealed class FieldUiElement : UiElementBase
{
    [Authored]
    internal TextEntry _text = null!;

    public override string Value
    {
        get => _text.Text;
        set => _text.Text = value;
    }
}
