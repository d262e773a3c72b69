using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>The graphics card's copies of the meshes that are being drawn.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int RigidFramesKept = 900;

    // Short, since the key keeps a whole character from being collected.
    private const int PosedFramesKept = 90;

    /// <summary>
    /// Metres from the eye beyond which a skin is drawn with its mesh's simpler version; each simpler version after
    /// that takes over at twice the distance of the one before, where the figure is half as tall on the screen.
    /// </summary>
    private const float DistantFrom = 18f;

    private readonly GpuCache<Mesh, Upload> _rigid = new(RigidFramesKept);
    private readonly GpuCache<(SkinnedMeshRenderer, Mesh), Upload> _posed = new(PosedFramesKept);
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private long _frame;

    /// <summary>The mesh that a renderer shows, if it is of a kind that has one and there is anything to see.</summary>
    public static Mesh? MeshOf(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer { Mesh: { Vertices.Length: > 0 } mesh } => mesh,
            SkinnedMeshRenderer { Mesh: { Vertices.Length: > 0 } mesh } => mesh,
            _ => null,
        };

    /// <summary>
    /// The mesh to draw for a renderer whose middle is this far from the eye, in metres: a skin seen from afar is
    /// drawn with a simpler version, if its mesh has one. At that distance a figure is a few dozen pixels tall, and
    /// the software renderer shades a whole block of pixels for every triangle however small.
    /// </summary>
    public static Mesh? MeshOf(Renderer renderer, float distance)
    {
        var mesh = MeshOf(renderer);
        if (renderer is not SkinnedMeshRenderer)
            return mesh;
        for (var from = DistantFrom; mesh?.Distant is { } simpler && distance > from; from *= 2)
            mesh = simpler;
        return mesh;
    }

    /// <summary>The renderer's mesh as it is this frame, and the matrix that takes it to world space.</summary>
    public GpuMesh Get(Renderer renderer, Mesh mesh, out Matrix4x4 toWorld)
    {
        if (renderer is SkinnedMeshRenderer skinned)
        {
            toWorld = Matrix4x4.Identity;
            return GetPosed(skinned, mesh);
        }

        toWorld = renderer.Transform.LocalToWorld;
        return GetCurrent(_rigid, mesh, mesh, changesOften: false).Buffers;
    }

    public void EndFrame()
    {
        _frame++;
        _rigid.EndFrame();
        _posed.EndFrame();
    }

    public void Dispose()
    {
        _rigid.Dispose();
        _posed.Dispose();
    }

    private static Upload GetCurrent<TKey>(GpuCache<TKey, Upload> cache, TKey key, Mesh mesh, bool changesOften)
        where TKey : notnull =>
        cache.TryGet(key, out var upload) && upload.Source == mesh && upload.Version == mesh.Version
            ? upload
            : cache.Put(key, new Upload(mesh, mesh.Version, GpuMesh.From(mesh, changesOften)));

    // Skinned here and not in the shader: once serves both the shadow and the picture, and a software
    // renderer is slow at looking up bones.
    private GpuMesh GetPosed(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        var upload = GetCurrent(_posed, (renderer, mesh), mesh, changesOften: true);
        if (upload.PosedFrame == _frame)
            return upload.Buffers;

        var count = mesh.Vertices.Length;
        if (_positions.Length < count)
            (_positions, _normals) = (new Vector3[count * 2], new Vector3[count * 2]);
        renderer.Skin(mesh, _positions, _normals);
        upload.Buffers.WriteShape(_positions.AsSpan(0, count), _normals.AsSpan(0, count));
        upload.PosedFrame = _frame;
        return upload.Buffers;
    }

    private sealed record Upload(Mesh Source, int Version, GpuMesh Buffers) : IDisposable
    {
        public long PosedFrame { get; set; } = -1;

        public void Dispose() => Buffers.Dispose();
    }
}
