/*
 * Looks up OpenGL functions by name in the system's library and keeps them as function pointers,
 * beside the constants passed to them. All of it happens when the type is initialised, and a
 * library or function that is missing makes that fail. The calls act on the context that is
 * current on the calling thread, so the window must be open first.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's OpenGL library exports them.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    /// <summary>
    /// A bit flag, which can be joined with ColorBufferBit to clear both in one call: 0x4000 |
    /// 0x0100 = 0x4100.
    /// </summary>
    public const uint DepthBufferBit = 0x0100;
    public const uint LessOrEqual = 0x0203;
    public const uint Front = 0x0404;
    public const uint Back = 0x0405;
    public const uint StencilTest = 0x0B90;
    public const uint Viewport = 0x0BA2;
    public const uint ScissorTest = 0x0C11;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Rgba = 0x1908;
    public const uint RendererName = 0x1F01;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapNearest = 0x2701;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    public const uint ColorBufferBit = 0x4000;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToTexture, this makes sampling a depth texture give the result of a comparison
    /// instead of the depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the pointers,
    /// whose lookups use it.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");

    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find(
        "glCullFace"
    );

    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an address, while such a
    /// buffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");

    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    /// <summary>
    /// Writes as many integers as the value asked for has, so the caller must leave room: Viewport
    /// fills four.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegers = (delegate* unmanaged<
        uint,
        int*,
        void>)Find("glGetIntegerv");

    /// <summary>
    /// The text belongs to the driver and must not be freed. A null pointer becomes a null string
    /// in IsSoftware, which then answers false.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find(
        "glGetString"
    );

    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find(
        "glIsEnabled"
    );

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Changes the texture bound to the target given first, so bind the right one before the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TextureParameter = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>The pixels of the bound framebuffer: red, green, blue and alpha, top row first.</summary>
    public static byte[] Read(int width, int height)
    {
        // Rgba with UnsignedByte takes four bytes a pixel, so rows need no padding at the default
        // pack alignment of four; BytesPerPixel must agree, or the read would not fit the array.
        var stride = width * PixelTexture.BytesPerPixel;
        var upsideDown = new byte[stride * height];
        // Pinned, so that the garbage collector cannot move the array while the driver writes to
        // it.
        fixed (byte* start = upsideDown)
            ReadPixels(0, 0, width, height, Rgba, UnsignedByte, start);

        var pixels = new byte[upsideDown.Length];
        // OpenGL gives the bottom row first. With a height of 3, row 0 goes to 2, row 1 stays and
        // row 2 goes to 0.
        for (var row = 0; row < height; row++)
            Array.Copy(upsideDown, row * stride, pixels, (height - 1 - row) * stride, stride);
        return pixels;
    }

    /// <summary>
    /// Throws when the name is not exported, so a missing function shows at the type's first use
    /// and not as a call through a null pointer.
    /// </summary>
    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
