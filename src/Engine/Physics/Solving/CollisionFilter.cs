using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics.Solving;

/// <summary>Decides which colliders meet, and how hard an overlap is undone.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, Layers.Count)];

    /// <summary>The length of the running solver step in seconds.</summary>
    public float Step { get; set; }

    /// <summary>What cannot change while both shapes stay in the world.</summary>
    public static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((ColliderShape)first, (ColliderShape)second);
        return !a.IsTrigger && !b.IsTrigger && AreOnDifferentBodies(a, b);
    }

    /// <summary>False for two fixed colliders as well.</summary>
    public static bool AreOnDifferentBodies(ColliderShape a, ColliderShape b) =>
        a.Collider.Carrier != b.Collider.Carrier;

    public bool LayersCollide(int first, int second) => _partners[first].Contains(second);

    public void SetLayersCollide(LayerMask first, LayerMask second, bool collide)
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            var others = (first.Contains(layer) ? second : default) | (second.Contains(layer) ? first : default);
            _partners[layer] = collide ? _partners[layer] | others : _partners[layer] & ~others;
        }
    }

    public bool Allows(Collider a, Collider b) => LayersCollide(a.Object.Layer, b.Object.Layer) && !a.Ignores(b);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (a.RigidBody.MotionType != MotionType.Dynamic && b.RigidBody.MotionType != MotionType.Dynamic)
            return false;
        if (a.Collider.Carrier is { } first && b.Collider.Carrier is { } second && first.IsJoinedTo(second))
            return false;
        return Allows(a.Collider, b.Collider);
    }

    // The solver undoes a fixed share of an overlap each step, so reporting a shallower one slows it down.
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // No speed is below zero, so an overlap that the solver allows anyway is never trimmed; most contacts are such.
        if (penetration <= ContactData.Contact.AllowedPenetration)
            return true;

        var speed = MathF.Min(DepenetrationSpeed(shapeA), DepenetrationSpeed(shapeB));
        var deepest = ContactData.Contact.AllowedPenetration + speed * Step / ContactData.Contact.BiasFactor;
        if (penetration > deepest)
        {
            pointB += normal * (penetration - deepest);
            penetration = deepest;
        }
        return true;
    }

    private static float DepenetrationSpeed(RigidBodyShape shape) =>
        ((ColliderShape)shape).Collider.Carrier?.MaxDepenetrationSpeed ?? float.PositiveInfinity;
}
