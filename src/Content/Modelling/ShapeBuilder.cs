using System.Runtime.InteropServices;

namespace Quorvane.Content.Modelling;

/// <summary>Stitches rings of points into a solid. Points that coincide are shared and flat triangles are dropped.</summary>
internal sealed class ShapeBuilder
{
    private readonly Dictionary<ShapeVertex, int> _indices = [];
    private readonly List<ShapeVertex> _vertices = [];
    private readonly List<int> _triangles = [];

    /// <summary>The point on the unit circle after this share of a turn, exact at the quarters.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>Joins each ring to the next. For rings that run from +X towards +Z, the first is the lowest.</summary>
    public ShapeBuilder Stitch(IEnumerable<(Vector3 Position, Vector3 Normal)[]> rings)
    {
        (Vector3, Vector3)[]? lower = null;
        foreach (var upper in rings)
        {
            for (var i = 0; lower is not null && i < upper.Length; i++)
            {
                var next = (i + 1) % upper.Length;
                Triangle(lower[i], upper[i], lower[next]);
                Triangle(upper[i], upper[next], lower[next]);
            }
            lower = upper;
        }
        return this;
    }

    /// <summary>A flat triangle, clockwise as seen from the side that the normal points to.</summary>
    public ShapeBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        Triangle((a, normal), (b, normal), (c, normal));
        return this;
    }

    public Shape Build() => new(_vertices, _triangles);

    private void Triangle(params ReadOnlySpan<(Vector3 Position, Vector3 Normal)> corners)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        if (a == b || b == c || c == a)
            return;
        foreach (var (position, normal) in corners)
        {
            var vertex = new ShapeVertex(position, normal, Color.White);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indices, vertex, out var isKnown);
            if (!isKnown)
            {
                index = _vertices.Count;
                _vertices.Add(vertex);
            }
            _triangles.Add(index);
        }
    }
}
