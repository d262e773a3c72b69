namespace Quorvane.Engine.Animation;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public sealed class AnimationState
{
    private readonly StateLayer _layer;

    internal AnimationState(StateLayer layer, string name, (float At, AnimationClip Clip)[] clips, int blendParameter)
    {
        _layer = layer;
        Name = name;
        Clips = clips;
        BlendParameter = blendParameter;
    }

    public string Name { get; }

    internal (float At, AnimationClip Clip)[] Clips { get; }

    internal int BlendParameter { get; }

    internal float Speed { get; private set; } = 1;

    internal bool StartsAnywhere { get; private set; }

    internal List<StateTransition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>A way out. They are tried in the order they were added.</summary>
    public StateTransition To(AnimationState target)
    {
        Transitions.Add(new StateTransition(_layer.Machine, target));
        return Transitions[^1];
    }

    public AnimationState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Starts its loop at a random point, so that a crowd does not move in step.</summary>
    public AnimationState OutOfStep()
    {
        StartsAnywhere = true;
        return this;
    }

    /// <summary>Every animator makes a behaviour of its own with <paramref name="create"/>.</summary>
    public AnimationState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }
}
