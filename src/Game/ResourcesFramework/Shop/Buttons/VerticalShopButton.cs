/*
 * Shows the action object only while the button is selected, and picks the panel text from
 * IsActive: an action for an active button, a plain state for an inactive one.
 */
using Quorvane.Game.Core.Container;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>A shop button whose action shows only while it is selected, labelled with the shared texts.</summary>
public sealed class VerticalShopButton : ShopButtonBase
{
    public override void SwitchSelectionState(bool isSelected)
    {
        base.SwitchSelectionState(isSelected);
        _actionButton.Object.SetActive(isSelected);
    }

    /// <summary>
    /// An unlocked skin can be put on, so the active button offers Use; isOverride makes no
    /// difference here.
    /// </summary>
    protected override void UpdateButtonUnlocked(bool isOverride)
    {
        var texts = GameContainer.Instance.TextsSettings;
        if (IsActive)
            _infoPanel.SetTextPanel(TextPanelTypes.Action, texts.Use);
        else
            _infoPanel.SetTextPanel(TextPanelTypes.Info, texts.Unlocked);
    }

    protected override void UpdateButtonUsed(bool isOverride)
    {
        var texts = GameContainer.Instance.TextsSettings;
        if (IsActive)
            _infoPanel.SetTextPanel(TextPanelTypes.Action, texts.Play);
        else
            _infoPanel.SetTextPanel(TextPanelTypes.Info, texts.Used);
    }
}
