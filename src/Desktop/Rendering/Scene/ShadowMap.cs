using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>The scene's depth as the sun sees it, over a square just ahead of the camera.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int SoftwareSize = 1024;
    private const int HardwareSize = 2048;

    // As shares of the shadow distance. The square reaches a little behind the camera.
    private const float CentreAhead = 0.44f;
    private const float HalfWidth = 0.56f;

    /// <summary>Metres toward and away from the sun within which things cast shadows.</summary>
    private const float HalfDepth = 60f;

    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly MeshStore _meshes;
    private readonly RenderTarget _target;
    private readonly ShaderProgram _shader = ShaderProgram.Load("Depth");
    private readonly int _toClipAt;

    public ShadowMap(MeshStore meshes)
    {
        var size = Gl.IsSoftware ? SoftwareSize : HardwareSize;
        _meshes = meshes;
        _target = new RenderTarget(size, size, hasColor: false);
        _toClipAt = _shader.Locate("toClip");

        GpuState.BindTexture(0, _target.DepthTexture);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        GpuState.BindTexture(0, 0);
    }

    /// <summary>The map's depth, which surfaces that receive shadows read through <see cref="SurfaceShader.ShadowSlot"/>.</summary>
    public uint DepthTexture => _target.DepthTexture;

    /// <summary>Draws the casters' shadows and lets the view know where to find them.</summary>
    public void Draw(ref Viewpoint view, float distance, ReadOnlySpan<PlacedRenderer> candidates)
    {
        var width = 2f * HalfWidth * distance;
        view.ShadowGrain = width / _target.Width;
        var toClip = SunView(in view, view.Position + view.Forward * (CentreAhead * distance), width);
        view.ToShadowMap = toClip * ClipToMap;

        GpuState.BindTexture(SurfaceShader.ShadowSlot, 0);
        using (_target.Enter())
            DrawCasters(in toClip, candidates, view.Position);
        GpuState.BindTexture(SurfaceShader.ShadowSlot, _target.DepthTexture);
    }

    public void Dispose()
    {
        _target.Dispose();
        _shader.Dispose();
    }

    private static Matrix4x4 SunView(in Viewpoint view, Vector3 centre, float width)
    {
        var up = MathF.Abs(view.ToSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.ToSun, up);

        // The square moves by whole pixels, or the edges of shadows would crawl as the camera rides.
        var snapped = Vector3.Round(Vector3.Transform(centre, toSunSpace) / view.ShadowGrain) * view.ShadowGrain;
        return toSunSpace
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -HalfDepth, HalfDepth);
    }

    private void DrawCasters(in Matrix4x4 toClip, ReadOnlySpan<PlacedRenderer> candidates, Vector3 eye)
    {
        var frustum = new Frustum(in toClip);
        GpuState.Solid();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4f);
        _shader.Use();
        foreach (var (renderer, bounds) in candidates)
        {
            // The same mesh as the picture's, so that a skin seen from afar is posed once for both.
            var mesh = MeshStore.MeshOf(renderer, Vector3.Distance(bounds.Centre, eye));
            if (renderer.CastsShadows && mesh is not null && frustum.Touches(bounds))
                DrawCaster(renderer, mesh, in toClip);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void DrawCaster(Renderer renderer, Mesh mesh, in Matrix4x4 toClip)
    {
        if (renderer.SharedMaterial is not { Blending: Blending.Opaque } material)
            return;

        var indexCount = 0;
        foreach (var indices in mesh.Submeshes)
            indexCount += indices.Length;

        var buffers = _meshes.Get(renderer, mesh, out var toWorld);
        GpuState.Cull(material.IsDoubleSided, isMirrored: toWorld.GetDeterminant() < 0f);
        ShaderProgram.Set(_toClipAt, toWorld * toClip);
        buffers.Draw(0, indexCount);
    }
}
