using Jitter2.Collision.Shapes;

namespace Quorvane.Engine.Physics;

/// <summary>A ball, which grows with the greatest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Resize(ref _radius, value);
    }

    private protected override RigidBodyShape MakePrimitive(Vector3 scale) =>
        new SphereShape(MathF.Max(_radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), LeastSize));
}
