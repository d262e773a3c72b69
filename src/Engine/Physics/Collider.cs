using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

/// <summary>A convex volume that belongs to the nearest body on or above its object, or stands fixed without one.</summary>
public abstract class Collider : PhysicsComponent
{
    /// <summary>Metres. The solver cannot have a shape without size.</summary>
    private protected const float LeastSize = 0.002f;

    [Authored]
    private bool _isTrigger;

    [Authored]
    private Vector3 _centre;

    private List<Collider>? _ignored;
    private Vector3 _shapeScale;
    private bool _isShapeStale = true;
    private bool _isHomeStale;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and reports overlaps.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => Change(ref _isTrigger, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get => _centre;
        set => Resize(ref _centre, value);
    }

    /// <summary>A contact takes the geometric mean of both sides. Default 0.6.</summary>
    [field: Authored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 (the default) to 1. A contact takes the greater of both sides.</summary>
    [field: Authored]
    public float Bounciness { get; set; }

    /// <summary>The body it belongs to, if any.</summary>
    public Body? Body => GetInParent<Body>(includeInactive: true);

    /// <summary>The object of its body, or its own when it has none.</summary>
    public SceneObject Holder => Body?.Object ?? Object;

    /// <summary>The box around it in world space, whether it is switched on or not.</summary>
    public Bounds Bounds
    {
        get
        {
            Reshape().Primitive.CalculateBoundingBox(WorldRotation, WorldCentre, out var box);
            return new Bounds(box.Min, box.Max);
        }
    }

    /// <summary>The body whose counterpart holds its shape.</summary>
    internal Body? Carrier { get; private set; }

    internal ColliderShape? Shape { get; private set; }

    /// <summary>New each time it is switched on; gives colliders an order that is the same in every run.</summary>
    internal long Serial { get; private set; }

    internal override bool IsInWorld => Shape?.Owner is not null;

    private protected override List<PhysicsComponent> StaleList => World.StaleColliders;

    /// <summary>The middle of the primitive, in the object's own space.</summary>
    private protected virtual Vector3 LocalMiddle => _centre;

    /// <summary>Turns the primitive's axes into the object's.</summary>
    private protected virtual Quaternion LocalTurn => Quaternion.Identity;

    private Vector3 WorldCentre => Transform.TransformPoint(LocalMiddle);

    private Quaternion WorldRotation => Transform.Rotation * LocalTurn;

    /// <summary>Its nearest point to a world point; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var centre = WorldCentre;
        var isApart = NarrowPhase.Distance(
            Reshape().Primitive,
            SupportPrimitives.CreatePoint(),
            WorldRotation,
            JQuaternion.Identity,
            JVector.Zero,
            point - centre,
            out var closest,
            out _,
            out _,
            out _
        );
        return isApart ? centre + (Vector3)closest : point;
    }

    /// <summary>Its farthest point in a world direction.</summary>
    public Vector3 FarthestPoint(Vector3 direction)
    {
        Reshape().Primitive.SupportMap(JVector.ConjugatedTransform(direction, WorldRotation), out var point);
        return WorldCentre + WorldRotation.Rotate(point);
    }

    /// <summary>Stops, or allows again, contacts and triggers between the two.</summary>
    public void Ignore(Collider other, bool isIgnored = true)
    {
        if (Ignores(other) == isIgnored)
            return;

        SetIgnored(other, isIgnored);
        other.SetIgnored(this, isIgnored);
        Shape?.Owner?.ForgetContacts();
    }

    public bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    /// <summary>Takes its shape out of the world until it next catches up.</summary>
    internal void Evict()
    {
        Detach();
        Invalidate();
    }

    protected override void OnCreated() => Transform.Watch(this);

    protected override void OnEnabled()
    {
        Serial = World.NextSerial();
        Invalidate();
    }

    protected override void OnDisabled() => Detach();

    protected override void OnDestroyed()
    {
        Transform.Unwatch(this);
        while (_ignored is [.., var other])
            Ignore(other, false);
    }

    protected internal override void OnParentChanged()
    {
        _isHomeStale = true;
        Invalidate();
    }

    protected internal override void OnLayerChanged() => Shape?.Owner?.ForgetContacts();

    /// <summary>The solver's shape around the origin, at this world scale, whose parts are never negative.</summary>
    private protected abstract RigidBodyShape MakePrimitive(Vector3 scale);

    private protected void Resize<T>(ref T field, T value)
    {
        _isShapeStale = true;
        field = value;
        Invalidate();
    }

    private protected override void Refresh()
    {
        // Most calls are for a collider that merely went along with its body.
        var mayHaveNewHome = _isHomeStale || Carrier is null;
        _isHomeStale = false;
        if (IsInWorld && (Shape!.IsTrigger != _isTrigger || (mayHaveNewHome && Body != Carrier)))
            Detach();

        if (!IsActiveAndEnabled || !Accepts(Transform.Position, "pose") || !Accepts(Transform.WorldScale, "size"))
            return;

        if (IsInWorld)
            Follow();
        else
            Attach();
    }

    private void SetIgnored(Collider other, bool isIgnored)
    {
        if (isIgnored)
            (_ignored ??= []).Add(other);
        else
            _ignored?.Remove(other);
    }

    /// <summary>Its shape, at the present size.</summary>
    private ColliderShape Reshape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);

        // Refused, and told of, where the collider takes its pose; queries meanwhile see the last size that made sense.
        if (!scale.IsFinite())
            scale = Shape is null ? Vector3.One : _shapeScale;
        if (!_isShapeStale && SolverBody.AreSame(scale, _shapeScale))
            return Shape!;

        (_isShapeStale, _shapeScale) = (false, scale);
        var primitive = MakePrimitive(scale);
        Shape ??= new ColliderShape(this, primitive);
        Shape.Primitive = primitive;
        if (Shape.Owner is not null)
        {
            Place(Shape);
            Shape.Owner.Update(Shape);
            ShiftWeight();
        }
        return Shape;
    }

    private void Attach()
    {
        var body = Body;
        if (body is { IsInWorld: false })
            return;

        Carrier = body;
        var shape = Reshape();
        shape.IsTrigger = _isTrigger;
        Place(shape);
        (body?.Solver ?? new SolverBody(World, Transform.Position, Transform.Rotation, MotionType.Static)).Add(shape);
        ShiftWeight();
        if (_isTrigger)
            World.Triggers.Add(this);
    }

    private void Detach()
    {
        if (Shape?.Owner is not { } owner)
            return;

        owner.Remove(Shape);
        ShiftWeight();
        if (Shape.IsTrigger)
            World.Triggers.Remove(this);
        if (Carrier is null)
            owner.Remove();
    }

    private void Follow()
    {
        var shape = Reshape();
        if (Carrier is null)
            shape.Owner!.Follow(Transform.Position, Transform.Rotation);
        else if (Carrier.Object != Object && Place(shape))
            shape.Owner!.Update(shape);
    }

    /// <summary>Gives the shape its place on the body; false if it was there already.</summary>
    private bool Place(ColliderShape shape)
    {
        var frame = Carrier?.Transform ?? Transform;
        var offset = frame.InverseTransformDirection(WorldCentre - frame.Position);
        var turn = Quaternion.Conjugate(frame.Rotation) * WorldRotation;
        if (SolverBody.AreSame(offset, shape.Offset) && SolverBody.AreSame(turn, shape.Turn))
            return false;

        (shape.Offset, shape.Turn) = (offset, turn);
        return true;
    }

    private void ShiftWeight()
    {
        if (!Shape!.IsTrigger)
            Carrier?.InvalidateBalance();
    }
}
