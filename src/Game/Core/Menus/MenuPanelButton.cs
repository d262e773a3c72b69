/*
 * Keeps one menu entry's selected flag and its image in step. Show takes the flag from the current
 * game state, while a click sets it and raises OnSelected. A listening panel can then switch off
 * the other entries.
 */
using Quorvane.Game.Core.States;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.Menus;

/// <summary>One entry of a menu panel: selected by a click, or by the game being in its state.</summary>
public sealed class MenuPanelButton : ScreenComponent
{
    [Authored]
    internal SwitchableUiImage _selectSwitchableUiImage = null!;

    [Authored]
    internal ChangeGameStateButton _changeGameStateButton = null!;

    private bool _isSelected;

    public event Action<MenuPanelButton>? OnSelected;

    /// <summary>
    /// The image reads the flag through this delegate, so a change shows only after Refresh.
    /// </summary>
    public override void Initialize(ScreenBaseShowInfo? info) =>
        _selectSwitchableUiImage.Initialize(Select, () => _isSelected);

    public override void Show() =>
        SwitchSelectionActivity(GameStateManager.Instance.GameState == _changeGameStateButton.SwitchState);

    /// <summary>
    /// Raises no event, so a handler of OnSelected can call it without starting a loop.
    /// </summary>
    public void SwitchSelectionActivity(bool isActive)
    {
        _isSelected = isActive;
        _selectSwitchableUiImage.Refresh();
    }

    private void Select()
    {
        SwitchSelectionActivity(true);
        OnSelected?.Invoke(this);
    }
}
