namespace Quorvane.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that carries the collider, if any.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The body's transform, or the collider's when it has no body.</summary>
    public Transform Transform => Collider.Holder.Transform;
}
