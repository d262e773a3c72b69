/*
 * Puts a frame together from two painters that share one graphics device. The constructor makes
 * the device first, then the world painter, then the UI painter that needs both, and Dispose takes
 * them down in reverse. Draw clears the whole window, bars included, then confines viewport and
 * scissor to the letterbox for everything that follows.
 */
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Rendering.Scene;
using Quorvane.Desktop.Rendering.Ui;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Graphics;
using Raylib_cs;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws one frame of the current run: the world through each camera in turn, then the UI.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private static readonly Vector3 BarColor = new(0.07f, 0.07f, 0.13f);

    private readonly GraphicsDevice _device = new();
    private readonly WorldPainter _world;
    private readonly UiPainter _ui;

    public FrameRenderer()
    {
        _world = new WorldPainter(_device);
        _ui = new UiPainter(_device, _world);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _device.Warm(_world.ShadowTexture);
        _ui.Warm();
    }

    public void Draw(Letterbox box)
    {
        _device.PaintAhead();
        Begin(box);
        var items = _ui.Walk(box);
        // The UI is walked before the world is drawn, so that one which hides the world spares
        // every camera's pass; its items are still painted last, on top.
        if (!_ui.HidesWorld(items))
        {
            foreach (var camera in DrawList.Current.Cameras)
                _world.Draw(camera);
        }
        _ui.Draw(items);
        GpuState.Flat();

        _device.EndFrame();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _device.Dispose();
    }

    private static void Begin(Letterbox box)
    {
        // Clearing obeys the scissor, so one left on by the last frame would keep the bars from
        // being cleared.
        Gl.Disable(Gl.ScissorTest);
        GpuState.ClearAll(BarColor);
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);

        // A camera's clear would ignore the viewport and spill over the bars.
        Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        Gl.Enable(Gl.ScissorTest);
    }
}
