namespace Quorvane.Engine.Animation;

/// <summary>States of which one plays at a time.</summary>
public sealed class StateLayer
{
    internal StateLayer(StateMachine machine, float weight)
    {
        Machine = machine;
        Weight = weight;
    }

    internal StateMachine Machine { get; }

    internal float Weight { get; }

    internal List<AnimationState> States { get; } = [];

    internal List<StateTransition> FromAny { get; } = [];

    /// <summary>A state that plays the clip; without one it leaves the parts at rest and counts as a second long.</summary>
    public AnimationState Add(string name, AnimationClip? clip = null) =>
        Add(new AnimationState(this, name, clip is null ? [] : [(0, clip)], blendParameter: 0));

    /// <summary>A state named after its clip.</summary>
    public AnimationState Add(AnimationClip clip) => Add(clip.Name, clip);

    /// <summary>A state that mixes, in step, the two clips between whose marks the parameter lies. Marks rise.</summary>
    public AnimationState AddBlend(string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        Add(new AnimationState(this, name, clips, Machine.Declare(parameter)));

    /// <summary>A way in from every state, tried before their own. Only a trigger makes the target start over.</summary>
    public StateTransition FromAnyTo(AnimationState target)
    {
        FromAny.Add(new StateTransition(Machine, target));
        return FromAny[^1];
    }

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private AnimationState Add(AnimationState state)
    {
        States.Add(state);
        return state;
    }
}
