using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>A collider in the solver: a primitive of world size, placed on its body.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public RigidBodyShape Primitive
    {
        get;
        set
        {
            field = value;
            HalfThickness = value switch
            {
                SphereShape sphere => sphere.Radius,
                CapsuleShape capsule => capsule.Radius,
                BoxShape box => MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)) / 2,
                _ => 0,
            };
        }
    } = primitive;

    /// <summary>Half the primitive's thinnest width, or 0 where that is not known.</summary>
    public float HalfThickness { get; private set; }

    public SolverBody? Owner
    {
        get;
        set
        {
            field = value;
            Recentre();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>From the owner's origin, along its axes.</summary>
    public Vector3 Offset
    {
        get;
        set
        {
            field = value;
            Recentre();
        }
    }

    public Quaternion Turn
    {
        get;
        set
        {
            field = value;
            _isTurned = value != Quaternion.Identity;
            _turn = JMatrix.CreateFromQuaternion(value);
            _turnQuaternion = (JQuaternion)value;
        }
    } = Quaternion.Identity;

    // The turn as a matrix, and whether there is one, and the place from the centre of mass: the solver asks for
    // support points, centres and bounds many times a step.
    private JMatrix _turn = JMatrix.Identity;
    private JQuaternion _turnQuaternion = JQuaternion.Identity;
    private bool _isTurned;
    private JVector _fromCentre;

    /// <summary>Call when the owner's centre of mass has moved.</summary>
    public void Recentre() => _fromCentre = Offset - (Owner?.Centre ?? Vector3.Zero);

    /// <summary>The inertia of a unit mass at this offset.</summary>
    public static JSymmetricMatrix PointInertia(JVector offset) =>
        JSymmetricMatrix.Identity * offset.LengthSquared() - JSymmetricMatrix.Outer(offset);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (!_isTurned)
        {
            Primitive.SupportMap(direction, out result);
            result += _fromCentre;
            return;
        }

        JVector.TransposedTransform(direction, _turn, out var local);
        Primitive.SupportMap(local, out var point);
        JVector.Transform(point, _turn, out result);
        result += _fromCentre;
    }

    public override void GetCenter(out JVector point) => point = _fromCentre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var place = position + JVector.Transform(_fromCentre, orientation);
        if (!_isTurned)
        {
            Primitive.CalculateBoundingBox(orientation, place, out box);
            return;
        }
        Primitive.CalculateBoundingBox(orientation * _turnQuaternion, place, out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var (from, way) = (origin - _fromCentre, direction);
        if (_isTurned)
            (from, way) = (
                JVector.ConjugatedTransform(from, _turnQuaternion),
                JVector.ConjugatedTransform(way, _turnQuaternion)
            );
        if (!RayPrimitives.TryCast(Primitive, from, way, out var isHit, out normal, out lambda))
            isHit = Primitive.LocalRayCast(from, way, out normal, out lambda);
        if (_isTurned)
            normal = JVector.Transform(normal, _turnQuaternion);
        return isHit;
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        Primitive.CalculateMassInertia(out inertia, out _, out mass);
        com = _fromCentre;
        inertia = JSymmetricMatrix.Transform(inertia, JMatrix.CreateFromQuaternion(Turn)) + PointInertia(com) * mass;
    }
}
