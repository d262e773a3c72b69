/*
 * Turns the mesh halves of one side into finished meshes, cut edges, hull points for each limb and
 * links between limbs. The constructor does all the work, in an order that matters: points are
 * sorted by limb for all surfaces first, because Link asks which limbs have any, and Link changes
 * weights that the meshes then copy.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>All that lies on one side of a cut, as plain data.</summary>
internal sealed class Piece
{
    private const int HullDirectionCount = 48;
    private const float GoldenAngle = 2.3999632f;

    /// <summary>Spread evenly over a sphere.</summary>
    private static readonly Vector3[] HullDirections =
    [
        .. Enumerable.Range(0, HullDirectionCount).Select(SpiralDirection),
    ];

    /// <summary>
    /// A limb has a key only if some vertex on this side follows it most strongly.
    /// </summary>
    private readonly Dictionary<int, List<Vector3>> _pointsByLimb = [];
    private readonly HashSet<(int, int)> _links = [];

    public Piece(IReadOnlyList<Surface> surfaces, IReadOnlyList<MeshHalf> halves)
    {
        foreach (var (surface, half) in surfaces.Zip(halves))
            SortByLimb(surface, half);
        // A surface with a single limb has nothing to link.
        foreach (var (surface, half) in surfaces.Zip(halves).Where(pair => pair.First.Limbs.Length > 1))
            Link(surface, half);

        Meshes = [.. halves.Select(half => half.IsEmpty ? null : half.ToMesh())];
        Edges = [.. halves.Select(half => half.Edges)];
        Hulls = _pointsByLimb.ToDictionary(pair => pair.Key, pair => Outermost(pair.Value));
    }

    /// <summary>One for each surface; none for one that lies wholly on the other side.</summary>
    public Mesh?[] Meshes { get; }

    public List<CutEdge>[] Edges { get; }

    /// <summary>For each limb that has anything on this side, its outermost points in the cut's space.</summary>
    public Dictionary<int, Vector3[]> Hulls { get; }

    /// <summary>Whether one skin spans both limbs, which would stretch if they parted.</summary>
    public bool AreLinked(int first, int second) =>
        _links.Contains((first, second)) || _links.Contains((second, first));

    /// <summary>
    /// Heights step evenly from 47/48 down to -47/48, so the poles are never hit and the radius
    /// stays above zero. Each step also turns by the golden angle, in radians.
    /// </summary>
    private static Vector3 SpiralDirection(int index)
    {
        var height = 1 - (2 * index + 1f) / HullDirectionCount;
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cosine * radius, height, sine * radius);
    }

    /// <summary>
    /// Keeps the farthest point in each direction, at most 48 in all. One point often wins several
    /// directions, hence Distinct.
    /// </summary>
    private static Vector3[] Outermost(List<Vector3> points) =>
        [.. HullDirections.Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct()];

    private void SortByLimb(Surface surface, MeshHalf half)
    {
        foreach (var vertex in half.Vertices)
        {
            // The limb of the strongest bone gets the whole point, even where the weight is
            // shared.
            var limb = surface.Limbs[vertex.Weight.Strongest()];
            if (!_pointsByLimb.TryGetValue(limb, out var points))
                _pointsByLimb[limb] = points = [];
            points.Add(Vector3.Transform(vertex.Position, surface.Pose));
        }
    }

    private void Link(Surface surface, MeshHalf half)
    {
        // True for bones whose limb has points on this side, on whichever surface they lie.
        Predicate<int> isLeft = bone => _pointsByLimb.ContainsKey(surface.Limbs[bone]);
        var vertices = half.Vertices;
        // By reference into the half's own storage, so the new weights end up in ToMesh.
        foreach (ref var vertex in vertices)
            vertex = vertex with { Weight = vertex.Weight.Among(isLeft) };

        foreach (var indices in half.Submeshes)
        {
            // Compares each corner with the first of its triangle: for i = 7, i - i % 3 is 6. A
            // triangle whose corners follow different bones thus links their limbs.
            for (var i = 0; i < indices.Count; i++)
                Link(surface, vertices[indices[i - i % 3]].Weight.Strongest(), vertices[indices[i]].Weight);
        }
    }

    private void Link(Surface surface, int bone, in BoneWeight neighbour)
    {
        for (var slot = 0; slot < BoneWeight.Slots; slot++)
        {
            // Any weight above zero counts, however small. Pairs are stored in one order only,
            // which is why AreLinked tries both.
            if (neighbour[slot] is (var other, > 0) && other != bone)
                _links.Add((surface.Limbs[bone], surface.Limbs[other]));
        }
    }
}
