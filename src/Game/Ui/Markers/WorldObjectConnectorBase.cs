/*
 * Keeps the targets in the order they were added and reports each change; a marker controller
 * reads CurrentTargets when shown and then follows the two events.
 */
namespace Quorvane.Game.Ui.Markers;

/// <summary>A level's registry of the targets that get a marker.</summary>
public abstract class WorldObjectConnectorBase<T> : Component
    where T : class, IWorldObjectConnectorTarget
{
    [Authored]
    internal string _type = WorldObjectConnectorTypes.Default;

    private readonly List<T> _currentTargets = [];

    public event Action<T>? OnTargetAdded;

    public event Action<T>? OnTargetRemoved;

    public string Type => _type;

    public IReadOnlyList<T> CurrentTargets => _currentTargets;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public void AddTarget(T target)
    {
        // The list changes before the event, so a handler already finds the target in
        // CurrentTargets.
        _currentTargets.Add(target);
        OnTargetAdded?.Invoke(target);
    }

    public void RemoveTarget(T target)
    {
        _currentTargets.Remove(target);
        // Raised even if the target was not in the list, so handlers must accept an unknown one.
        OnTargetRemoved?.Invoke(target);
    }
}
