namespace Quorvane.Engine.Physics;

/// <summary>A component with a counterpart in the solver, which catches up with it before the next query or step.</summary>
public abstract class PhysicsComponent : Component, ITransformWatcher
{
    private PhysicsWorld? _world;
    private bool _isStale;

    private protected PhysicsComponent() { }

    internal PhysicsWorld World => _world ??= Runtime.Get<PhysicsWorld>();

    /// <summary>Whether it has a counterpart at present.</summary>
    internal abstract bool IsInWorld { get; }

    private protected abstract List<PhysicsComponent> StaleList { get; }

    void ITransformWatcher.OnTransformMoved(Transform transform)
    {
        if (IsInWorld)
            Invalidate();
    }

    internal void Invalidate()
    {
        if (_isStale || !(IsInWorld || IsActiveAndEnabled))
            return;

        _isStale = true;
        StaleList.Add(this);
    }

    internal void CatchUp()
    {
        _isStale = false;
        Refresh();
    }

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Invalidate();

    /// <summary>Makes, changes or removes the counterpart.</summary>
    private protected abstract void Refresh();

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Invalidate();
    }

    /// <summary>Keeps a value that is not a number out of the solver, where it would spread.</summary>
    private protected bool Accepts(Vector3 value, string what)
    {
        if (value.IsFinite())
            return true;

        Log.Error($"{Name}: refused a {what} that is not finite.");
        return false;
    }
}
