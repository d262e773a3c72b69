using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>
/// A body or a fixed collider as the solver has it. The solver's position is the centre of mass; this one's is the
/// transform's origin.
/// </summary>
internal sealed class SolverBody
{
    // Rounding in a deep tree far from the origin stays below these, so it never counts as a teleport.
    private const float PositionTolerance = 0.0005f;
    private const float RotationTolerance = 0.0001f;

    /// <summary>Metres. Slim parts spin as if they were this thick, which keeps chains of them calm.</summary>
    private const float LeastGyrationRadius = 0.06f;

    private readonly PhysicsWorld _world;

    public SolverBody(PhysicsWorld world, Vector3 position, Quaternion rotation, MotionType motion)
    {
        _world = world;
        Rigid = world.Solver.CreateRigidBody();
        Rigid.MotionType = motion;
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Rigid.DeactivationThreshold = (0.6f, 0.12f);
        Rigid.BeginCollide += world.Contacts.Recorder;
        MoveTo(position, rotation);
    }

    public RigidBody Rigid { get; }

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>The centre of mass, from the origin along the body's own axes.</summary>
    public Vector3 Centre
    {
        get;
        private set
        {
            field = value;
            foreach (var shape in Rigid.Shapes)
                ((ColliderShape)shape).Recentre();
        }
    }

    public static bool AreSame(Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a, b) < PositionTolerance * PositionTolerance;

    public static bool AreSame(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < RotationTolerance * RotationTolerance;

    public bool IsAt(Vector3 position, Quaternion rotation) =>
        AreSame(position, Position) && AreSame(rotation, Rotation);

    public void Follow(Vector3 position, Quaternion rotation)
    {
        if (!IsAt(position, rotation))
            MoveTo(position, rotation);
    }

    public void ReadPose()
    {
        Rotation = Rigid.Orientation;
        Position = (Vector3)Rigid.Position - Rotation.Rotate(Centre);
    }

    /// <summary>Half the width of its thinnest solid shape: less than that in one go, and it meets whatever it passes.</summary>
    public float HalfThickness()
    {
        var thinnest = float.PositiveInfinity;
        foreach (var shape in Rigid.Shapes)
        {
            if (shape is ColliderShape { IsTrigger: false } solid)
                thinnest = MathF.Min(thinnest, solid.HalfThickness);
        }
        return float.IsPositiveInfinity(thinnest) ? 0 : thinnest;
    }

    public void SetMotion(MotionType motion)
    {
        Rigid.MotionType = motion;
        Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        Rigid.SetActivationState(true);
    }

    public void Add(ColliderShape shape)
    {
        shape.Owner = this;
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(ColliderShape shape)
    {
        if (!shape.IsTrigger)
            WakeNeighbours();
        Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shape.Owner = null;
    }

    public void Remove()
    {
        while (Rigid.Shapes.Count > 0)
            ((ColliderShape)Rigid.Shapes[0]).Collider.Evict();
        _world.Solver.Remove(Rigid);
    }

    /// <summary>Call after changing a shape's size or place.</summary>
    public void Update(ColliderShape shape)
    {
        _world.Solver.DynamicTree.Update(shape);
        if (!shape.IsTrigger)
            ForgetContacts();
    }

    public void ForgetContacts()
    {
        WakeNeighbours();
        Rigid.ClearContactCache();
    }

    /// <summary>Spreads the mass evenly through the solid shapes.</summary>
    public void Balance(float mass)
    {
        var (volume, moment, inertia) = (0f, Vector3.Zero, JSymmetricMatrix.Zero);
        Centre = Vector3.Zero;
        foreach (var shape in Rigid.Shapes)
        {
            if (((ColliderShape)shape).IsTrigger)
                continue;
            shape.CalculateMassInertia(out var shapeInertia, out var centre, out var shapeVolume);
            volume += shapeVolume;
            moment += (Vector3)centre * shapeVolume;
            inertia += shapeInertia;
        }

        if (volume > 0)
        {
            Centre = moment / volume;
            inertia = inertia * (mass / volume) - ColliderShape.PointInertia(Centre) * mass;
        }
        Rigid.SetMassInertia(
            inertia + JSymmetricMatrix.Identity * (mass * LeastGyrationRadius * LeastGyrationRadius),
            mass
        );
        MoveTo(Position, Rotation);
    }

    private void MoveTo(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position, rotation.Normalised());
        Rigid.Orientation = Rotation;
        Rigid.Position = position + Rotation.Rotate(Centre);
    }

    private void WakeNeighbours()
    {
        foreach (var arbiter in Rigid.Contacts)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
        }
    }
}
