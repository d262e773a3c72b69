/*
 * Collects the vertices and triangles of one side of a cut and builds a mesh from them. Keep and
 * KeepCrossing translate source vertices and cut edges into indices of the growing vertex list,
 * and those indices are what AddTriangle takes. Piece later rewrites the weights through Vertices,
 * so ToMesh has to come after that.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>What lies on one side of a cut through a mesh, gathered triangle by triangle.</summary>
internal sealed class MeshHalf(Mesh source, int submeshCount)
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int>[] _submeshes = [.. Enumerable.Range(0, submeshCount).Select(_ => new List<int>())];
    /// <summary>
    /// Source index to index here, with -1 for a vertex not copied yet.
    /// </summary>
    private readonly int[] _keptIndices = [.. Enumerable.Repeat(-1, source.Vertices.Length)];
    private readonly Dictionary<(int, int), int> _crossingIndices = [];

    public List<CutEdge> Edges { get; } = [];

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>
    /// A view of the list's own storage, so writes reach the list. Don't hold it across Add, which
    /// may move the storage.
    /// </summary>
    public Span<MeshVertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);

    public IReadOnlyList<List<int>> Submeshes => _submeshes;

    /// <summary>The index here of one of the source's vertices.</summary>
    public int Keep(int sourceIndex)
    {
        if (_keptIndices[sourceIndex] < 0)
            _keptIndices[sourceIndex] = Add(MeshVertex.Of(source, sourceIndex));
        return _keptIndices[sourceIndex];
    }

    /// <summary>The index here of the vertex where an edge of the source meets the plane.</summary>
    public int KeepCrossing(int from, int to, in MeshVertex crossing)
    {
        // Neighbouring triangles may run along a shared edge in opposite directions. Sorting makes
        // (7, 3) and (3, 7) one key, so both get the same vertex and the first crossing given
        // wins.
        var edge = (Math.Min(from, to), Math.Max(from, to));
        if (!_crossingIndices.TryGetValue(edge, out var index))
            _crossingIndices[edge] = index = Add(crossing);
        return index;
    }

    /// <summary>
    /// Never looks for an equal vertex, so each call gives a new index.
    /// </summary>
    public int Add(in MeshVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int submesh, int a, int b, int c) => _submeshes[submesh].AddRange([a, b, c]);

    public Mesh ToMesh() =>
        new()
        {
            Name = source.Name,
            Vertices = [.. _vertices.Select(vertex => vertex.Position)],
            Normals = [.. _vertices.Select(vertex => vertex.Normal)],
            Colors = [.. _vertices.Select(vertex => vertex.Color)],
            Uvs = source.Uvs.Length > 0 ? [.. _vertices.Select(vertex => vertex.Uv)] : [],
            BoneWeights = source.BoneWeights.Length > 0 ? [.. _vertices.Select(vertex => vertex.Weight)] : [],
            BindPoses = source.BindPoses,
            Submeshes = [.. _submeshes.Select(indices => indices.ToArray())],
        };
}
