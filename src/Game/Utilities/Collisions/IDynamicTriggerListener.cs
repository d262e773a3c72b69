using Quorvane.Engine.Physics;

namespace Quorvane.Game.Utilities.Collisions;

/// <summary>A component that wants to know when it is inside a <see cref="DynamicTrigger"/>.</summary>
public interface IDynamicTriggerListener
{
    void OnDynamicTriggerEnter(Collider other);

    void OnDynamicTriggerExit(Collider other);
}
