namespace Quorvane.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object and those below. Unknown parameters, states and layers are
/// ignored. Disabling it keeps the pose and the state; deactivating its object starts it over.
/// </summary>
public sealed class Animator : Component
{
    public const int AnyLayer = -1;

    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    /// <summary>Set it before the animator is first used.</summary>
    [field: Authored]
    public StateMachine Machine { get; set; } = null!;

    /// <summary>Keeps it running at time scale 0, as menus need.</summary>
    [field: Authored]
    public bool UsesRealTime { get; set; }

    [field: Authored]
    public float Speed
    {
        get;
        set => field = Accepts(value, "speed") ? value : field;
    } = 1;

    public ClipOverrides Overrides => field ??= new ClipOverrides(this);

    internal Dictionary<int, float> Parameters => field ??= new Dictionary<int, float>(Machine.Parameters);

    private LayerPlayer[] Players => field ??= CreatePlayers();

    private PoseMixer Mixer => field ??= new PoseMixer(Transform);

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = HashSeed;
        foreach (var letter in name)
            hash = (hash ^ letter) * HashPrime;
        return (int)hash;
    }

    public bool HasParameter(int id) => Parameters.ContainsKey(id);

    public float GetFloat(string name) => Parameters.GetValueOrDefault(Hash(name));

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Also tells whether a trigger is still waiting.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(int id, float value)
    {
        if (HasParameter(id) && Accepts(value, "parameter"))
            Parameters[id] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInt(int id, int value) => SetFloat(id, value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    /// <summary>It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(int id) => SetBool(id, false);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetLayerWeight(int layer) => HasLayer(layer) ? Players[layer].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer) && Accepts(weight, "layer weight"))
            Players[layer].Weight = Scalar.Clamp01(weight);
    }

    /// <summary>The state the layer is in; during a cross-fade, the one it is fading to.</summary>
    public AnimationStateInfo CurrentState(int layer = 0) =>
        HasLayer(layer) ? Players[layer].Info : new AnimationStateInfo("", layer, 0, 0);

    /// <summary>Cuts to a state of the given layer, or of the first layer that has it. The pose follows later in the frame.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0)
    {
        for (var i = 0; i < Players.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && Players[i].TryPlay(state, normalizedTime))
                return;
        }
    }

    /// <summary>This animator's own behaviours of a type, over all states.</summary>
    public List<T> GetBehaviours<T>()
        where T : StateBehaviour => [.. Players.SelectMany(player => player.Behaviours).OfType<T>()];

    /// <summary>Goes back to the first states and the start values, and shows that pose at once.</summary>
    public void Restart()
    {
        Reset();
        Advance(0);
    }

    /// <summary>Takes any transition that is due, moves on by this much time and poses the parts. The frame loop calls it.</summary>
    public void Advance(float seconds)
    {
        foreach (var player in Players)
            player.Advance(seconds * Speed);
        foreach (var player in Players)
            player.Sample(Mixer);
        Mixer.Apply();
    }

    internal void Send(string eventKey)
    {
        for (var i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as IAnimationEventListener)?.OnEvent(eventKey);
    }

    protected override void OnEnabled() => Runtime.Get<AnimationSystem>().Add(this);

    protected override void OnDisabled()
    {
        Runtime.Get<AnimationSystem>().Remove(this);
        if (!Object.IsActive)
            Reset();
    }

    protected override void OnDestroyed()
    {
        foreach (var behaviour in GetBehaviours<StateBehaviour>())
            behaviour.OnDestroyed();
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < Players.Length;

    private LayerPlayer[] CreatePlayers() =>
        [.. Machine.Layers.Select((layer, index) => new LayerPlayer(this, layer, index))];

    private void Reset()
    {
        foreach (var (id, value) in Machine.Parameters)
            Parameters[id] = value;
        foreach (var player in Players)
            player.Reset();
    }

    /// <summary>Keeps a value that is not a number out of the pose, where it would reach every bone it moves.</summary>
    private bool Accepts(float value, string what)
    {
        if (float.IsFinite(value))
            return true;

        Log.Error($"{Name}: refused an animation {what} that is not finite.");
        return false;
    }
}
