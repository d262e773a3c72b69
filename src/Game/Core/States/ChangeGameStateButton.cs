/*
 * Assigns the authored state to the game state manager on a click, and listens to the button only
 * between Show and Hide, so a click outside that span changes nothing.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.States;

/// <summary>A screen button that puts the game into a state.</summary>
public sealed class ChangeGameStateButton : Component, IScreenComponent
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal GameState _switchState;

    public GameState SwitchState => _switchState;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show() => _button.Clicked += Switch;

    public void Hide() => _button.Clicked -= Switch;

    private void Switch() => GameStateManager.Instance.GameState = _switchState;
}
