using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>Premultiplied pixels on the graphics card. The top row is at v = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, byte[] pixels, bool repeats = false, bool hasMipmaps = true)
    {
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

    /// <summary>Replaces a part, counted from the top left. Mipmaps do not follow.</summary>
    public void Write(int left, int top, int width, int height, byte[] pixels)
    {
        fixed (byte* start = pixels)
            Rlgl.UpdateTexture(Id, left, top, width, height, PixelFormat.UncompressedR8G8B8A8, start);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
