using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

/// <summary>The convex hull of some points. Its cost grows with their number; a few dozen are plenty.</summary>
public sealed class ConvexCollider : Collider
{
    [Authored]
    private Vector3[] _points = [Vector3.Zero];

    [Authored]
    private Vector3 _mean;

    /// <summary>In the object's own space, from <see cref="Collider.Centre"/>.</summary>
    /// <exception cref="ArgumentException">There are none.</exception>
    public Vector3[] Points
    {
        get => _points;
        set
        {
            if (value.Length == 0)
                throw new ArgumentException("A hull needs at least one point.", nameof(value));
            _mean = value.Aggregate(Vector3.Add) / value.Length;
            Resize(ref _points, value);
        }
    }

    private protected override Vector3 LocalMiddle => Centre + _mean;

    private protected override RigidBodyShape MakePrimitive(Vector3 scale) =>
        new HullShape(
            Array.ConvertAll(_points, point => (JVector)((point - _mean) * scale)),
            Bounds.Of(_points).Size * scale
        );
}
