/*
 * Collects the elements once in Create, then passes them the current state on Show and each later
 * change until Hide, so changes missed while hidden are caught up.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.States;

/// <summary>Keeps the switchable elements below it in step with the game state while its screen is shown.</summary>
public sealed class GameStateSwitchableController : Component, IScreenComponent
{
    private List<GameStateSwitchableUiElement> _switchableUiElements = [];
    private bool _isStatesInitialized;

    public void Create() => _switchableUiElements = GetAllInChildren<GameStateSwitchableUiElement>();

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        GameStateManager.Instance.OnGameStateChanged += ApplyState;
        ApplyState(GameStateManager.Instance.GameState);
    }

    public void Hide() => GameStateManager.Instance.OnGameStateChanged -= ApplyState;

    private void ApplyState(GameState state)
    {
        foreach (var element in _switchableUiElements)
            element.ApplyNewState(state);
        if (_isStatesInitialized)
            return;

        // Only the first pass gets here, after ApplyNewState has settled IsActive; elements that
        // start inactive are then briefly activated by CreateInitialize, which later applies their
        // latest recorded state.
        _isStatesInitialized = true;
        foreach (var element in _switchableUiElements.Where(element => !element.IsActive))
            element.CreateInitialize();
    }
}
