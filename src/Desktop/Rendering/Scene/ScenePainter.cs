/*
 * Sorts the pieces of a view into two lists and draws each on request. Begin must come first,
 * since it empties the lists and sets the view from which Add measures distances. Add splits a
 * renderer into one piece per submesh, or a single piece without a mesh for particles and ribbons.
 * Draw sorts a list, sends meshes straight to the device and gathers the rest in a GeometryBatch.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Particles;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Collects what a view shows and draws it: solid things near to far, then see-through things far to near.</summary>
internal sealed class ScenePainter(GraphicsDevice device) : IDisposable
{
    private readonly List<Piece> _solid = [];
    private readonly List<Piece> _seeThrough = [];
    private readonly GeometryBatch _batch = new(device);
    private Viewpoint _view;

    public bool IsEmpty => _solid.Count + _seeThrough.Count == 0;

    public void Begin(in Viewpoint view)
    {
        _view = view;
        _solid.Clear();
        _seeThrough.Clear();
    }

    public void Add(Renderer renderer, Bounds bounds)
    {
        var materials = renderer.SharedMaterials;
        if (materials.Length == 0)
            return;

        var distance = Vector3.Distance(bounds.Centre, _view.Position);
        // The distance takes part in choosing the mesh, so ShadowMap has to measure it in the same
        // way to get the same one.
        var mesh = MeshStore.MeshOf(renderer, distance);
        if (mesh is null)
        {
            // Solid particles go last and together, so that they share a batch.
            Add(new Piece(renderer, materials[0], null, 0, 0), distance, float.MaxValue);
            return;
        }

        // Submeshes lie one after another in the index buffer: with lengths 6 and 12 they start at
        // 0 and 6.
        var firstIndex = 0;
        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            // When there are fewer materials than submeshes the last one repeats: three submeshes
            // with two materials use 0, 1, 1.
            var (material, count) = (
                materials[Math.Min(submesh, materials.Length - 1)],
                mesh.Submeshes[submesh].Length
            );
            // Going by the far side puts floors and backdrops after what stands in front of them.
            Add(new Piece(renderer, material, mesh, firstIndex, count), distance, distance + bounds.Extents.Length());
            firstIndex += count;
        }
    }

    public void DrawSolid() => Draw(_solid);

    public void DrawSeeThrough() => Draw(_seeThrough);

    public void Dispose() => _batch.Dispose();

    /// <summary>
    /// Gives the piece its sort key. See-through pieces go by sorting order first and then by
    /// negated distance, so one at 10 (-10) precedes one at 4 (-4). The list's count breaks ties by
    /// arrival, which matters because the sort is not stable and equal pieces could otherwise swap
    /// between frames.
    /// </summary>
    private void Add(Piece piece, float distance, float farSide)
    {
        if (piece.Material.Blending == Blending.Opaque)
            _solid.Add(piece with { Turn = (0, farSide, _solid.Count) });
        else
            _seeThrough.Add(piece with { Turn = (piece.Renderer.SortingOrder, -distance, _seeThrough.Count) });
    }

    private void Draw(List<Piece> list)
    {
        // The span looks into the list's own storage and sorts it in place, so nothing may be
        // added to the list until the loop is done.
        var pieces = CollectionsMarshal.AsSpan(list);
        pieces.Sort();
        foreach (ref readonly var piece in pieces)
        {
            if (piece.Mesh is null)
                AddToBatch(in piece);
            else
                DrawMesh(in piece, piece.Mesh);
        }
        // Draws what the last batched pieces left waiting.
        _batch.Flush();
    }

    private void AddToBatch(in Piece piece)
    {
        _batch.Begin(in _view, piece.Material);
        if (piece.Renderer is ParticleSystem particles)
            ParticleGeometry.Add(_batch, particles, in _view);
        else if (piece.Renderer is RibbonRenderer ribbon)
            RibbonGeometry.Add(_batch, ribbon, _view.Position);
    }

    private void DrawMesh(in Piece piece, Mesh mesh)
    {
        // Batched geometry that sorted earlier must reach the screen before this mesh, or the
        // drawing order would break.
        _batch.Flush();
        var buffers = device.Meshes.Get(piece.Renderer, mesh, out var toWorld);
        device.Prepare(in _view, piece.Material, in toWorld, piece.Renderer.ReceivesShadows);
        buffers.Draw(piece.FirstIndex, piece.IndexCount);
    }

    private readonly record struct Piece(
        Renderer Renderer,
        Material Material,
        Mesh? Mesh,
        int FirstIndex,
        int IndexCount
    ) : IComparable<Piece>
    {
        /// <summary>
        /// Tuples compare from left to right, so a later part counts only when the earlier ones are
        /// equal.
        /// </summary>
        public (int Order, float Distance, int Arrival) Turn { get; init; }

        public int CompareTo(Piece other) => Turn.CompareTo(other.Turn);
    }
}
