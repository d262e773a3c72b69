using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Ties the body on its object to another. The two do not collide. Limits count from the pose they had when they
/// were first connected, which copies remember.
/// </summary>
public abstract class Joint : PhysicsComponent
{
    private const float DriveBias = 0.1f;

    private readonly List<Constraint> _constraints = [];

    [Authored]
    private Body? _connectedBody;

    [Authored]
    private Vector3 _anchor;

    [Authored]
    private Vector3 _connectedAnchor;

    [Authored]
    private bool _hasOwnConnectedAnchor;

    [Authored]
    private Quaternion _rest = Quaternion.Identity;

    [Authored]
    private bool _isBound;

    private Body? _own;
    private Body? _other;
    private AngularServo? _servo;
    private Quaternion _driveTarget = Quaternion.Identity;
    private float _driveTorque;
    private bool _areAnchorsStale;

    private protected Joint() { }

    /// <summary>Without one the joint holds nothing. Setting it connects the bodies as they are now.</summary>
    public Body? ConnectedBody
    {
        get => _connectedBody.IfExists();
        set
        {
            _connectedBody = value;
            _isBound = false;
            Release();
            if (Object is { IsActive: true })
                Bind();
        }
    }

    /// <summary>The pivot in the object's own space.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set => MoveAnchor(ref _anchor, value);
    }

    /// <summary>The pivot in the connected body's space. Unless it is set, it is where the pivot lies on connecting.</summary>
    public Vector3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _hasOwnConnectedAnchor = true;
            MoveAnchor(ref _connectedAnchor, value);
        }
    }

    /// <summary>Newton metres that resist any turning, so that a limb settles rather than swings. Default 0.</summary>
    [field: Authored]
    public float Friction { get; set; }

    internal override bool IsInWorld => _own is not null;

    private protected override List<PhysicsComponent> StaleList => World.StaleJoints;

    /// <summary>
    /// Turns the body towards a rotation relative to the connected one with at most this torque, until a torque of 0
    /// lets it go.
    /// </summary>
    public void Drive(Quaternion target, float maxTorque)
    {
        if (!Accepts(new Vector3(target.LengthSquared(), maxTorque, 0), "drive"))
            return;

        (_driveTarget, _driveTorque) = (target.Normalised(), maxTorque);
        Invalidate();
    }

    internal bool Holds(Body body) => _constraints.Count > 0 && (body == _own || body == _other);

    /// <summary>Lets go in the solver until it next catches up.</summary>
    internal void Release()
    {
        foreach (var constraint in _constraints)
        {
            constraint.Body1.SetActivationState(true);
            constraint.Body2.SetActivationState(true);
            World.Solver.Remove(constraint);
        }
        _constraints.Clear();
        _servo = null;
        Invalidate();
    }

    // Before any animator has posed the bones.
    protected override void OnCreated() => Bind();

    private protected override void Refresh()
    {
        var own = IsActiveAndEnabled && ConnectedBody is not null ? Get<Body>() : null;
        Enlist(own, own is null ? null : ConnectedBody);
        if (_own?.Solver is not { } child || _other?.Solver is not { } parent || child == parent)
            return;

        if (_constraints.Count == 0)
            Connect(parent.Rigid, child.Rigid);
        if (_areAnchorsStale)
            PinAnchors(parent, child);
        RefreshServo();
    }

    /// <summary>Makes the constraints, with the body turned to its rest rotation, which is given.</summary>
    private protected abstract void Constrain(Quaternion rest);

    /// <summary>Moves the pivots to these world points, on the connected body and on the own one.</summary>
    private protected abstract void Pin(Vector3 connectedPivot, Vector3 pivot);

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var constraint = World.Solver.CreateConstraint<T>(_other!.Solver!.Rigid, _own!.Solver!.Rigid);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected void MoveAnchor<T>(ref T field, T value)
    {
        field = value;
        _areAnchorsStale = true;
        Invalidate();
    }

    private void Bind()
    {
        if (_isBound || ConnectedBody is not { } other)
            return;

        _isBound = true;
        _rest = Quaternion.Conjugate(other.Transform.Rotation) * Transform.Rotation;
        if (!_hasOwnConnectedAnchor)
            _connectedAnchor = other.Transform.InverseTransformPoint(Transform.TransformPoint(_anchor));
    }

    private void Enlist(Body? own, Body? other)
    {
        if (own == _own && other == _other)
            return;

        Release();
        _own?.Joints.Remove(this);
        _other?.Joints.Remove(this);
        (_own, _other) = (own, other);
        _own?.Joints.Add(this);
        _other?.Joints.Add(this);
    }

    // The solver takes its zero angles from the pose it finds, so it is shown the rest pose for a moment.
    private void Connect(RigidBody parent, RigidBody child)
    {
        Bind();
        var actual = child.Data.Orientation;
        var rest = ((Quaternion)parent.Orientation * _rest).Normalised();
        child.Data.Orientation = rest;
        Constrain(rest);
        child.Data.Orientation = actual;
        _areAnchorsStale = true;
    }

    private void PinAnchors(SolverBody parent, SolverBody child)
    {
        _areAnchorsStale = false;
        var (connectedPivot, pivot) = (
            _other!.Transform.TransformPoint(_connectedAnchor),
            Transform.TransformPoint(_anchor)
        );
        if (Accepts(connectedPivot + pivot, "joint anchor"))
            Pin(connectedPivot, pivot);
        parent.Rigid.SetActivationState(true);
        child.Rigid.SetActivationState(true);
    }

    // With no bias a servo only resists motion, which is what friction does.
    private void RefreshServo()
    {
        var torque = MathF.Max(Friction, _driveTorque);
        if (_servo is null && torque > 0)
        {
            _servo = Create<AngularServo>();
            _servo.Initialize();
        }
        if (_servo is null)
            return;

        _servo.MaximumTorque = torque;
        _servo.Bias = _driveTorque > 0 ? DriveBias : 0;
        _servo.TargetRelativeOrientation = _driveTorque > 0 ? _driveTarget : _rest.Normalised();
    }
}
