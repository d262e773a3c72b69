namespace Quorvane.Engine.Animation;

/// <summary>
/// The states an animator can be in and the ways between them. A layer starts in its first state, and a parameter
/// exists as soon as a condition or a blend names it.
/// </summary>
/// <example>
/// <code>
/// var machine = new StateMachine();
/// var idle = machine.Add("Idle", idleClip);
/// var wave = machine.Add("Wave", waveClip);
/// idle.To(wave).On("Greet").Fade(0.1f);
/// wave.To(idle).AtEnd().Fade(0.2f);
/// </code>
/// </example>
public sealed class StateMachine : Asset
{
    private readonly List<StateLayer> _layers = [];
    private readonly Dictionary<int, float> _parameters = [];

    public StateMachine() => AddLayer(weight: 1);

    internal IReadOnlyList<StateLayer> Layers => _layers;

    internal IReadOnlyDictionary<int, float> Parameters => _parameters;

    /// <summary>A machine with one state, named after the clip.</summary>
    public static StateMachine Playing(AnimationClip clip)
    {
        var machine = new StateMachine();
        machine.Add(clip);
        return machine;
    }

    /// <inheritdoc cref="StateLayer.Add(string, AnimationClip?)"/>
    public AnimationState Add(string name, AnimationClip? clip = null) => _layers[0].Add(name, clip);

    /// <inheritdoc cref="StateLayer.Add(AnimationClip)"/>
    public AnimationState Add(AnimationClip clip) => _layers[0].Add(clip);

    /// <inheritdoc cref="StateLayer.AddBlend"/>
    public AnimationState AddBlend(string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        _layers[0].AddBlend(name, parameter, clips);

    /// <inheritdoc cref="StateLayer.FromAnyTo"/>
    public StateTransition FromAnyTo(AnimationState target) => _layers[0].FromAnyTo(target);

    /// <summary>A layer that overrides those before it, by its weight, in whatever its clips key.</summary>
    public StateLayer AddLayer(float weight)
    {
        _layers.Add(new StateLayer(this, weight));
        return _layers[^1];
    }

    /// <summary>Gives a parameter a start value other than 0; true is 1.</summary>
    public StateMachine WithParameter(string name, float value)
    {
        _parameters[Animator.Hash(name)] = value;
        return this;
    }

    internal int Declare(string parameter)
    {
        var id = Animator.Hash(parameter);
        _parameters.TryAdd(id, 0);
        return id;
    }
}
