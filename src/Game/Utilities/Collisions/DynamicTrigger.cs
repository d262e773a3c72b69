/*
 * Keeps a list of the listeners inside the collider and passes enter and exit on to them while
 * tracking is on. Switching tracking sends an enter or an exit to everyone on the list, so
 * listeners see a disabled trigger as one that they have left. Enabling, disabling and destroying
 * the component all go through SetTracking.
 */
using Quorvane.Engine.Physics;

namespace Quorvane.Game.Utilities.Collisions;

/// <summary>Tells what is inside it of entering and leaving, also when the trigger itself is switched.</summary>
public sealed class DynamicTrigger : Component, ITriggerEnterListener, ITriggerExitListener
{
    [Authored]
    internal Collider _collider = null!;

    private readonly List<IDynamicTriggerListener> _intersectingListeners = [];
    private bool _isTracking = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<IDynamicTriggerListener>() is not { } listener)
            return;

        // Recorded even when tracking is off, so that ResumeTracking can tell those who came in
        // meanwhile.
        _intersectingListeners.Add(listener);
        if (_isTracking)
            listener.OnDynamicTriggerEnter(_collider);
    }

    public void OnTriggerExit(Collider other)
    {
        if (
            other.Get<IDynamicTriggerListener>() is { } listener
            && _intersectingListeners.Remove(listener)
            && _isTracking
        )
            listener.OnDynamicTriggerExit(_collider);
    }

    public void ResumeTracking() => SetTracking(true);

    public void StopTracking() => SetTracking(false);

    public void SetActivity(bool isActive)
    {
        _collider.Enabled = isActive;
        Enabled = isActive;
    }

    public void DestroySelfAndCollider()
    {
        _collider.Destroy();
        Destroy();
    }

    protected override void OnEnabled() => ResumeTracking();

    protected override void OnDisabled() => StopTracking();

    protected override void OnDestroyed() => StopTracking();

    private void SetTracking(bool isTracking)
    {
        // Keeps listeners from being told twice, for example when destruction follows disabling,
        // or on the first enable, as _isTracking starts true.
        if (_isTracking == isTracking)
            return;

        _isTracking = isTracking;
        _intersectingListeners.RemoveAll(listener => listener is Component component && !component.Exists());
        // Iterates over a copy, since a listener's reaction may change the list, which would break
        // the loop.
        foreach (var listener in _intersectingListeners.ToArray())
        {
            if (isTracking)
                listener.OnDynamicTriggerEnter(_collider);
            else
                listener.OnDynamicTriggerExit(_collider);
        }
    }
}
