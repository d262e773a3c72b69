/*
 * Applies the state that the base class passes on, inversion included, to the one aspect of the
 * button that _switchType selects.
 */
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Takes a button in and out of use.</summary>
public sealed class SwitchableUiButtonElement : SwitchableUiElementBase
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal SwitchType _switchType;

    public enum SwitchType
    {
        /// <summary>
        /// Matches no case in SetActivity, so the button is left as it is.
        /// </summary>
        None,
        Enabling,
        Interactable,
        Activity,
    }

    protected override void SetActivity(bool isActive)
    {
        switch (_switchType)
        {
            case SwitchType.Enabling:
                _button.Enabled = isActive;
                break;
            case SwitchType.Interactable:
                _button.Interactable = isActive;
                break;
            case SwitchType.Activity:
                // Acts on the button's whole object, where Enabling acts on the component alone.
                _button.Object.SetActive(isActive);
                break;
        }
    }
}
