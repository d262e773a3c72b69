using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>Premultiplied pixels on the graphics card. The top row is at v = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, byte[] pixels, bool repeats = false, bool hasMipmaps = true)
    {
        IsOpaque = HasNoSeeThroughPixel(pixels);
        fixed (byte* start = pixels)
            Id = Rlgl.LoadTexture(start, width, height, PixelFormat.UncompressedR8G8B8A8, 1);

        int levels;
        if (hasMipmaps)
            Rlgl.GenTextureMipmaps(Id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.EnableTexture(Id);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, hasMipmaps ? Gl.LinearMipmapNearest : Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Rlgl.DisableTexture();
    }

    public uint Id { get; }

    /// <summary>Whether every pixel that it was made with is fully opaque; <see cref="Write"/> does not change it.</summary>
    public bool IsOpaque { get; }

    /// <summary>Replaces a part, counted from the top left. Mipmaps do not follow.</summary>
    public void Write(int left, int top, int width, int height, byte[] pixels)
    {
        fixed (byte* start = pixels)
            Rlgl.UpdateTexture(Id, left, top, width, height, PixelFormat.UncompressedR8G8B8A8, start);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static bool HasNoSeeThroughPixel(byte[] pixels)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }
}
