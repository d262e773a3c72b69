/*
 * Collects vertices and indices in arrays on the processor and sends them to one reused GpuMesh
 * when flushed. For each piece of geometry the caller runs Begin, then AddTriangles, then
 * AddVertex for as many vertices as it announced. A change of material or a lack of room flushes
 * by itself; the caller must flush after the last piece, or it is not drawn.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Gathers world-space triangles that are made afresh each frame, and draws them once for each material.</summary>
internal sealed class GeometryBatch(GraphicsDevice device) : IDisposable
{
    private const int VertexCapacity = 8192;
    private const int IndexCapacity = VertexCapacity * 6;

    private Storage? _storage;
    private Viewpoint _view;
    private Material? _material;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Says how what comes next is drawn. Flush before the view changes.</summary>
    public void Begin(in Viewpoint view, Material material)
    {
        // What is gathered so far belongs to the old material and view, so it is drawn before they
        // are overwritten.
        if (material != _material)
            Flush();
        (_view, _material) = (view, material);
        // Made on first use, so a batch that never begins takes up no buffers.
        _storage ??= new Storage();
    }

    /// <summary>Adds triangles, whose indices count from the first of the vertices that must be added next.</summary>
    public void AddTriangles(ReadOnlySpan<int> indices, int vertexCount)
    {
        // Room for the vertices is checked here because AddVertex does not check. With 8190 held,
        // 4 more would pass 8192, so the batch is drawn first. A single call must itself fit both
        // capacities.
        if (_vertexCount + vertexCount > VertexCapacity || _indexCount + indices.Length > IndexCapacity)
            Flush();
        foreach (var index in indices)
            _storage!.Indices[_indexCount++] = _vertexCount + index;
    }

    public void AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        _storage!.Positions[_vertexCount] = position;
        _storage.Normals[_vertexCount] = normal;
        _storage.Colors[_vertexCount] = color;
        _storage.Uvs[_vertexCount++] = uv;
    }

    public void Flush()
    {
        if (_indexCount == 0)
            return;

        var (storage, count) = (_storage!, _vertexCount);
        // The vertices are already in world space, hence the identity matrix.
        device.Prepare(in _view, _material!, Matrix4x4.Identity, receivesShadows: false);
        storage.Buffers.WriteShape(storage.Positions.AsSpan(0, count), storage.Normals.AsSpan(0, count));
        storage.Buffers.WriteSurface(
            storage.Colors.AsSpan(0, count),
            storage.Uvs.AsSpan(0, count),
            storage.Indices.AsSpan(0, _indexCount)
        );
        storage.Buffers.Draw(0, _indexCount);
        // Starts again from the front; the arrays keep old values, which later spans leave out.
        _vertexCount = _indexCount = 0;
    }

    public void Dispose() => _storage?.Dispose();

    private sealed class Storage : IDisposable
    {
        public readonly Vector3[] Positions = new Vector3[VertexCapacity];
        public readonly Vector3[] Normals = new Vector3[VertexCapacity];
        public readonly Color[] Colors = new Color[VertexCapacity];
        public readonly Vector2[] Uvs = new Vector2[VertexCapacity];
        public readonly int[] Indices = new int[IndexCapacity];
        /// <summary>
        /// As large as the arrays, so whatever they hold fits in one write.
        /// </summary>
        public readonly GpuMesh Buffers = new(VertexCapacity, IndexCapacity, changesOften: true);

        public void Dispose() => Buffers.Dispose();
    }
}
