/*
 * Measures each vertex's height over the plane, then deals the triangles out to two halves by the
 * sign of their corners' heights. Triangles that straddle the plane are split, and each split
 * leaves one directed line in the shared rim. Once all triangles are dealt, Cap joins those lines
 * into loops, fills them and adds the faces to both halves with opposite facing. Capping any
 * earlier would find the loops incomplete.
 */
namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>Cuts a mesh in two and closes both halves. No vertex may lie in the plane.</summary>
internal sealed class MeshCutter
{
    /// <summary>The inside of a thing is this much paler than its paint.</summary>
    private const float InsidePallor = 0.35f;

    private readonly Surface _surface;
    /// <summary>
    /// One for each vertex of the mesh. None may be zero: the sign picks the side, and Crossing
    /// divides by a difference of two heights.
    /// </summary>
    private readonly float[] _heights;
    private readonly Sides<MeshHalf> _halves;

    // Runs the way that the negative half's cap needs.
    private readonly Rim _rim = new();

    private MeshCutter(Surface surface, Plane plane)
    {
        _surface = surface;
        _heights = [.. surface.HeightsOver(plane)];
        // Leaves room for the cap: two submeshes and a cap submesh of 2 make three, while a cap
        // that goes into an existing submesh adds none.
        var submeshCount = Math.Max(surface.Mesh.Submeshes.Length, surface.CapSubmesh + 1);
        _halves = Sides.Of(_ => new MeshHalf(surface.Mesh, submeshCount));
    }

    public static Sides<MeshHalf> Cut(Surface surface, Plane plane)
    {
        var cutter = new MeshCutter(surface, plane);
        var submeshes = surface.Mesh.Submeshes;
        for (var submesh = 0; submesh < submeshes.Length; submesh++)
        {
            var indices = submeshes[submesh];
            for (var i = 0; i < indices.Length; i += 3)
                cutter.Deal(submesh, indices[i], indices[i + 1], indices[i + 2]);
        }

        // Brings the plane's normal back into the mesh's space. Normals go by the inverse
        // transpose, so the way back is the plain transpose, which stays right under uneven scale;
        // the length may change and is reset.
        cutter.Cap(Vector3.TransformNormal(plane.Normal, Matrix4x4.Transpose(surface.Pose)).Normalised());
        return cutter._halves;
    }

    private Side SideOf(int vertex) => Sides.At(_heights[vertex]);

    private void Deal(int submesh, int a, int b, int c)
    {
        // Otherwise one corner is alone on its side. The calls below rotate it to the front
        // without swapping the others, which keeps the triangle's winding.
        if (SideOf(a) == SideOf(b) && SideOf(a) == SideOf(c))
        {
            var half = _halves[SideOf(a)];
            half.AddTriangle(submesh, half.Keep(a), half.Keep(b), half.Keep(c));
        }
        else if (SideOf(b) == SideOf(c))
            Split(submesh, a, b, c);
        else if (SideOf(c) == SideOf(a))
            Split(submesh, b, c, a);
        else
            Split(submesh, c, a, b);
    }

    /// <summary>Parts the corner at <paramref name="tip"/> from the rest of its triangle.</summary>
    private void Split(int submesh, int tip, int b, int c)
    {
        var (towardsB, towardsC) = (Crossing(tip, b), Crossing(tip, c));
        var (corner, rest) = (_halves[SideOf(tip)], _halves[SideOf(b)]);
        corner.AddTriangle(
            submesh,
            corner.Keep(tip),
            corner.KeepCrossing(tip, b, towardsB),
            corner.KeepCrossing(tip, c, towardsC)
        );

        // What remains is a four-sided piece, parted along the diagonal from the first crossing to
        // c.
        var start = rest.KeepCrossing(tip, b, towardsB);
        rest.AddTriangle(submesh, start, rest.Keep(b), rest.Keep(c));
        rest.AddTriangle(submesh, start, rest.Keep(c), rest.KeepCrossing(tip, c, towardsC));

        // The cap must run along each shared edge against its neighbour in the negative half.
        // Which way that is depends on whether the negative half got the corner or the rest.
        if (SideOf(tip) == Side.Negative)
            _rim.AddLine(towardsC, towardsB);
        else
            _rim.AddLine(towardsB, towardsC);
    }

    // Always from below to above, so that both triangles on an edge get the very same point.
    private MeshVertex Crossing(int first, int second)
    {
        var (below, above) = SideOf(first) == Side.Negative ? (first, second) : (second, first);
        // Heights of -1 below and 3 above give -1 / (-1 - 3) = 0.25, a quarter of the way up. The
        // signs differ, so the divisor is never zero.
        var share = _heights[below] / (_heights[below] - _heights[above]);
        return MeshVertex.Between(MeshVertex.Of(_surface.Mesh, below), MeshVertex.Of(_surface.Mesh, above), share);
    }

    private void Cap(Vector3 normal)
    {
        var loops = _rim.TakeLoops();
        // The plane left no closed outline, so there is no face to add, and AddCap needs at least
        // one rim point.
        if (loops.Count == 0)
            return;

        var across = normal.Perpendicular();
        // Across, along and normal form a right-handed set, so triangles that are
        // counter-clockwise in the flat face along the normal.
        var along = Vector3.Cross(normal, across);
        var flat = _rim.Points.Select(point => new Vector2(
            Vector3.Dot(point.Position, across),
            Vector3.Dot(point.Position, along)
        ));
        var triangles = new LoopFiller([.. flat]).Fill(loops);

        AddCap(_halves.Negative, loops, triangles, normal);
        // Reversing the whole list also reverses the corners of each triangle, so the same filling
        // faces the other way. The negative half must be done before this.
        triangles.Reverse();
        AddCap(_halves.Positive, loops, triangles, -normal);
    }

    private void AddCap(MeshHalf half, List<List<int>> loops, List<int> triangles, Vector3 normal)
    {
        var (colour, uv) = (InsideColour(), _rim.Points[0].Uv);
        var indices = new Dictionary<int, int>();
        // The cap gets vertices of its own, because its normal, colour and uv differ from those of
        // the walls at the same positions. Its triangles share them.
        foreach (var point in triangles.Distinct())
            indices[point] = half.Add(_rim.Points[point] with { Normal = normal, Color = colour, Uv = uv });
        for (var i = 0; i < triangles.Count; i += 3)
            half.AddTriangle(
                _surface.CapSubmesh,
                indices[triangles[i]],
                indices[triangles[i + 1]],
                indices[triangles[i + 2]]
            );

        // The outline with the most points comes first in Edges.
        foreach (var loop in loops.OrderByDescending(loop => loop.Count))
        {
            var points = loop.ConvertAll(point => _rim.Points[point]);
            half.Edges.Add(
                new CutEdge(
                    [.. points.Select(point => point.Position)],
                    normal,
                    [.. points.Select(point => point.Weight)]
                )
            );
        }
    }

    // One colour for all loops: the caps of overlapping solids lie in one plane and would flicker.
    private Color InsideColour()
    {
        if (_surface.HasCapMaterial)
            return Color.White;

        // The mean colour of the rim, made paler. There is at least one point here, as Cap returns
        // early without loops.
        var mean = _rim.Points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Color.Rgb) / _rim.Points.Count;
        return new Color(mean.X, mean.Y, mean.Z).Lighter(InsidePallor);
    }
}
