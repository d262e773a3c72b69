/*
 * Keeps a body and its counterpart in the solver in agreement. Refresh carries changes inward: it
 * enters or leaves the world, follows the transform, then settles motion type and balance in that
 * order. Around a step, PrepareStep sets damping, collision mode and gravity, and TakeSolvedPose
 * brings the result back to the transform. A dynamic body always has a Solver, because
 * SetDynamic(true) comes after Enter, and Leave ends the dynamic state before it drops the Solver.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

// The half of a body that faces the solver.
public sealed partial class Body
{
    private const float TopSpeed = 200f;
    private const float TopSpin = 50f;
    /// <summary>
    /// Also the limit for each axis in Limited: three squares of 1e9 still add up to a finite
    /// float.
    /// </summary>
    private const float TopPush = 1e9f;

    /// <summary>
    /// Metres in one step beyond which a body might pass through something thin, unless each substep moves it less
    /// than half its own thinnest width: then one of them finds it overlapping whatever it meets, on the near side.
    /// </summary>
    private const float TunnellingTravel = 0.15f;

    private bool _isDynamic;
    private bool _isBalanceStale;
    /// <summary>
    /// Whether the solver had it active before the step, so that the step in which it falls asleep
    /// still delivers its final pose.
    /// </summary>
    private bool _wasAwake;

    internal SolverBody? Solver { get; private set; }

    /// <summary>The enabled joints that hold it, its own and others'.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>Sorts parents before their children, the same way in every run.</summary>
    internal (int Depth, long Serial) Order { get; private set; }

    internal override bool IsInWorld => Solver is not null;

    private protected override List<PhysicsComponent> StaleList => World.StaleBodies;

    private bool BelongsInWorld => IsActiveAndEnabled && _detectsCollisions;

    internal void InvalidateBalance()
    {
        _isBalanceStale = true;
        Invalidate();
    }

    internal void MeasureDepth()
    {
        var depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            depth++;
        Order = (depth, Order.Serial);
    }

    internal bool IsJoinedTo(Body other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Holds(other))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Turns the gathered force and torque into one impulse for the step: 10 N over 0.02 s on 2 kg
    /// adds 0.1 m/s. They are cleared afterwards, or the next step would apply them again.
    /// </summary>
    internal void SpendForces(float step)
    {
        if (_force == Vector3.Zero && _torque == Vector3.Zero)
            return;

        AddForce(_force * step, ForceMode.Impulse);
        AddTorque(_torque * step, ForceMode.Impulse);
        _force = _torque = Vector3.Zero;
    }

    /// <summary>
    /// Needs a Solver, so it is only for a body that is in the world.
    /// </summary>
    internal void PrepareStep(float step)
    {
        var rigid = Solver!.Rigid;
        _wasAwake = rigid.IsActive;
        rigid.Damping = (LossPerStep(Drag, step), LossPerStep(AngularDrag, step));
        var travel = rigid.Velocity.Length() * step;
        // At 30 m/s and a step of 0.02 s the travel is 0.6 m. With 4 substeps each covers 0.15 m,
        // so a half thickness of 0.1 turns this on and one of 0.2 does not.
        rigid.EnableCcd = travel > TunnellingTravel && travel / World.Solver.SubstepCount > Solver.HalfThickness();

        // The solver would use what it worked out for the previous step, which may have had another length.
        JVector fall = _usesGravity ? World.Solver.Gravity * (step / World.Solver.SubstepCount) : JVector.Zero;
        rigid.Data.DeltaVelocity = (Vector3)fall * FreeAxes();
    }

    internal void TakeSolvedPose()
    {
        var solver = Solver!;
        if (_wasAwake || solver.Rigid.IsActive)
        {
            ref var data = ref solver.Rigid.Data;
            data.Velocity = Limited(data.Velocity, TopSpeed);
            data.AngularVelocity = Limited(data.AngularVelocity, TopSpin);
            // Asleep before and after the step, it is written only if its transform has strayed
            // from the solver's pose, as when a parent has just been moved.
            solver.ReadPose();
        }
        else if (solver.IsAt(Transform.Position, Transform.Rotation))
        {
            return;
        }

        Transform.SetPose(solver.Position, solver.Rotation);
    }

    protected override void OnCreated() => Transform.Watch(this);

    // At once, so that a pooled body which is switched off and on within a frame starts at rest.
    protected override void OnDisabled() => Leave();

    protected override void OnDestroyed()
    {
        Transform.Unwatch(this);
        InvalidateColliders(Transform);
    }

    protected internal override void OnParentChanged()
    {
        // Only dynamic bodies take part in the order by depth.
        if (_isDynamic)
            World.InvalidateOrder();
    }

    private protected override void Refresh()
    {
        if (!BelongsInWorld || !HasSoundPose())
        {
            Leave();
            return;
        }

        if (Solver is null)
            Enter();
        else
            Solver.Follow(Transform.Position, Transform.Rotation);

        FollowMotionType();
        // Enter marks the balance stale, so a new solver body gets its mass within this same
        // refresh.
        if (_isBalanceStale)
            Rebalance();
    }

    /// <summary>
    /// Dividing by 1 + drag * step keeps the loss from exceeding 1, so even a huge drag stops a
    /// body without reversing it. A drag of 1 at 0.02 s loses about 0.0196 of the speed.
    /// </summary>
    private static float LossPerStep(float drag, float step) => drag > 0 ? 1f - 1f / (1f + drag * step) : 0f;

    private static Vector3 SpinFrom(RigidBody rigid, Vector3 impulse) =>
        JVector.Transform(impulse, rigid.Data.InverseInertiaWorld);

    // Clamped by axis first: the square of a huge value is not finite.
    private static Vector3 Limited(Vector3 value, float limit) =>
        value.LengthSquared() <= limit * limit
            ? value
            : Vector3.Clamp(value, new Vector3(-TopPush), new Vector3(TopPush)).ClampLength(limit);

    /// <summary>
    /// Stops at a child with a Body of its own, whose colliders belong to that one. The tree's root
    /// is not tested, so a body can pass its own transform.
    /// </summary>
    private static void InvalidateColliders(Transform tree)
    {
        foreach (var component in tree.Object.ComponentList)
            (component as Collider)?.Invalidate();
        foreach (var child in tree.Children)
        {
            if (child.Get<Body>() is null)
                InvalidateColliders(child);
        }
    }

    /// <summary>The solver's body, up to date, while forces can move it.</summary>
    private RigidBody? Simulated()
    {
        if (!BelongsInWorld || _isKinematic)
            return null;

        // Lets a body that was only just enabled be pushed or read at once: it is marked stale so
        // that the sync can enter it. It may still turn out not to be dynamic, with everything
        // frozen for instance.
        if (Solver is null)
            Invalidate();
        World.Sync();
        return _isDynamic ? Solver!.Rigid : null;
    }

    /// <summary>
    /// One for a free axis and zero for a frozen one, from the lowest three bits: only the second
    /// bit set gives (1, 0, 1).
    /// </summary>
    private Vector3 FreeAxes() =>
        new(~(int)_constraints & 1, (~(int)_constraints >> 1) & 1, (~(int)_constraints >> 2) & 1);

    private bool HasSoundPose()
    {
        if (Accepts(Transform.Position, "pose"))
            return true;
        // A rejected position is undone by going back to the solver's last pose. Without a Solver
        // there is nothing to go back to, and a position that is not finite keeps the body out.
        if (Solver is not null)
            Transform.SetPose(Solver.Position, Solver.Rotation);
        return Transform.Position.IsFinite();
    }

    private void Enter()
    {
        // It starts as kinematic to match _isDynamic, which is false here; FollowMotionType
        // promotes it afterwards.
        Solver = new SolverBody(World, Transform.Position, Transform.Rotation, MotionType.Kinematic);
        Order = (0, World.NextSerial());
        InvalidateBalance();
        InvalidateColliders(Transform);
    }

    private void Leave()
    {
        if (Solver is null)
            return;

        // The joints let go while the solver body still exists, and SetDynamic needs it too, so
        // both come before the removal.
        ResetJoints();
        SetDynamic(false);
        Solver.Remove();
        Solver = null;
    }

    private void FollowMotionType()
    {
        SetDynamic(!_isKinematic && _constraints != BodyConstraints.FreezeAll);
        if (!_isDynamic)
            return;

        var rigid = Solver!.Rigid;
        // The cast relies on both enums giving the same bit to the same axis.
        var allowed = MotionAxes.All & ~(MotionAxes)_constraints;
        if (rigid.AllowedMotion != allowed)
            rigid.AllowedMotion = allowed;
        if (rigid.AffectedByGravity != _usesGravity)
        {
            rigid.AffectedByGravity = _usesGravity;
            // A sleeping body would otherwise stay where it rests after its gravity is switched.
            rigid.SetActivationState(true);
        }
    }

    private void SetDynamic(bool isDynamic)
    {
        if (_isDynamic == isDynamic)
            return;

        _isDynamic = isDynamic;
        // Pushes gathered under the old motion type must not go off when the body is next dynamic.
        _force = _torque = Vector3.Zero;
        Solver!.SetMotion(isDynamic ? MotionType.Dynamic : MotionType.Kinematic);
        if (isDynamic)
            World.AddDynamic(this);
        else
            World.RemoveDynamic(this);
    }

    private void Rebalance()
    {
        _isBalanceStale = false;
        Solver!.Balance(_mass);
        ResetJoints();
    }

    private void ResetJoints()
    {
        // Release must not add to or remove from Joints, as changing a list while it is enumerated
        // throws.
        foreach (var joint in Joints)
            joint.Release();
    }
}
