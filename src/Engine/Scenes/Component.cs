namespace Quorvane.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. Only the hooks that a type overrides cost anything.</summary>
public abstract class Component : EngineObject
{
    internal HookSlots HookSlots;

    [Authored]
    private bool _enabled = true;

    private bool _isCreated;
    private bool _isRunning;
    private bool _isDying;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of its object.</summary>
    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>Whether it gets its recurring hooks while its object is active. Its routines run regardless.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            FollowActivity();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !_isDying && Object is { IsActive: true };

    internal bool HadFirstFrame { get; set; }

    /// <summary>Routines that were started in an earlier epoch are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}(bool)"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParent{T}"/>
    public T? GetInParent<T>(bool includeInactive = false)
        where T : class => Object.GetInParent<T>(includeInactive);

    /// <summary>
    /// Runs the steps to their first wait now and the rest as their waits end. The routine dies when the object is
    /// deactivated; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, not its object, at the end of the frame or after some game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Scenes.DestroyLater(this, delay);

    /// <summary>Removes it at once. A transform takes its object with it.</summary>
    public void DestroyNow()
    {
        if (_isDying)
            return;
        if (this is Transform)
        {
            Object.DestroyNow();
            return;
        }

        Retire();
        Object.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Runs the hooks that a change of the enabled or active flags calls for.</summary>
    internal void FollowActivity()
    {
        if (!_isCreated && !_isDying && Object is { IsActive: true })
        {
            _isCreated = true;
            Call(Hook.Created);
        }

        if (_isRunning == IsActiveAndEnabled)
            return;

        _isRunning = !_isRunning;
        if (_isRunning)
            Runtime.Current.Hooks.Join(this);
        else
            Runtime.Current.Hooks.Leave(this);
        Call(_isRunning ? Hook.Enabled : Hook.Disabled);
    }

    /// <summary>Runs its last hooks, while it and its neighbours still exist.</summary>
    internal void Retire()
    {
        if (_isDying)
            return;

        _isDying = true;
        FollowActivity();
        if (_isCreated)
            Call(Hook.Destroyed);
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when its object is first active; also when the component itself is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame that finds it running, before any recurring hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Its object has moved to another layer.</summary>
    protected internal virtual void OnLayerChanged() { }

    /// <summary>Its object, or one above it, has been given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.Pause or Hook.Resume:
                OnApplicationPause(hook == Hook.Pause);
                break;
            case Hook.FocusGained or Hook.FocusLost:
                OnApplicationFocus(hook == Hook.FocusGained);
                break;
            case Hook.Quit:
                OnApplicationQuit();
                break;
        }
    }
}
