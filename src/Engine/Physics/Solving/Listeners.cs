/*
 * Finds the components of one listener type on a collider's object and its body's, and hands each
 * the notice. All are gathered before the first call, so a listener may add or remove components
 * without upsetting the walk.
 */
namespace Quorvane.Engine.Physics.Solving;

/// <summary>Carries a notice to the listeners on a collider's object and on its body's.</summary>
internal sealed class Listeners
{
    private readonly List<Component> _found = [];

    public void Tell<TListener, TNotice>(Collider collider, TNotice notice, Action<TListener, TNotice> tell)
        where TListener : class
    {
        Gather<TListener>(collider.Object);
        // With both on one object, a second search would tell its listeners twice.
        if (collider.Carrier is { } body && body.Object != collider.Object)
            Gather<TListener>(body.Object);

        foreach (var component in _found)
        {
            // One listener's exception is logged and the rest still hear.
            try
            {
                if (component.Exists() && component.Object.IsActive)
                    tell((TListener)(object)component, notice);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _found.Clear();
    }

    private void Gather<TListener>(SceneObject holder)
    {
        foreach (var component in holder.ComponentList)
        {
            if (component is TListener)
                _found.Add(component);
        }
    }
}
