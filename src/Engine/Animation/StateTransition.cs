namespace Quorvane.Engine.Animation;

/// <summary>A way into a state, taken as soon as all its conditions hold. It cuts unless it is given a fade.</summary>
public sealed class StateTransition
{
    private readonly StateMachine _machine;
    private readonly List<(int Parameter, Func<float, bool> Holds)> _conditions = [];
    private readonly List<int> _triggers = [];
    private float _earliest;

    internal StateTransition(StateMachine machine, AnimationState target)
    {
        _machine = machine;
        Target = target;
    }

    internal AnimationState Target { get; }

    internal float FadeSeconds { get; private set; }

    internal bool IsTriggered => _triggers.Count > 0;

    /// <summary>Waits for a trigger, and uses it up.</summary>
    public StateTransition On(string trigger)
    {
        _triggers.Add(_machine.Declare(trigger));
        return When(trigger);
    }

    public StateTransition When(string flag) => When(flag, value => value != 0);

    public StateTransition Unless(string flag) => When(flag, value => value == 0);

    /// <summary>A test on a float or an int parameter.</summary>
    public StateTransition When(string parameter, Func<float, bool> holds)
    {
        _conditions.Add((_machine.Declare(parameter), holds));
        return this;
    }

    /// <summary>Waits until the state has played through.</summary>
    public StateTransition AtEnd() => After(1);

    /// <summary>Waits until the state has played this share of its length.</summary>
    public StateTransition After(float share)
    {
        _earliest = share;
        return this;
    }

    public StateTransition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool TryTake(Dictionary<int, float> parameters, float progress)
    {
        if (progress < _earliest)
            return false;
        foreach (var (parameter, holds) in _conditions)
        {
            if (!holds(parameters[parameter]))
                return false;
        }
        foreach (var trigger in _triggers)
            parameters[trigger] = 0;
        return true;
    }
}
