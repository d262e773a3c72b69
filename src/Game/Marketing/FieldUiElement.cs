using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Marketing;

/// <summary>A typed value, applied by the control's button.</summary>
public sealed class FieldUiElement : UiElementBase
{
    [Authored]
    internal TextEntry _text = null!;

    /// <summary>What code last wrote, until a key changes it: the first key typed replaces it rather than adding to it.</summary>
    private string? _written;

    public override string Value
    {
        get => _text.Text;
        set
        {
            _written = null;
            _text.Text = value;
            _written = value;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _text.TextChanged += Typed;
    }

    private void Typed(string text)
    {
        if (_written is not { } written || text == written)
            return;

        _written = null;
        if (text.Length == written.Length + 1 && text.StartsWith(written, StringComparison.Ordinal))
            _text.Text = text[written.Length..];
    }
}
