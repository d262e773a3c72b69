using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Questions about the world as it is now, with whatever moved earlier in the frame. A cast does not hit a collider
/// that it starts inside.
/// </summary>
public static class Casts
{
    /// <summary>Metres; stands in for an endless cast.</summary>
    private const float LongestReach = 10_000f;

    public static bool Ray(Ray ray, out RayHit hit, float maxDistance, LayerMask layers, bool includeTriggers = false)
    {
        hit = default;
        return IsSound(ray, maxDistance) && Among(layers, includeTriggers).Cast(ray, Reach(maxDistance), out hit);
    }

    /// <summary>Fills the list with every hit, the nearest first.</summary>
    public static void RayAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance,
        LayerMask layers,
        bool includeTriggers = false
    )
    {
        hits.Clear();
        if (IsSound(ray, maxDistance))
            Among(layers, includeTriggers).CastAll(ray, Reach(maxDistance), hits);
    }

    /// <summary>Moves a sphere along the ray. The hit's distance is how far its centre got.</summary>
    public static bool Sphere(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance,
        LayerMask layers,
        bool includeTriggers = false
    )
    {
        if (radius is not > 0)
            return Ray(ray, out hit, maxDistance, layers, includeTriggers);

        hit = default;
        return IsSound(ray, maxDistance)
            && Among(layers, includeTriggers).Sweep(ray, radius, Reach(maxDistance), out hit);
    }

    /// <summary>Fills the list with the colliders that touch the sphere, in the order they were switched on.</summary>
    public static void OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        LayerMask layers,
        bool includeTriggers = true
    )
    {
        found.Clear();
        if (centre.IsFinite() && radius > 0)
            Among(layers, includeTriggers).Overlap(centre, Reach(radius), found);
    }

    /// <summary>The same in a new list, for a caller who acts on what it finds.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask layers,
        bool includeTriggers = true
    )
    {
        var found = new List<Collider>();
        OverlapSphere(centre, radius, found, layers, includeTriggers);
        return found;
    }

    private static float Reach(float distance) => MathF.Min(distance, LongestReach);

    private static bool IsSound(Ray ray, float distance) =>
        distance > 0 && ray.Origin.IsFinite() && ray.Direction.IsFinite() && !ray.Direction.IsNearlyZero();

    private static ShapeQueries Among(LayerMask layers, bool includeTriggers)
    {
        var world = Runtime.Get<PhysicsWorld>();
        world.Sync();
        return world.Queries.Among(layers, includeTriggers);
    }
}
