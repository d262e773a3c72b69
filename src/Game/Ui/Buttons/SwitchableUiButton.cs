/*
 * Adds a caption and a text colour for each state to the toggle's refresh. The inherited Show and
 * click handling read the owner's state and reach this override, which lets the base switch its
 * element first.
 */
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A toggle that also changes its caption.</summary>
public sealed class SwitchableUiButton : SwitchableUiImage
{
    [Authored]
    internal Label _text = null!;

    [Authored]
    internal string _enabledText = "";

    [Authored]
    internal string _disabledText = "";

    [Authored]
    internal Color _enabledColor = Color.White;

    [Authored]
    internal Color _disabledColor = Color.White;

    public override void Refresh(bool isActive)
    {
        base.Refresh(isActive);
        _text.Text = isActive ? _enabledText : _disabledText;
        _text.Color = isActive ? _enabledColor : _disabledColor;
    }
}
