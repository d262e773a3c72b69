/*
 * Holds one buffer for each vertex attribute and one for indices, tied together by a vertex array.
 * The constructor only reserves room; WriteShape and WriteSurface fill it, and Draw shows a range
 * of the indices. Shape and surface are written apart so that a mesh whose pose changes can send
 * new positions and normals while its colours, texture coordinates and indices stay as they are.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>Vertex and index buffers of a fixed size on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _positions;
    private readonly uint _normals;
    private readonly uint _colors;
    private readonly uint _uvs;
    private readonly uint _indices;

    public GpuMesh(int vertexCount, int indexCount, bool changesOften)
    {
        // The array must be bound first, because it records the attribute layouts and the index
        // buffer set up while it is bound.
        Rlgl.EnableVertexArray(_array);
        _positions = AddAttribute(0, 3, vertexCount, changesOften);
        _normals = AddAttribute(1, 3, vertexCount, changesOften);
        _colors = AddAttribute(2, 4, vertexCount, changesOften);
        _uvs = AddAttribute(3, 2, vertexCount, changesOften);
        _indices = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(int), changesOften);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draw calls made since the process started, for telling how much a frame costs.</summary>
    public static long DrawCount { get; private set; }

    /// <summary>Every triangle that any mesh has drawn in this process, for the benchmark.</summary>
    internal static long TrianglesDrawn { get; private set; }

    /// <summary>
    /// Sizes the buffers to the mesh exactly. Normals, colours or texture coordinates whose count
    /// differs from the vertices' are replaced whole by a filler, so that each vertex has a value.
    /// </summary>
    public static GpuMesh From(Mesh mesh, bool changesOften = false)
    {
        var (count, indices) = (mesh.Vertices.Length, mesh.Triangles);
        var copy = new GpuMesh(count, indices.Length, changesOften);
        copy.WriteShape(mesh.Vertices, OrFilled(mesh.Normals, count, Vector3.UnitY));
        copy.WriteSurface(OrFilled(mesh.Colors, count, Color.White), OrFilled(mesh.Uvs, count, Vector2.Zero), indices);
        return copy;
    }

    public void WriteShape(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        Write(_positions, positions);
        Write(_normals, normals);
    }

    public void WriteSurface(ReadOnlySpan<Color> colors, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices)
    {
        Write(_colors, colors);
        Write(_uvs, uvs);
        // The index buffer's binding belongs to the bound vertex array, so updating it with
        // another array bound would change that one's indices.
        Rlgl.EnableVertexArray(_array);
        fixed (int* start = indices)
            Rlgl.UpdateVertexBufferElements(_indices, start, indices.Length * sizeof(int), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        DrawCount++;
        TrianglesDrawn += indexCount / 3;
        Rlgl.EnableVertexArray(_array);
        // OpenGL wants the start in bytes: a first index of 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        foreach (var buffer in (ReadOnlySpan<uint>)[_positions, _normals, _colors, _uvs, _indices])
            Rlgl.UnloadVertexBuffer(buffer);
    }

    private static uint AddAttribute(uint location, int floats, int vertexCount, bool changesOften)
    {
        var buffer = Rlgl.LoadVertexBuffer(null, vertexCount * floats * sizeof(float), changesOften);
        // The attribute takes its data from the buffer bound just above, so this must follow the
        // load. A stride of 0 means tightly packed values.
        Rlgl.SetVertexAttribute(location, floats, (int)Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return buffer;
    }

    private static void Write<T>(uint buffer, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // Writes from the start of the buffer, so values must fit the size given at construction;
        // a shorter span leaves the rest as it was.
        fixed (T* start = values)
            Rlgl.UpdateVertexBuffer(buffer, start, values.Length * sizeof(T), 0);
    }

    private static T[] OrFilled<T>(T[] values, int count, T filler) =>
        values.Length == count ? values : [.. Enumerable.Repeat(filler, count)];
}
