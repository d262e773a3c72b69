/*
 * Turns an assignment to GameState into a fixed sequence: the previous and current state are
 * updated, the matching callback runs, then subscribers get the new state. Callbacks are looked up
 * at the moment of the change, so one registered afterwards waits for the next such change.
 * Assigning the current state again does nothing.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.States;

/// <summary>What to run on entering a state from <paramref name="PrevState"/>.</summary>
public readonly record struct GameStateSwitchInfo(GameState PrevState, Action? Callback);

/// <summary>Holds the game state. A change runs the first transition registered for it, then raises the event.</summary>
public class GameStateManager : SingletonComponentResource<GameStateManager>
{
    private readonly Dictionary<GameState, List<GameStateSwitchInfo>> _registeredStates = [];
    private GameState _gameState;

    public event Action<GameState>? OnGameStateChanged;

    public GameState PrevState { get; private set; }

    public GameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState)
                return;

            PrevState = _gameState;
            _gameState = value;
            RunTransition();
            OnGameStateChanged?.Invoke(value);
        }
    }

    public static T? SpecificInstance<T>()
        where T : GameStateManager => Instance as T;

    public void RegisterState(GameState state, GameState prevState, Action? callback)
    {
        if (!_registeredStates.TryGetValue(state, out var transitions))
            _registeredStates[state] = transitions = [];
        transitions.Add(new GameStateSwitchInfo(prevState, callback));
    }

    public void RegisterState(GameState state, GameState[] prevStates, Action? callback)
    {
        foreach (var prevState in prevStates)
            RegisterState(state, prevState, callback);
    }

    private void RunTransition()
    {
        // Find gives the earliest match, so of two callbacks registered for Shop from Menu only
        // the first runs. Without a match it gives a default struct, whose null Callback is
        // skipped.
        if (_registeredStates.TryGetValue(_gameState, out var transitions))
            transitions.Find(transition => transition.PrevState == PrevState).Callback?.Invoke();
    }
}
