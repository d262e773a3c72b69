/*
 * Cuts meshes from Solids with PlaneCut and checks the halves by measure, not against stored
 * shapes. CutAndCheck draws a plane from SomePlane, cuts, checks that both halves are closed and
 * add up to the whole, then goes on with one of them. Fixed planes cover the cap of a hollow solid
 * and the cases where no cut may result.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Slicing.Cutting;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Slicing;

public sealed class PlaneCutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("block")]
    [InlineData("pipe")]
    [InlineData("spool")]
    [InlineData("overlapping")]
    [InlineData("stacked")]
    public void Any_plane_gives_closed_halves_that_add_up_or_no_cut(string solid)
    {
        var whole = solid switch
        {
            "block" => Solids.Block(),
            "pipe" => Solids.Pipe(),
            "spool" => Solids.Spool(),
            "overlapping" => Solids.Together(
                (Solids.Pipe(), Vector3.Zero),
                (Solids.Spool(), new Vector3(0.2f, 0.3f, 0))
            ),
            _ => Solids.Together((Solids.Block(), Vector3.Zero), (Solids.Block(), Vectors.Up)),
        };

        // Each of the 150 runs makes three cuts at most. The total is checked because a Compute
        // that returned null throughout would otherwise pass.
        var cuts = Enumerable.Range(0, 150).Sum(_ => CutAndCheck(whole, generations: 3));

        Assert.True(cuts > 100);
    }

    [Fact]
    public void A_cap_leaves_the_bore_of_a_pipe_open()
    {
        var half = Cut(Solids.Pipe(), new Plane(Vectors.Up, 0))!.Value.Negative.Meshes[0]!;

        var cap = half.Faces().Where(face => face.All(corner => MathF.Abs(corner.Y) < 0.01f));

        // The pipe is 1 high, so its volume equals the area of its cross-section as a number. A
        // cap that closed the bore would have a larger area.
        Assert.Equal(Solids.Pipe().Volume(), cap.Sum(face => Solids.Facing(face).Length() / 2), 0.001);
    }

    /// <summary>
    /// In order: the plane of the block's top face at height 0.5, a plane far below it at -4, one
    /// without a normal, and one with NaN in its normal.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -0.5f)]
    [InlineData(0, 1, 4)]
    [InlineData(0, 0, 0)]
    [InlineData(float.NaN, 1, 0)]
    public void A_plane_that_grazes_misses_or_is_none_cuts_nothing(float x, float y, float distance) =>
        Assert.Null(Cut(Solids.Block(), new Plane(x, y, 0, distance)));

    private static Sides<Piece>? Cut(Mesh mesh, Plane plane) =>
        PlaneCut.Compute([new Surface(mesh, Matrix4x4.Identity, [0], CapSubmesh: 0, HasCapMaterial: false)], plane);

    private static int CutAndCheck(Mesh whole, int generations)
    {
        if (generations == 0 || Cut(whole, SomePlane(whole)) is not { } pieces)
            return 0;

        Mesh[] halves = [pieces.Negative.Meshes[0]!, pieces.Positive.Meshes[0]!];
        // A very thin half may come out slightly negative through rounding, hence the small
        // allowance.
        Assert.All(halves, half => Assert.True(half.IsClosed() && half.Volume() > -1e-6));
        Assert.Equal(whole.Volume(), halves.Sum(half => half.Volume()), 1e-4);
        // The chosen half already has a cap, so later generations also cut through faces that a
        // cut has made.
        return 1 + CutAndCheck(halves[Rng.Range(0, 2)], generations - 1);
    }

    /// <summary>Anywhere, through a vertex, through three of them, or along a face.</summary>
    private static Plane SomePlane(Mesh mesh)
    {
        var face = mesh.Faces().ElementAt(Rng.Range(0, mesh.Triangles.Length / 3));
        var (point, normal) = Rng.Range(0, 4) switch
        {
            0 => (mesh.Bounds.Centre + Rng.InsideUnitSphere * 0.3f, Rng.OnUnitSphere),
            1 => (face[0], Rng.OnUnitSphere),
            2 => (face[0], Solids.Facing([face[0], SomeVertex(), SomeVertex()]).Normalised()),
            _ => (face[0], Solids.Facing(face).Normalised()),
        };
        // Points on the plane satisfy normal · point + distance = 0; a normal straight up through
        // height 0.5 thus gives -0.5.
        return new Plane(normal, -Vector3.Dot(normal, point));

        Vector3 SomeVertex() => mesh.Vertices[Rng.Range(0, mesh.Vertices.Length)];
    }
}
