namespace Quorvane.Content.Modelling;

/// <summary>Flat outlines for lathes and extrusions, and paths for tubes.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 16) => Star(radius, radius, sides, 1);

    /// <summary>A star or, with many shallow points, a cog. One point is at the top.</summary>
    public static (float X, float Y)[] Star(float outer, float inner, int points = 5) => Star(outer, inner, points, 2);

    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>Points along a circle, with both ends. Degrees run from +X towards +Y.</summary>
    public static (float X, float Y)[] Arc(
        float radius,
        float fromDegrees,
        float toDegrees,
        int steps,
        float x = 0,
        float y = 0
    ) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => ShapeBuilder.OnCircle((fromDegrees + (toDegrees - fromDegrees) * i / steps) / 360))
                .Select(way => (x + way.X * radius, y + way.Y * radius)),
        ];

    /// <summary>The outline with every corner replaced by a curve that starts this far before it.</summary>
    public static (float X, float Y)[] Rounded(this (float X, float Y)[] outline, float reach, int steps = 2)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        return
        [
            .. points.SelectMany(
                (corner, i) =>
                {
                    var from = Towards(corner, points[(i + points.Length - 1) % points.Length]);
                    var to = Towards(corner, points[(i + 1) % points.Length]);
                    return Enumerable
                        .Range(0, steps + 1)
                        .Select(step => (float)step / steps)
                        .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t))
                        .Select(point => (point.X, point.Y));
                }
            ),
        ];

        Vector2 Towards(Vector2 corner, Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, MathF.Min(0.45f, reach / Vector2.Distance(corner, neighbour)));
    }

    /// <summary>A smooth path through the points, with this many steps from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        return
        [
            .. Enumerable
                .Range(0, (points.Length - 1) * steps + 1)
                .Select(i => On(i / steps, (float)(i % steps) / steps)),
        ];

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        Vector3 On(int from, float t)
        {
            var bend = (1 - t) * (At(from + 1) - At(from - 1)) - t * (At(from + 2) - At(from));
            return Vector3.Lerp(At(from), At(from + 1), Scalar.SmoothStep(t)) + t * (1 - t) * bend / 2;
        }
    }

    /// <summary>A path that winds up the upright axis from height 0: a spring or a coil.</summary>
    public static Vector3[] Helix(float radius, float height, float turns, int stepsPerTurn = 10)
    {
        var steps = (int)MathF.Ceiling(turns * stepsPerTurn);
        return
        [
            .. from step in Enumerable.Range(0, steps + 1)
            let way = ShapeBuilder.OnCircle(turns * step / steps) * radius
            select new Vector3(way.X, height * step / steps, way.Y),
        ];
    }

    private static (float X, float Y)[] Star(float outer, float inner, int points, int cornersPerPoint) =>
        [
            .. from i in Enumerable.Range(0, points * cornersPerPoint)
            let way = ShapeBuilder.OnCircle(0.25f + (float)i / (points * cornersPerPoint))
            let radius = i % cornersPerPoint == 0 ? outer : inner
            select (way.X * radius, way.Y * radius),
        ];
}
