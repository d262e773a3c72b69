namespace Quorvane.Engine.Physics;

/// <summary>
/// Lets physics move its object, in the shape of the colliders on and below it. Writing the transform, or one above
/// it, teleports the body and leaves its speed alone.
/// </summary>
public sealed partial class Body : PhysicsComponent
{
    private const float LeastMass = 0.001f;

    [Authored]
    private float _mass = 1f;

    [Authored]
    private bool _isKinematic;

    [Authored]
    private bool _detectsCollisions = true;

    [Authored]
    private bool _usesGravity = true;

    [Authored]
    private BodyConstraints _constraints;

    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>Kilograms. Default 1.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _isBalanceStale = true;
            Change(ref _mass, float.IsFinite(value) ? MathF.Max(value, LeastMass) : _mass);
        }
    }

    /// <summary>The rate per second at which it loses speed. Default 0.</summary>
    [field: Authored]
    public float Drag { get; set; }

    /// <summary>The rate per second at which it loses spin. Default 0.05.</summary>
    [field: Authored]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Metres per second at which an overlap may be undone. Unlimited by default.</summary>
    [field: Authored]
    public float MaxDepenetrationSpeed { get; set; } = float.PositiveInfinity;

    public bool UsesGravity
    {
        get => _usesGravity;
        set => Change(ref _usesGravity, value);
    }

    /// <summary>A kinematic body goes where its transform goes, has no speed and takes no push.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set => Change(ref _isKinematic, value);
    }

    /// <summary>
    /// Off takes the body and its colliders out of the world: nothing hits or finds it, and it follows its transform
    /// at no cost and gathers no speed. That is how bones wait under a running animator.
    /// </summary>
    public bool DetectsCollisions
    {
        get => _detectsCollisions;
        set => Change(ref _detectsCollisions, value);
    }

    /// <summary>With everything frozen the body acts as a kinematic one.</summary>
    public BodyConstraints Constraints
    {
        get => _constraints;
        set => Change(ref _constraints, value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = Accepts(value, "position") ? value : Position;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = Accepts(new Vector3(value.LengthSquared()), "rotation") ? value : Rotation;
    }

    /// <summary>In world space.</summary>
    public Vector3 CentreOfMass => Simulated()?.Position ?? Position;

    /// <summary>Metres per second, of the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => Simulated()?.Velocity ?? Vector3.Zero;
        set
        {
            if (Accepts(value, "velocity") && Simulated() is { } rigid)
                rigid.Velocity = Limited(value, TopSpeed);
        }
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated()?.AngularVelocity ?? Vector3.Zero;
        set
        {
            if (Accepts(value, "velocity") && Simulated() is { } rigid)
                rigid.AngularVelocity = Limited(value, TopSpin);
        }
    }

    /// <summary>False while the solver leaves it alone because it has come to rest or is not free.</summary>
    public bool IsAwake => Simulated()?.IsActive ?? false;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force, "force") || Simulated() is null)
            return;

        if (mode == ForceMode.Force)
            _force += Limited(force, TopPush);
        else
            Velocity += Limited(force, TopPush) / (mode == ForceMode.Impulse ? _mass : 1f);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(torque, "torque") || Simulated() is not { } rigid)
            return;

        torque = Limited(torque, TopPush);
        if (mode == ForceMode.Force)
            _torque += torque;
        else
            AngularVelocity += mode == ForceMode.Impulse ? SpinFrom(rigid, torque) : torque;
    }

    /// <summary>A push at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force, "force") || !Accepts(position, "position"))
            return;

        force = Limited(force, TopPush);
        if (mode == ForceMode.VelocityChange)
            (force, mode) = (force * _mass, ForceMode.Impulse);
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - CentreOfMass, force), mode);
    }

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - CentreOfMass);
}
