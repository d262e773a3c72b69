namespace Quorvane.Engine.Physics;

/// <summary>The start of a collision, as one side sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">The other side's velocity less one's own, before the impact.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The object of the other side's body, or of its collider when it has no body.</summary>
    public SceneObject Object => Collider.Holder;

    public Transform Transform => Object.Transform;
}
