/*
 * Checks generated solids by their geometry alone: the surface must be closed, wound and shaded
 * outwards, and enclose the volume worked out by hand. Solids pairs each named shape with that
 * volume, and Names feeds the keys to the single theory, so a new entry in the table is tested
 * without further code.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Game.Tests.Modelling;

public sealed class ShapesTests
{
    /// <summary>
    /// A 3 by 3 square with a 1 by 2 notch cut from its top, listed clockwise. Its area is 9 - 2 =
    /// 7, so a depth of 2 gives the volume of 14 used below.
    /// </summary>
    private static readonly (float, float)[] Hook = [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)];

    /// <summary>
    /// The volumes come from the usual formulas. The capsule of radius 1 and height 4 is a cylinder
    /// of length 2 plus a ball: 6.28 + 4.19 = 10.47.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Shapes.Box(1, 2, 3), 5.85f),
        ["box rounded to a ball"] = (Shapes.Box(2, 2, 2, bevel: 5, steps: 10), 4.19f),
        ["sphere"] = (Shapes.Sphere(1, 40), 4.19f),
        ["capsule"] = (Shapes.Capsule(1, 4, 40), 10.47f),
        ["downward limb"] = (Shapes.Limb(Vector3.Zero, new(0, -2, 0), 1, 1, 40), 10.47f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, 0.05f, 40), 6.27f),
        ["cone"] = (Shapes.Cone(1, 3, sides: 40), 3.14f),
        ["pipe"] = (Shapes.Pipe(2, 1, 1, 40), 9.42f),
        ["torus"] = (Shapes.Torus(2, 0.5f, 40, 40), 9.87f),
        ["lathe given top first"] = (Shapes.Lathe([(1, 1), (1, 0)], 40), 3.14f),
        ["concave clockwise extrusion"] = (Shapes.Extrude(Hook, 2), 14),
        ["rounded and bevelled side view"] = (Shapes.SideView(Hook.Rounded(0.1f), 2, 0.03f), 14),
        ["tube"] = (Shapes.Tube(Outlines.Helix(2, 0, 0.5f, 60), 0.5f, 40), 4.93f),
        ["mirrored and tapered"] = (Shapes.Box(2, 3, 2, 0).Tapered(0.5f).At(2, 0, 0).AndMirrored(), 14),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var (shape, volume) = Solids[name];
        var triangles = shape.Triangles.Select(index => shape.Vertices[index]).Chunk(3).ToArray();

        // Edges are directed and compared by position, not by index, so vertices doubled for sharp
        // normals still join up.
        var edges = triangles
            .SelectMany(t => t.Select((from, i) => (From: from.Position, To: t[(i + 1) % 3].Position)))
            .ToHashSet();
        // In a closed surface with consistent winding, the neighbour runs along each edge the
        // other way. A hole or a flipped triangle leaves an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        // Each term is six times the signed volume of the tetrahedron from the origin to the
        // triangle, so an inside-out solid sums to a negative number. The 2% margin allows for
        // curves made of flat faces.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t))) / 6, volume * 0.02f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t[0].Normal + t[1].Normal + t[2].Normal, Facing(t)) > 0));

        static Vector3 Facing(ShapeVertex[] t) =>
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
    }
}
