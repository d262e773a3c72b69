/*
 * Sends writes and listeners to whichever of its two entries are set, and reads the plain one
 * first, giving an empty string if there is neither.
 */
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Ui.Texts;

/// <summary>One text entry over a plain field, a rich one or both.</summary>
public sealed class InputFieldUniversal : Component
{
    [Authored]
    internal TextEntry? _inputField;

    [Authored]
    internal TextEntry? _richInputField;

    public string Text
    {
        get => (_inputField ?? _richInputField)?.Text ?? "";
        set
        {
            _inputField?.Text = value;
            _richInputField?.Text = value;
        }
    }

    public void ValueChangedAddListener(Action<string> action)
    {
        // With two entries set, the action is attached to both.
        _inputField?.TextChanged += action;
        _richInputField?.TextChanged += action;
    }

    public void ValueChangedRemoveListener(Action<string> action)
    {
        // Takes the same delegate that was added; a new lambda with the same body would not match.
        _inputField?.TextChanged -= action;
        _richInputField?.TextChanged -= action;
    }
}
