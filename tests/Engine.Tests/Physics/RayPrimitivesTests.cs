/*
 * Make builds a shape in the scene together with a plain inside test for the same shape, written
 * without the physics code. The main test sends 300 random rays at it and compares Casts.Ray with
 * FirstInside, which walks the ray using that inside test. Disagreements are gathered in a list,
 * apart from rays that Grazes accepts as too close to call, and the list must end up empty.
 */
using Quorvane.Engine.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Physics;

/// <summary>
/// Casts at spheres, boxes and capsules, turned and moved off their object's origin, checked against a walk along the
/// ray that asks at each small step whether the point lies inside the shape.
/// </summary>
public sealed class RayPrimitivesTests : IDisposable
{
    /// <summary>
    /// Length of one stride of the walk. It sets the precision: cast and walk may differ by two
    /// strides, 0.001. A smaller value makes the walk slower in proportion.
    /// </summary>
    private const float Step = 0.0005f;

    /// <summary>
    /// Where the centre of the shape ends up in the world, which is not the origin of its object.
    /// </summary>
    private static readonly Vector3 Place = new(1.5f, 2f, -1f);
    private static readonly Quaternion Turn = Quaternion.CreateFromYawPitchRoll(0.6f, -0.4f, 0.9f);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Kinds => ["sphere", "box", "capsule"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ray_meets_a_shape_where_a_walk_along_it_first_comes_inside(string kind)
    {
        var (collider, isInside) = Make(kind);
        // The fixed seed gives the same rays in every run, so a failure can be repeated.
        var random = new Random(7);
        var (hits, wrong) = (0, new List<string>());
        for (var ray = 0; ray < 300; ray++)
        {
            var origin = Place + Around(random, 3.5f);
            // The aim is a point in a cube around the shape that is somewhat larger than the
            // shape, so some rays hit and others miss. The reach is twice the way to that point,
            // enough to come out on the far side.
            var toward = Place + Around(random, 1f) - origin;
            var direction = Vector3.Normalize(toward);
            var reach = toward.Length() * 2f;
            var isHit = Casts.Ray(new Ray(origin, direction), out var hit, reach, LayerMask.All);
            var walked = FirstInside(origin, direction, reach, isInside);
            // A ray that starts inside has no entry point to compare, since the walk would report
            // 0 and the cast skips the shape. The next test covers that case.
            if (isInside(origin))
                continue;

            // The graze is looked for around the walk's distance, or the cast's if the walk found
            // nothing. It takes 41 probes 0.01 apart and accepts one to five of them inside, a
            // chord of about 0.05 at most.
            if (isHit != walked.HasValue)
            {
                // A ray that only grazes the surface may be taken either way.
                if (!Grazes(origin, direction, walked ?? hit.Distance, isInside))
                    wrong.Add($"from {origin} along {direction}: cast {isHit}, walk {walked}");
                continue;
            }
            if (!isHit)
                continue;

            hits++;
            Assert.Same(collider, hit.Collider);
            // Points 0.002 to either side of the surface must lie outside and inside, which checks
            // the direction of the normal together with the hit point.
            var outward = hit.Point + hit.Normal * 0.002f;
            var inward = hit.Point - hit.Normal * 0.002f;
            if (Math.Abs(hit.Distance - walked!.Value) > 2 * Step || isInside(outward) || !isInside(inward))
                wrong.Add($"from {origin} along {direction}: {hit.Distance} {hit.Normal} against {walked}");
        }

        // Far fewer or more hits would mean that the rays no longer test both outcomes.
        Assert.InRange(hits, 50, 290);
        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Take(10)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ray_that_starts_inside_a_shape_does_not_hit_it(string kind)
    {
        Make(kind);
        // Place is the shape's centre, so the ray starts well inside whichever kind was made.
        Assert.False(Casts.Ray(new Ray(Place, Vectors.Forward), out _, 10, LayerMask.All));
    }

    private static (Collider, Func<Vector3, bool>) Make(string kind)
    {
        // The object is set back by the turned offset of its collider, so that offset and turn
        // together bring the shape's centre to Place.
        var thing = Things.Place(kind, Place - Vector3.Transform(new Vector3(0.2f, -0.1f, 0.3f), Turn));
        thing.Transform.Rotation = Turn;
        var centre = new Vector3(0.2f, -0.1f, 0.3f);
        // Takes a world point into the shape's own frame, with its centre at zero: the move is
        // undone first, then the turn.
        Func<Vector3, Vector3> local = point => Vector3.Transform(point - Place, Quaternion.Inverse(Turn));
        // The inside tests use half sizes, such as 1.4 / 2 = 0.7 for the box. For the capsule, the
        // inner segment reaches 1.8 / 2 - 0.35 = 0.55 either way, and a point is inside if it is
        // within the radius of the nearest point on that segment.
        return kind switch
        {
            "sphere" => (
                thing.Add(new SphereCollider { Radius = 0.7f, Centre = centre }),
                point => local(point).Length() <= 0.7f
            ),
            "box" => (
                thing.Add(new BoxCollider { Size = new Vector3(1.4f, 0.6f, 2f), Centre = centre }),
                point =>
                    local(point) is var at && Math.Abs(at.X) <= 0.7f && Math.Abs(at.Y) <= 0.3f && Math.Abs(at.Z) <= 1f
            ),
            _ => (
                thing.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.35f,
                        Height = 1.8f,
                        Centre = centre,
                    }
                ),
                point =>
                    local(point) is var at
                    && (at - new Vector3(0, Math.Clamp(at.Y, -0.55f, 0.55f), 0)).Length() <= 0.35f
            ),
        };
    }

    /// <summary>
    /// Gives the distance of the first stride that lies inside, at most one stride beyond the true
    /// entry, or null if none does within reach. A chord shorter than a stride can be stepped over.
    /// </summary>
    private static float? FirstInside(Vector3 origin, Vector3 direction, float reach, Func<Vector3, bool> isInside)
    {
        for (var distance = 0f; distance <= reach; distance += Step)
        {
            if (isInside(origin + direction * distance))
                return distance;
        }
        return null;
    }

    /// <summary>Whether the ray passes within a hair of the surface without going deep into it.</summary>
    private static bool Grazes(Vector3 origin, Vector3 direction, float distance, Func<Vector3, bool> isInside) =>
        Enumerable.Range(-20, 41).Any(step => isInside(origin + direction * (distance + step * 0.01f)))
            != Enumerable.Range(-20, 41).All(step => isInside(origin + direction * (distance + step * 0.01f)))
        && Enumerable.Range(-20, 41).Count(step => isInside(origin + direction * (distance + step * 0.01f))) < 6;

    /// <summary>
    /// The points fill a cube and not a ball, so a corner lies up to 1.7 times the reach away.
    /// </summary>
    private static Vector3 Around(Random random, float reach) =>
        new Vector3(Next(random), Next(random), Next(random)) * reach;

    /// <summary>
    /// Maps 0 to 1 onto -1 to 1, so that 0.25 becomes -0.5.
    /// </summary>
    private static float Next(Random random) => (float)random.NextDouble() * 2f - 1f;
}
