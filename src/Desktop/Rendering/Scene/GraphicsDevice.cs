using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>The meshes, textures and shaders on the graphics card, and the one call that draws with them.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private const int TextureFramesKept = 3600;

    private readonly SurfaceShaders _shaders = new(hasFineShadows: !Gl.IsSoftware);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(TextureFramesKept);

    public MeshStore Meshes { get; } = new();

    /// <summary>
    /// The OpenGL name of a texture: premultiplied, top row at v = 0. The first call for a
    /// <see cref="ModelPicture"/> draws, and leaves the switches as <see cref="GpuState.Flat"/> does.
    /// </summary>
    public uint TextureId(Texture texture)
    {
        if (_textures.TryGet(texture, out var copy))
            return copy.Id;

        var pixels = texture switch
        {
            ModelPicture picture => PictureStudio.Take(picture, this),
            SvgTexture drawing => drawing.Paint(drawing.Width, drawing.Height),
            _ => ((PixelTexture)texture).Paint(),
        };
        return _textures.Put(texture, new GpuTexture(texture.Width, texture.Height, pixels, texture.Repeats)).Id;
    }

    /// <summary>Sets the card up so that the next <see cref="GpuMesh.Draw"/> shows this material.</summary>
    public void Prepare(in Viewpoint view, Material material, in Matrix4x4 toWorld, bool receivesShadows)
    {
        if (material.Texture is { } texture)
            GpuState.BindTexture(SurfaceShader.PictureSlot, TextureId(texture));

        if (material.Blending == Blending.Opaque)
            GpuState.Solid();
        else
            GpuState.SeeThrough();
        GpuState.Cull(material.IsDoubleSided, isMirrored: toWorld.GetDeterminant() < 0f);
        _shaders.For(material, receivesShadows && view.ToShadowMap.HasValue).Use(in view, material, in toWorld);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }
}
