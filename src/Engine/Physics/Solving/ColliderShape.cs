using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>A collider in the solver: a primitive of world size, placed on its body.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public RigidBodyShape Primitive { get; set; } = primitive;

    public SolverBody? Owner { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>From the owner's origin, along its axes.</summary>
    public Vector3 Offset { get; set; }

    public Quaternion Turn
    {
        get;
        set
        {
            field = value;
            _isTurned = value != Quaternion.Identity;
            _turn = JMatrix.CreateFromQuaternion(value);
        }
    } = Quaternion.Identity;

    // The turn as a matrix, and whether there is one: the solver asks for support points many times a step.
    private JMatrix _turn = JMatrix.Identity;
    private bool _isTurned;

    private JVector FromCentre => Offset - (Owner?.Centre ?? Vector3.Zero);

    /// <summary>The inertia of a unit mass at this offset.</summary>
    public static JSymmetricMatrix PointInertia(JVector offset) =>
        JSymmetricMatrix.Identity * offset.LengthSquared() - JSymmetricMatrix.Outer(offset);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (!_isTurned)
        {
            Primitive.SupportMap(direction, out result);
            result += FromCentre;
            return;
        }

        JVector.TransposedTransform(direction, _turn, out var local);
        Primitive.SupportMap(local, out var point);
        JVector.Transform(point, _turn, out result);
        result += FromCentre;
    }

    public override void GetCenter(out JVector point) => point = FromCentre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        Primitive.CalculateBoundingBox(
            orientation * (JQuaternion)Turn,
            position + JVector.Transform(FromCentre, orientation),
            out box
        );

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var isHit = Primitive.LocalRayCast(
            JVector.ConjugatedTransform(origin - FromCentre, Turn),
            JVector.ConjugatedTransform(direction, Turn),
            out normal,
            out lambda
        );
        normal = JVector.Transform(normal, (JQuaternion)Turn);
        return isHit;
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        Primitive.CalculateMassInertia(out inertia, out _, out mass);
        com = FromCentre;
        inertia = JSymmetricMatrix.Transform(inertia, JMatrix.CreateFromQuaternion(Turn)) + PointInertia(com) * mass;
    }
}
