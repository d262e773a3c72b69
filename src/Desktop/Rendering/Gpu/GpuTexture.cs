using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>Premultiplied pixels on the graphics card. The top row is at v = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, byte[] pixels, bool repeats = false)
    {
        fixed (byte* start = pixels)
            Id = Rlgl.LoadTexture(start, width, height, PixelFormat.UncompressedR8G8B8A8, 1);

        int levels;
        Rlgl.GenTextureMipmaps(Id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.EnableTexture(Id);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Rlgl.DisableTexture();
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
