namespace Quorvane.Content.Modelling;

/// <summary>
/// The solids that every model is made of, in metres. Unless one takes its own points it is centred on the origin,
/// and a round one stands upright. Far or numerous things should take fewer sides.
/// </summary>
public static class Shapes
{
    private const int Sides = 14;
    private const float UsualBevelShare = 0.12f;

    private static readonly Repeats<(Vector3 Size, float? Bevel, int Steps)> Boxes = new();
    private static readonly Repeats<((float Radius, float Y)[] Outline, int Sides)> Revolved = new(
        new OutlineComparer()
    );

    /// <inheritdoc cref="Box(Vector3, float?, int)"/>
    public static Shape Box(float width, float height, float depth, float? bevel = null, int steps = 1) =>
        Box(new Vector3(width, height, depth), bevel, steps);

    /// <summary>A box with softened edges: 44 triangles, or 12 with a bevel of 0. More steps round a large bevel.</summary>
    public static Shape Box(Vector3 size, float? bevel = null, int steps = 1) =>
        Boxes.Get((size, bevel, steps), key => MakeBox(key.Size, key.Bevel, key.Steps));

    private static Shape MakeBox(Vector3 size, float? bevel, int steps)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var radius = MathF.Min(bevel ?? thinnest * UsualBevelShare, thinnest / 2);
        var core = size / 2 - new Vector3(radius);
        var lower = Enumerable.Range(0, steps + 1).Select(step => Ring(-1, (float)(step - steps) / steps));
        var upper = Enumerable.Range(0, steps + 1).Select(step => Ring(1, (float)step / steps));
        var builder = new ShapeBuilder().Stitch(lower.Concat(upper));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (y, z, normal) = (side * (core.Y + radius), side * core.Z, Vectors.Up * side);
            builder.Face(new(core.X, y, z), new(-core.X, y, -z), new(-core.X, y, z), normal);
            builder.Face(new(core.X, y, z), new(core.X, y, -z), new(-core.X, y, -z), normal);
        }
        return builder.Build();

        (Vector3, Vector3)[] Ring(int side, float rise) =>
            [
                .. from quarter in Enumerable.Range(0, 4)
                from step in Enumerable.Range(0, steps + 1)
                let slope = ShapeBuilder.OnCircle(rise / 4)
                let way = ShapeBuilder.OnCircle((quarter + (float)step / steps) / 4) * slope.X
                let normal = new Vector3(way.X, slope.Y, way.Y)
                let corner = new Vector3(quarter is 0 or 3 ? 1 : -1, side, quarter < 2 ? 1 : -1)
                select (core * corner + normal * radius, normal),
            ];
    }

    public static Shape Sphere(float radius, int sides = Sides) =>
        Lathe(Outlines.Arc(radius, -90, 90, 2 * QuarterSteps(sides)), sides);

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = Sides) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, with its flat side at height 0.</summary>
    public static Shape Dome(float radius, int sides = Sides) =>
        Lathe(Outlines.Arc(radius, 0, 90, QuarterSteps(sides)), sides);

    /// <summary>The height includes the round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = Sides)
    {
        var end = Vectors.Up * MathF.Max(0, height / 2 - radius);
        return Limb(-end, end, radius, radius, sides);
    }

    /// <summary>Two balls and the skin between them.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = Sides)
    {
        var steps = QuarterSteps(sides);
        var far = Outlines.Arc(toRadius, 0, 90, steps, y: Vector3.Distance(from, to));
        return Lathe([.. Outlines.Arc(fromRadius, -90, 0, steps), .. far], sides).Turned(Upright(from, to)).At(from);
    }

    public static Shape Cylinder(float radius, float height, float? bevel = null, int sides = Sides)
    {
        var thinnest = MathF.Min(2 * radius, height);
        var (edge, top) = (MathF.Min(bevel ?? thinnest * UsualBevelShare, thinnest / 2), height / 2);
        return Lathe([(radius - edge, -top), (radius, edge - top), (radius, top - edge), (radius - edge, top)], sides);
    }

    /// <summary>A plain cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    /// <summary>Pointed, or cut off flat when given a top radius.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = Sides) =>
        Lathe([(radius, -height / 2), (topRadius, height / 2)], sides);

    /// <summary>A hollow cylinder: a barrel, a rim, a collar.</summary>
    public static Shape Pipe(float radius, float innerRadius, float height, int sides = Sides) =>
        Revolve(
            [(innerRadius, -height / 2), (radius, -height / 2), (radius, height / 2), (innerRadius, height / 2)],
            sides
        );

    /// <summary>A ring lying flat. The radius reaches the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8) =>
        Revolve([.. Outlines.Circle(tubeRadius, tubeSides).Select(point => (point.X + radius, point.Y))], sides);

    /// <summary>A profile of (radius, height) turned about the upright axis. Both ends are closed to the axis.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = Sides) =>
        Revolve([(0, profile[0].Y), .. profile, (0, profile[^1].Y)], sides);

    /// <summary>A closed outline of (radius, height) turned about the upright axis: a tyre, a cup, a funnel.</summary>
    public static Shape Revolve((float Radius, float Y)[] outline, int sides = Sides) =>
        Revolved.Get(([.. outline], sides), key => MakeRevolved(key.Outline, key.Sides));

    private static Shape MakeRevolved((float Radius, float Y)[] outline, int sides)
    {
        var polygon = new Polygon(outline.Select(point => new Vector2(point.Radius, point.Y)));
        var rings = polygon.Corners().Select(corner => Ring(polygon.Points[corner.Index], corner.Normal)).ToList();
        return new ShapeBuilder().Stitch([.. rings, rings[0]]).Build();

        (Vector3, Vector3)[] Ring(Vector2 point, Vector2 normal)
        {
            // A blunt end is shaded as round, a sharp one as a point.
            if (point.X == 0 && MathF.Abs(normal.Y) > 0.9f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            return [.. Ways(sides).Select(way => (Swung(point, way), Swung(normal, way)))];
        }

        static Vector3 Swung(Vector2 flat, Vector2 way) => new(flat.X * way.X, flat.Y, flat.X * way.Y);
    }

    /// <summary>An outline of (x, y), which may be concave, given a depth along Z. The bevel eats into both faces.</summary>
    public static Shape Extrude((float X, float Y)[] outline, float depth, float bevel = 0)
    {
        var polygon = new Polygon(outline.Select(point => new Vector2(point.X, point.Y)));
        var corners = polygon.Corners().ToArray();
        var half = depth / 2;
        bevel = MathF.Min(bevel, half);
        var builder = new ShapeBuilder().Stitch([Rim(1), Wall(1), Wall(-1), Rim(-1)]);
        foreach (var (a, b, c) in polygon.Fill())
        {
            builder.Face(OnFace(a, 1), OnFace(b, 1), OnFace(c, 1), Vectors.Forward);
            builder.Face(OnFace(c, -1), OnFace(b, -1), OnFace(a, -1), Vectors.Back);
        }
        return builder.Build();

        Vector3 OnFace(int index, int side) => new(polygon.Inset(index, bevel), side * half);

        (Vector3, Vector3)[] Rim(int side) =>
            [.. corners.Select(corner => (OnFace(corner.Index, side), Vectors.Forward * side))];

        (Vector3, Vector3)[] Wall(int side) =>
            [
                .. corners.Select(corner =>
                    (new Vector3(polygon.Points[corner.Index], side * (half - bevel)), new Vector3(corner.Normal, 0))
                ),
            ];
    }

    /// <summary>An outline of (z, y) as seen from the side, given a width along X: a grip, a stock, a fin.</summary>
    public static Shape SideView((float Z, float Y)[] outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).Turned(0, -90, 0);

    /// <summary>An outline of (x, z) as seen from above, given a height: a slab, a wing, an island.</summary>
    public static Shape TopView((float X, float Z)[] outline, float height, float bevel = 0) =>
        Extrude(outline, height, bevel).Turned(90, 0, 0);

    /// <summary>A hose along the path, with flat ends. See <see cref="Outlines.Through"/> for a smooth path.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>The same with a radius for each share 0..1 of the way: a horn, a tail, a trunk.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8)
    {
        var rings = new List<(Vector3 Position, Vector3 Normal)[]>();
        var (frame, last) = (Quaternion.Identity, path.Length - 1);
        for (var i = 0; i <= last; i++)
        {
            var heading = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            frame = Rotations.FromTo(frame.Rotate(Vectors.Up), heading) * frame;
            var radius = radiusAt((float)i / last);
            var normals = Ways(sides).Select(way => frame.Rotate(new Vector3(way.X, 0, way.Y)));
            rings.Add([.. normals.Select(normal => (path[i] + normal * radius, normal))]);
        }
        var start = Cap(rings[0], path[0], path[1]);
        var end = Cap(rings[last], path[last], path[last - 1]);
        return new ShapeBuilder().Stitch([start.Hub, start.Rim, .. rings, end.Rim, end.Hub]).Build();
    }

    private static ((Vector3, Vector3)[] Hub, (Vector3, Vector3)[] Rim) Cap(
        (Vector3 Position, Vector3 Normal)[] ring,
        Vector3 end,
        Vector3 neighbour
    )
    {
        var normal = (end - neighbour).Normalised();
        return ([.. ring.Select(_ => (end, normal))], [.. ring.Select(point => (point.Position, normal))]);
    }

    private static IEnumerable<Vector2> Ways(int sides) =>
        Enumerable.Range(0, sides).Select(side => ShapeBuilder.OnCircle((float)side / sides));

    private static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    private static Quaternion Upright(Vector3 from, Vector3 to) => Rotations.FromTo(Vectors.Up, to - from);

    private sealed class OutlineComparer : IEqualityComparer<((float Radius, float Y)[] Outline, int Sides)>
    {
        public bool Equals(
            ((float Radius, float Y)[] Outline, int Sides) a,
            ((float Radius, float Y)[] Outline, int Sides) b
        ) => a.Sides == b.Sides && a.Outline.AsSpan().SequenceEqual(b.Outline);

        public int GetHashCode(((float Radius, float Y)[] Outline, int Sides) key)
        {
            var hash = new HashCode();
            hash.Add(key.Sides);
            foreach (var point in key.Outline)
                hash.Add(point);
            return hash.ToHashCode();
        }
    }
}
