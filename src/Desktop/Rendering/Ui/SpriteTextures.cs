using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Rendering.Scene;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>Gives images their textures, and paints vector pictures at the size that they have in the window.</summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 3600;
    private const int StepsPerDoubling = 4;
    private const float SmallestSide = 8f;
    private const float LargestSide = 2048f;

    private readonly GpuCache<(SvgTexture Drawing, int Width, int Height), GpuTexture> _drawings = new(FramesKept);

    /// <summary>Where a sprite lies on its texture. Textures are upside down, so its height is negative.</summary>
    public static Rect RegionOf(Sprite? sprite)
    {
        if (sprite is null)
            return default;

        var whole = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var (min, size) = (sprite.Rect.Min / whole, sprite.Rect.Size / whole);
        return new Rect(min.X, 1f - min.Y, size.X, -size.Y);
    }

    /// <summary>The OpenGL name of the image's texture, or 0 when it has no sprite.</summary>
    public uint For(Image image, float pixelsPerUnit)
    {
        if (image.Sprite is not { } sprite)
            return 0;
        return sprite.Texture is SvgTexture drawing
            ? Painted(image, sprite, drawing, pixelsPerUnit).Id
            : device.TextureId(sprite.Texture);
    }

    /// <summary>
    /// Whether the image's texture, at the size that it is drawn at now, has no see-through pixel; an image without
    /// a sprite is a plain rectangle and has none. A picture of a model is not asked, since that costs a drawing.
    /// </summary>
    public bool IsOpaque(Image image, float pixelsPerUnit) =>
        image.Sprite switch
        {
            null => true,
            { Texture: SvgTexture drawing } sprite => Painted(image, sprite, drawing, pixelsPerUnit).IsOpaque,
            { Texture: ModelPicture } => false,
            { Texture: var texture } => device.IsOpaque(texture),
        };

    /// <summary>
    /// Paints the image's picture at the size that it would be drawn at now, if it has one that costs no drawing of
    /// the world: a picture of a model waits until it is shown.
    /// </summary>
    public void Prepare(Image image, float pixelsPerUnit)
    {
        if (image.Sprite is { Texture: not ModelPicture } && image.RectTransform.Rect.Width > 0f)
            For(image, pixelsPerUnit);
    }

    /// <summary>Marks the image's picture as wanted, if it is on the card at the size that it would be drawn at now.</summary>
    public void Keep(Image image, float pixelsPerUnit)
    {
        if (image.Sprite is not { } sprite)
            return;
        if (sprite.Texture is SvgTexture drawing)
            _drawings.TryGet(KeyOf(image, sprite, drawing, pixelsPerUnit), out _);
        else
            device.Keep(sprite.Texture);
    }

    public void EndFrame() => _drawings.EndFrame();

    public void Dispose() => _drawings.Dispose();

    private GpuTexture Painted(Image image, Sprite sprite, SvgTexture drawing, float pixelsPerUnit)
    {
        var key = KeyOf(image, sprite, drawing, pixelsPerUnit);
        if (!_drawings.TryGet(key, out var texture))
            texture = _drawings.Put(key, new GpuTexture(key.Width, key.Height, drawing.Paint(key.Width, key.Height)));
        return texture;
    }

    private static (SvgTexture Drawing, int Width, int Height) KeyOf(
        Image image,
        Sprite sprite,
        SvgTexture drawing,
        float pixelsPerUnit
    )
    {
        var stretch = image.IsSliced ? new Vector2(image.FittedBorderScale) : image.Area.Size / sprite.Size;
        var density = stretch * pixelsPerUnit / sprite.PixelsPerUnit;
        return (drawing, Side(drawing.Width * density.X), Side(drawing.Height * density.Y));
    }

    private static int Side(float pixels) =>
        (int)
            Magnification.RoundUp(
                float.MinNumber(float.MaxNumber(pixels, SmallestSide), LargestSide),
                StepsPerDoubling
            );
}
