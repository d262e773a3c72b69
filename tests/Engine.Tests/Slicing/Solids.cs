/*
 * Revolved and Together list triangle corners, and Of turns such a list into a mesh whose indices
 * simply count up. No vertices are shared, so the measures work on positions: Faces regroups the
 * corners in threes, and Volume and IsClosed build on it. IsClosed matches edges by exact
 * equality, so one point must come out with the same coordinates wherever it is computed.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Tests.Slicing;

/// <summary>Closed meshes to cut, and the measures that show whether they stayed closed.</summary>
internal static class Solids
{
    /// <summary>An outline of (radius, height) turned about the upright axis, with no vertex shared between faces.</summary>
    public static Mesh Revolved(int sides, params (float Radius, float Y)[] outline)
    {
        var corners = new List<Vector3>();
        for (var side = 0; side < sides; side++)
        for (var i = 0; i < outline.Length; i++)
        {
            // One outline edge swept over one side gives a four-cornered face, split here into two
            // triangles; At wraps around, so the last point joins the first.
            corners.AddRange([At(side, i), At(side, i + 1), At(side + 1, i + 1)]);
            corners.AddRange([At(side, i), At(side + 1, i + 1), At(side + 1, i)]);
        }
        // On the axis the radius is 0 and neighbouring sides meet in one point, so triangles with
        // fewer than three distinct corners are dropped.
        return Of(
            corners.Chunk(3).Where(triangle => triangle.Distinct().Count() == 3).SelectMany(triangle => triangle)
        );

        Vector3 At(int side, int point)
        {
            var (radius, y) = outline[point % outline.Length];
            // The remainder gives the closing side the very angle of the first; a full turn
            // computed as such could round differently and leave a seam.
            var (sine, cosine) = float.SinCosPi(2f * (side % sides) / sides);
            // Adding zero turns a negative zero into a positive one.
            return new Vector3(cosine * radius, y, sine * radius) + Vector3.Zero;
        }
    }

    public static Mesh Block() => Revolved(4, (0, -0.5f), (0.7f, -0.5f), (0.7f, 0.5f), (0, 0.5f));

    public static Mesh Pipe() => Revolved(12, (0.3f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (0.3f, 0.5f));

    /// <summary>
    /// The waist of radius 0.1 makes it concave, so an upright plane off the axis can cut it in two
    /// separate outlines.
    /// </summary>
    public static Mesh Spool() => Revolved(9, (0, -0.5f), (0.6f, -0.5f), (0.1f, 0), (0.6f, 0.5f), (0, 0.5f));

    public static Mesh Together(params (Mesh Mesh, Vector3 Offset)[] solids) =>
        Of(solids.SelectMany(solid => solid.Mesh.Vertices.Select(vertex => vertex + solid.Offset)));

    public static IEnumerable<Vector3[]> Faces(this Mesh mesh) =>
        mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3);

    public static Vector3 Facing(Vector3[] face) => Vector3.Cross(face[1] - face[0], face[2] - face[0]);

    /// <summary>
    /// Sums signed tetrahedra from the origin to each face, which is a volume only for a closed
    /// mesh and is negative if the faces point inwards.
    /// </summary>
    public static double Volume(this Mesh mesh) =>
        mesh.Faces().Sum(face => (double)Vector3.Dot(face[0], Facing(face))) / 6;

    /// <summary>Whether every edge is walked as often one way as the other.</summary>
    public static bool IsClosed(this Mesh mesh)
    {
        var edges = mesh.Faces().SelectMany(face => face.Select((corner, i) => (From: corner, To: face[(i + 1) % 3])));
        var counts = edges.CountBy(edge => edge).ToDictionary();
        // Counts are compared because several solids may share an edge; an edge without its
        // opposite finds 0 and fails.
        return counts.All(pair => counts.GetValueOrDefault((pair.Key.To, pair.Key.From)) == pair.Value);
    }

    private static Mesh Of(IEnumerable<Vector3> corners)
    {
        var mesh = new Mesh { Vertices = [.. corners] };
        mesh.Triangles = [.. Enumerable.Range(0, mesh.Vertices.Length)];
        mesh.RecalculateNormals();
        return mesh;
    }
}
