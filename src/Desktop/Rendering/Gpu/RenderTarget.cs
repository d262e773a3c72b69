/*
 * Owns a framebuffer and the textures attached to it. Enter records the window's viewport,
 * clipping and stencil test in a Visit, then points drawing at the framebuffer; disposing the
 * Visit puts those back. DepthTexture can be read by shaders once drawing has gone back to the
 * window.
 */
using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>A depth texture, with or without a colour texture, that can be drawn into instead of the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    /// <summary>
    /// Stays 0 for a target with depth only.
    /// </summary>
    private readonly uint _color;

    public RenderTarget(int width, int height, bool hasColor)
    {
        (Width, Height) = (width, height);
        // False asks for a texture and not a renderbuffer, which a shader could not sample.
        DepthTexture = Rlgl.LoadTextureDepth(width, height, false);
        Attach(DepthTexture, FramebufferAttachType.Depth);
        if (hasColor)
        {
            _color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Attach(_color, FramebufferAttachType.ColorChannel0);
        }
        if (!Rlgl.FramebufferComplete(_framebuffer))
            throw new LaunchException("The graphics driver cannot draw into a texture.");
    }

    public int Width { get; }

    public int Height { get; }

    public uint DepthTexture { get; }

    /// <summary>Sends drawing here, cleared and unclipped, until the result is disposed.</summary>
    public Visit Enter()
    {
        // Must come before the viewport changes, since the Visit reads the one in force. It also
        // turns off the scissor test, which would otherwise limit the clear below.
        var visit = new Visit();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        // Clearing depth has no effect while depth writes are off, as see-through drawing leaves
        // them.
        Rlgl.EnableDepthMask();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        return visit;
    }

    public void Dispose()
    {
        // This frees the depth texture too.
        Rlgl.UnloadFramebuffer(_framebuffer);
        // OpenGL ignores the name 0, so this does nothing without a colour texture.
        Rlgl.UnloadTexture(_color);
    }

    private void Attach(uint texture, FramebufferAttachType slot) =>
        Rlgl.FramebufferAttach(_framebuffer, texture, slot, FramebufferAttachTextureType.Texture2D, 0);

    /// <summary>Remembers how drawing to the window was set up, and goes back to that.</summary>
    public struct Visit : IDisposable
    {
        /// <summary>
        /// These initialisers run before the constructor's body, and turn each test off while
        /// noting whether it was on.
        /// </summary>
        private readonly bool _wasClipped = Suspend(Gl.ScissorTest);
        private readonly bool _wasMasked = Suspend(Gl.StencilTest);
        private fixed int _viewport[4];

        public Visit()
        {
            fixed (int* viewport = _viewport)
                Gl.GetIntegers(Gl.Viewport, viewport);
        }

        public void Dispose()
        {
            // Goes back to the window's framebuffer whatever was bound before, so one visit must
            // not be opened inside another.
            Rlgl.DisableFramebuffer();
            Rlgl.Viewport(_viewport[0], _viewport[1], _viewport[2], _viewport[3]);
            if (_wasClipped)
                Gl.Enable(Gl.ScissorTest);
            if (_wasMasked)
                Gl.Enable(Gl.StencilTest);
        }

        private static bool Suspend(uint test)
        {
            var wasOn = Gl.IsEnabled(test) != 0;
            Gl.Disable(test);
            return wasOn;
        }
    }
}
