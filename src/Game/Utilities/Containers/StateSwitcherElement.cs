namespace Quorvane.Game.Utilities.Containers;

/// <summary>Looks a value up by an enum state.</summary>
public sealed class StateSwitcherElement<T, TState>
    where TState : struct, Enum
{
    [Authored]
    internal List<StateInfo> _infos = [];

    public T? GetValue(TState state)
    {
        foreach (var info in _infos)
        {
            if (EqualityComparer<TState>.Default.Equals(info.State, state))
                return info.Value;
        }

        return default;
    }

    /// <summary>The value that one state stands for.</summary>
    public sealed class StateInfo
    {
        [Authored]
        public TState State;

        [Authored]
        public T? Value;
    }
}
