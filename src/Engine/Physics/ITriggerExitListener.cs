namespace Quorvane.Engine.Physics;

/// <summary>Hears that an overlap with a trigger has ended, unless it ended because a collider was destroyed.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExit(Collider other);
}
