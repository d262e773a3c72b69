/*
 * Chooses among authored looks by comparing each element's type with the requested one, then shows
 * or hides the whole panel by whether any matched.
 */
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>An info panel with one look per kind of text. A kind that no look lists hides the panel.</summary>
public sealed class ShopButtonInfoSwitchable : ShopButtonInfoPanelBase
{
    [Authored]
    internal Button? _actionButton;

    [Authored]
    internal List<ShopButtonInfoSwitchableUiElement> _elements = [];

    public override void SetTextPanel(TextPanelTypes type, string text)
    {
        var hasMatch = false;
        foreach (var element in _elements)
        {
            var isMatch = element.Type == type;
            element.SwitchActivity(isMatch);
            if (!isMatch)
                continue;

            hasMatch = true;
            element.Text = text;
            // If several looks share a type, all of them turn on and the last one decides about
            // the button.
            _actionButton?.Object.SetActive(element.ShouldVisibleButton);
        }

        RectTransform.Object.SetActive(hasMatch);
    }

    /// <summary>
    /// Reaches the inactive looks too, so one that is switched on later already has the right
    /// selection.
    /// </summary>
    public override void SwitchSelection(bool isSelected)
    {
        foreach (var element in _elements)
            element.SwitchSelection(isSelected);
    }
}
