namespace Quorvane.Engine.Physics;

/// <summary>Hears of an overlap with a trigger after every physics step that it lasts, the first included.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}
