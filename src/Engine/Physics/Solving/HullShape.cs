using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>The hull of points around the origin. Unlike the solver's own, it may be flat and is cheap to make.</summary>
internal sealed class HullShape(JVector[] points, Vector3 size) : RigidBodyShape
{
    /// <summary>Metres added all round, so that it always has a volume.</summary>
    private const float Skin = 0.002f;

    private readonly VertexSupportMap _hull = new(points.AsSpan());
    private readonly BoxShape _box = new(size + new Vector3(2 * Skin));

    public override void SupportMap(in JVector direction, out JVector result)
    {
        _hull.SupportMap(direction, out result);
        result += JVector.NormalizeSafe(direction) * Skin;
    }

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    // Nobody can tell that debris tumbles like the box around it.
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        _box.CalculateMassInertia(out inertia, out com, out mass);
}
