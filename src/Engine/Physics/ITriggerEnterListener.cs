namespace Quorvane.Engine.Physics;

/// <summary>
/// A component on a collider's or its body's object that hears of overlaps in which either side is a trigger, even
/// while not enabled. At least one side needs a body.
/// </summary>
public interface ITriggerEnterListener
{
    void OnTriggerEnter(Collider other);
}
