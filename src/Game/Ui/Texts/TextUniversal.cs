using Quorvane.Engine.Ui.Text;

namespace Quorvane.Game.Ui.Texts;

/// <summary>One text over a plain label, a rich one or both: writes go to each, and reads prefer the plain one.</summary>
public sealed class TextUniversal : Component
{
    [Authored]
    internal Label? _text;

    [Authored]
    internal Label? _richText;

    /// <summary>Raised after every write of the text, changed or not.</summary>
    public event Action? OnTextReset;

    public string Text
    {
        get => First?.Text ?? "";
        set
        {
            _text?.Text = value;
            _richText?.Text = value;
            OnTextReset?.Invoke();
        }
    }

    public Color Color
    {
        get => First?.Color ?? default;
        set
        {
            _text?.Color = value;
            _richText?.Color = value;
        }
    }

    public float Width => First?.PreferredWidth ?? 0f;

    private Label? First => _text ?? _richText;

    /// <summary>Only the rich label is struck through.</summary>
    public void SetStrikeThrough(bool isStruck) => _richText?.IsStruckThrough = isStruck;
}
