/*
 * Subscribes its three virtual handlers to each listener when enabled and removes them when
 * disabled; subclasses override those they need. The listener array must not change while the
 * component is enabled, or handlers would stay on listeners no longer in it. A subclass that
 * overrides OnEnabled or OnDisabled must call the base.
 */
namespace Quorvane.Game.Ui.Dynamics.Presses;

/// <summary>Reacts to presses on a set of listeners while it is enabled.</summary>
public abstract class DynamicComponentBase : Component
{
    [Authored]
    internal ButtonListener[] _buttonListeners = [];

    protected override void OnEnabled()
    {
        foreach (var listener in _buttonListeners)
        {
            listener.EventPointerDown += OnPointerDown;
            listener.EventPointerClick += OnPointerClick;
            listener.EventPointerUp += OnPointerUp;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var listener in _buttonListeners)
        {
            listener.EventPointerDown -= OnPointerDown;
            listener.EventPointerClick -= OnPointerClick;
            listener.EventPointerUp -= OnPointerUp;
        }
    }

    protected virtual void OnPointerUp() { }

    protected virtual void OnPointerDown() { }

    protected virtual void OnPointerClick() { }
}
