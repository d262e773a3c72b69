using System.Runtime.InteropServices;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Draws the 3D world as one camera sees it: shadows, solid things, sky, see-through things.</summary>
internal sealed class WorldPainter(GraphicsDevice device) : IDisposable
{
    private readonly ScenePainter _scene = new(device);
    private readonly ShadowMap _shadows = new(device.Meshes);
    private readonly SkyPainter _sky = new();
    private readonly List<PlacedRenderer> _candidates = [];
    private readonly List<PlacedRenderer> _visible = [];

    /// <summary>The depth of the shadow map, as surfaces that receive shadows are drawn with it.</summary>
    public uint ShadowTexture => _shadows.DepthTexture;

    public void Draw(Camera camera)
    {
        var settings = RenderSettings.Current;
        var sky = camera.Clear == CameraClear.Sky ? settings.Sky : null;
        var view = Viewpoint.Outdoors(camera, settings);
        Gather(camera, new Frustum(in view.ViewProjection));
        if (_visible.Count == 0 && camera.Clear == CameraClear.Depth)
            return;

        // A camera that draws over another's picture shows a few near things, which are not worth a second map.
        if (_visible.Count > 0 && camera.Clear != CameraClear.Depth)
            _shadows.Draw(ref view, settings.ShadowDistance, CollectionsMarshal.AsSpan(_candidates));

        if (camera.Clear == CameraClear.Depth || sky is not null)
            GpuState.ClearDepth();
        else
            GpuState.ClearAll(camera.BackgroundColor.Rgb);

        _scene.Begin(in view);
        foreach (var (renderer, bounds) in _visible)
            _scene.Add(renderer, bounds);
        _scene.DrawSolid();
        if (sky is not null)
            _sky.Draw(sky, camera);
        _scene.DrawSeeThrough();
        GpuState.Flat();
    }

    /// <summary>
    /// Draws renderers that stand among the UI, over what is there, as one model. The caller first draws
    /// whatever 2D it has queued, and finds the switches as <see cref="GpuState.Flat"/> leaves them.
    /// </summary>
    public void DrawAmongUi(in Viewpoint view, ReadOnlySpan<Renderer> renderers)
    {
        _scene.Begin(in view);
        foreach (var renderer in renderers)
        {
            if (HasAnythingToShow(renderer))
                _scene.Add(renderer, renderer.Bounds);
        }
        if (_scene.IsEmpty)
            return;

        GpuState.ClearDepth();
        _scene.DrawSolid();
        _scene.DrawSeeThrough();
        GpuState.Flat();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _shadows.Dispose();
        _sky.Dispose();
    }

    private static bool HasAnythingToShow(Renderer renderer) =>
        renderer switch
        {
            ParticleSystem particles => particles.ParticleCount > 0,
            RibbonRenderer ribbon => ribbon.PointCount > 1,
            _ => MeshStore.MeshOf(renderer) is not null,
        };

    private void Gather(Camera camera, in Frustum frustum)
    {
        _candidates.Clear();
        _visible.Clear();
        foreach (var renderer in DrawList.Current.Renderers)
        {
            if (!camera.CullingMask.Contains(renderer.Object.Layer) || !HasAnythingToShow(renderer))
                continue;

            var placed = new PlacedRenderer(renderer, renderer.Bounds);
            _candidates.Add(placed);
            if (frustum.Touches(placed.Bounds))
                _visible.Add(placed);
        }
    }
}
