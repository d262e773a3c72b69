/*
 * Sends both trigger entries and physical contacts to Break, which ignores objects on other layers
 * and those on the Breakable layer that carry no BreakableObject.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Breaks the breakable props that touch it.</summary>
public sealed class DestroyBreakableTrigger : Component, ITriggerEnterListener, IContactListener
{
    public void OnTriggerEnter(Collider other) => Break(other.Object);

    public void OnContact(Contact contact) => Break(contact.Object);

    private static void Break(SceneObject other)
    {
        if (other.Layer == LayersNames.Breakable.Layer)
            other.Get<BreakableObject>()?.TriggerBreak();
    }
}
