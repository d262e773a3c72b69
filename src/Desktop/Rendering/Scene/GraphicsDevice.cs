using System.Runtime.CompilerServices;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>The meshes, textures and shaders on the graphics card, and the one call that draws with them.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private const int TextureFramesKept = 3600;
    private const int PictureSpeckSide = 4;

    private readonly SurfaceShaders _shaders = new(hasFineShadows: !Gl.IsSoftware);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(TextureFramesKept);

    // Pictures painted on workers, kept for as long as their texture lives, so that one that the card let go of
    // while unused comes back without painting again.
    private readonly ConditionalWeakTable<SvgTexture, Task<byte[]>> _paintedAhead = [];
    private readonly List<SvgTexture> _toUpload = [];
    private long _buildsSeen = -1;

    public MeshStore Meshes { get; } = new();

    /// <summary>
    /// The OpenGL name of a texture: premultiplied, top row at v = 0. The first call for a
    /// <see cref="ModelPicture"/> draws, and leaves the switches as <see cref="GpuState.Flat"/> does.
    /// </summary>
    public uint TextureId(Texture texture) => Upload(texture).Id;

    /// <summary>Whether the texture has no see-through pixel; it is put on the card as for <see cref="TextureId"/>.</summary>
    public bool IsOpaque(Texture texture) => Upload(texture).IsOpaque;

    private GpuTexture Upload(Texture texture)
    {
        if (_textures.TryGet(texture, out var copy))
            return copy;

        var pixels = texture switch
        {
            SvgTexture drawing when _paintedAhead.TryGetValue(drawing, out var ahead) => ahead.GetAwaiter().GetResult(),
            ModelPicture picture => PictureStudio.Take(picture, this),
            SvgTexture drawing => drawing.Paint(drawing.Width, drawing.Height),
            _ => ((PixelTexture)texture).Paint(),
        };
        return _textures.Put(texture, new GpuTexture(texture.Width, texture.Height, pixels, texture.Repeats));
    }

    /// <summary>Marks the texture as wanted if it is on the card, without putting it there.</summary>
    public void Keep(Texture texture) => _textures.TryGet(texture, out _);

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

    /// <summary>
    /// Draws a speck with every variant of the surface shader, solid and see-through, before the first frame, in the
    /// window and in a picture of a model. The driver builds the code for a shader and its switches when it first
    /// draws with them, and again for a texture's pixels, which would otherwise come in the middle of play: the first
    /// shot's flash, the first blast, the first cut face, the first picture of a gun. The variants that receive
    /// shadows read the shadow map itself: the driver builds other code for a depth texture that it compares than for
    /// none, and without it the first see-through surface in shadow, the glass of a level after the first, built its
    /// own for over 100 ms in that level's first frame.
    /// </summary>
    public void Warm(uint shadowTexture)
    {
        var speck = new Mesh
        {
            Vertices = [new(-1f, -1f, 0.5f), new(-0.99f, -1f, 0.5f), new(-1f, -0.99f, 0.5f)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            Triangles = [0, 1, 2],
        };
        using var buffers = GpuMesh.From(speck);
        var view = new Viewpoint { ViewProjection = Matrix4x4.Identity, ToShadowMap = Matrix4x4.Identity };
        var blank = new PixelTexture(1, 1, () => [255, 255, 255, 255]);
        GpuState.BindTexture(SurfaceShader.ShadowSlot, shadowTexture);
        foreach (var material in WarmingMaterials(blank))
        {
            foreach (var isShadowed in (ReadOnlySpan<bool>)[false, true])
            {
                Prepare(in view, material, Matrix4x4.Identity, isShadowed);
                buffers.Draw(0, speck.Triangles.Length);
            }
        }
        GpuState.BindTexture(SurfaceShader.ShadowSlot, 0);

        using (var picture = new RenderTarget(PictureSpeckSide, PictureSpeckSide, hasColor: true))
        using (picture.Enter())
        {
            foreach (var material in WarmingMaterials(blank))
            {
                Prepare(in view, material, Matrix4x4.Identity, receivesShadows: false);
                buffers.Draw(0, speck.Triangles.Length);
            }
        }
        GpuState.Flat();
    }

    /// <summary>
    /// Starts painting, on workers, the vector pictures of the materials not painted yet, whenever assets have been
    /// built since the last call, and puts those painted since on the card. A material may first be drawn long after
    /// it is built, and in play: the face that a figure makes only when it dies. Both its painting and its upload,
    /// which waits for the card to finish what it was drawing, would fall in that frame; this way they come while
    /// the level loads.
    /// </summary>
    public void PaintAhead()
    {
        if (Assets.BuildCount != _buildsSeen)
        {
            _buildsSeen = Assets.BuildCount;
            foreach (var asset in Assets.Built)
            {
                if (asset is not Material { Texture: SvgTexture drawing } || _paintedAhead.TryGetValue(drawing, out _))
                    continue;
                _paintedAhead.Add(drawing, Task.Run(() => drawing.Paint(drawing.Width, drawing.Height)));
                _toUpload.Add(drawing);
            }
        }
        for (var i = _toUpload.Count - 1; i >= 0; i--)
        {
            if (!_paintedAhead.TryGetValue(_toUpload[i], out var painting) || !painting.IsCompleted)
                continue;
            TextureId(_toUpload[i]);
            _toUpload.RemoveAt(i);
        }
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        _textures.EndFrame();
    }

    private static IEnumerable<Material> WarmingMaterials(Texture blank)
    {
        foreach (var blending in Enum.GetValues<Blending>())
        foreach (var texture in (Texture?[])[null, blank])
        foreach (var (isLit, gloss) in new[] { (false, 0f), (true, 0f), (true, 0.5f) })
            yield return new Material
            {
                Blending = blending,
                Texture = texture,
                IsLit = isLit,
                Gloss = gloss,
            };
    }

    public void Dispose()
    {
        Meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }
}
