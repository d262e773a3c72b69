/*
 * Writes the on or off colour, wording and strike-through to a TextUniversal, each only if its
 * flag in _type is set. The state arrives from the base class with the inversion already applied.
 */
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Changes a text's colour and wording, and strikes it through while off.</summary>
public sealed class SwitchableUiTextElement : SwitchableUiElementBase
{
    [Authored]
    internal TextUniversal _textUniversal = null!;

    [Authored]
    internal SwitchType _type;

    [Authored]
    internal Color _enableColor = Color.White;

    [Authored]
    internal Color _disableColor = Color.White;

    [Authored]
    internal string _enableText = "";

    [Authored]
    internal string _disableText = "";

    [Flags]
    public enum SwitchType
    {
        None = 0,
        Color = 1,
        Text = 2,
        StrikeThrough = 4,
    }

    public SwitchType Type => _type;

    /// <summary>
    /// Asks about the text component, not about its wording.
    /// </summary>
    public bool HasText => _textUniversal.Exists();

    protected override void SetActivity(bool isActive)
    {
        if (_type.HasFlag(SwitchType.Color))
            _textUniversal.Color = isActive ? _enableColor : _disableColor;
        // This write raises OnTextReset, so an AutoSizeText on the same text adjusts its width.
        if (_type.HasFlag(SwitchType.Text))
            _textUniversal.Text = isActive ? _enableText : _disableText;
        // Negated because the line marks the off state; TextUniversal passes it to the rich label
        // only.
        if (_type.HasFlag(SwitchType.StrikeThrough))
            _textUniversal.SetStrikeThrough(!isActive);
    }
}
