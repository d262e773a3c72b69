using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>Asks the solver's tree, with filters that are made once.</summary>
internal sealed class ShapeQueries
{
    /// <summary>Metres. A hit this near means that the cast began inside the shape.</summary>
    private const float Inside = 1e-6f;

    /// <summary>Metres. More than the rounding between a shape's box and a hit on the shape inside it.</summary>
    private const float BoxSlack = 0.001f;

    private readonly DynamicTree _tree;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private readonly DynamicTree.SweepCastFilterPre _sweepFilter;
    private readonly List<IDynamicTreeProxy> _near = [];
    private LayerMask _layers;
    private bool _includesTriggers;

    public ShapeQueries(DynamicTree tree)
    {
        _tree = tree;
        _rayFilter = IsWanted;
        _sweepFilter = IsWanted;
    }

    /// <summary>Chooses what the following casts and overlaps may find.</summary>
    public ShapeQueries Among(LayerMask layers, bool includeTriggers)
    {
        (_layers, _includesTriggers) = (layers, includeTriggers);
        return this;
    }

    /// <summary>Every shape whose box touches this one; valid until the next query.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        _near.Clear();
        _tree.Query(_near, box);
        return _near;
    }

    public bool Cast(Ray ray, float reach, out RayHit hit)
    {
        var isHit = _tree.RayCast(
            ray.Origin,
            ray.Direction,
            reach,
            _rayFilter,
            static result => result.Lambda > Inside,
            out var proxy,
            out var normal,
            out var distance
        );
        hit = isHit ? new RayHit(ColliderOf(proxy!), ray.PointAt(distance), normal, distance) : default;
        return isHit;
    }

    public bool Sweep(Ray ray, float radius, float reach, out RayHit hit)
    {
        var isHit = _tree.SweepCastSphere(
            radius,
            ray.Origin,
            ray.Direction,
            reach,
            _sweepFilter,
            static result => result.Lambda > Inside,
            out var proxy,
            out _,
            out var point,
            out var inwards,
            out var distance
        );
        hit = isHit ? new RayHit(ColliderOf(proxy!), point, -inwards, distance) : default;
        return isHit;
    }

    public void CastAll(Ray ray, float reach, List<RayHit> hits)
    {
        _near.Clear();
        _tree.Query(_near, ray.Origin, ray.Direction);
        foreach (var proxy in _near)
        {
            if (
                !IsWanted(proxy)
                || !IsBoxWithinReach(proxy, ray, reach)
                || !((ColliderShape)proxy).RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
            )
                continue;
            if (distance > Inside && distance <= reach)
                hits.Add(new RayHit(ColliderOf(proxy), ray.PointAt(distance), normal, distance));
        }
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
    }

    public void Overlap(Vector3 centre, float radius, List<Collider> found)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in Near(new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius))))
        {
            var shape = (ColliderShape)proxy;
            var body = shape.RigidBody;
            if (
                IsWanted(shape) && NarrowPhase.Overlap(sphere, shape, body.Orientation, body.Position - (JVector)centre)
            )
                found.Add(shape.Collider);
        }
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    // The tree gives every one of its loose boxes along the whole line, and a shape's own cast costs far more than a
    // look at its tight box.
    private static bool IsBoxWithinReach(IDynamicTreeProxy proxy, Ray ray, float reach)
    {
        var box = proxy.WorldBoundingBox;
        var slack = new JVector(BoxSlack);
        return new JBoundingBox(box.Min - slack, box.Max + slack).RayIntersect(ray.Origin, ray.Direction, out var enter)
            && enter <= reach + BoxSlack;
    }

    private static Collider ColliderOf(IDynamicTreeProxy proxy) => ((ColliderShape)proxy).Collider;

    private bool IsWanted(IDynamicTreeProxy proxy)
    {
        var shape = (ColliderShape)proxy;
        return (_includesTriggers || !shape.IsTrigger) && _layers.Contains(shape.Collider.Object.Layer);
    }
}
