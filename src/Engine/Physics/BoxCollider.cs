/*
 * Makes a solver box from a size in object space, taking its magnitude per axis and keeping every
 * edge at least LeastSize long.
 */
using Jitter2.Collision.Shapes;

namespace Quorvane.Engine.Physics;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Resize(ref _size, value);
    }

    private protected override RigidBodyShape MakePrimitive(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(_size) * scale, new Vector3(LeastSize)));
}
