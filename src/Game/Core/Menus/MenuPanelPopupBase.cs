/*
 * Keeps the selection of its buttons exclusive. A button's OnSelected reaches SelectOnly, which
 * switches that button on and the others off, and entering the menu state switches all of them
 * off. The subscriptions last from Show to Hide.
 */
using Quorvane.Game.Core.States;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.Menus;

/// <summary>A row of menu entries of which at most one is selected, and none in the menu itself.</summary>
public class MenuPanelPopupBase : PopupBase
{
    [Authored]
    internal MenuPanelButton[] _menuPanelButtons = [];

    public override void Show()
    {
        base.Show();
        GameStateManager.Instance.OnGameStateChanged += FollowState;
        foreach (var button in _menuPanelButtons)
            button.OnSelected += SelectOnly;
    }

    /// <summary>
    /// No button in the row equals null, so each one is switched off.
    /// </summary>
    public void HideAllPanels() => SelectOnly(null);

    protected override void Hide()
    {
        base.Hide();
        // Mirrors Show; a handler left behind would run twice per event after the next show.
        GameStateManager.Instance.OnGameStateChanged -= FollowState;
        foreach (var button in _menuPanelButtons)
            button.OnSelected -= SelectOnly;
    }

    private void SelectOnly(MenuPanelButton? selected)
    {
        foreach (var button in _menuPanelButtons)
            button.SwitchSelectionActivity(button == selected);
    }

    private void FollowState(GameState state)
    {
        if (state == GameState.Menu)
            HideAllPanels();
    }
}
