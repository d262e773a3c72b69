namespace Quorvane.Engine.Graphics;

/// <summary>A region of a texture, with the borders that keep their size when it is stretched.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>In pixels of the texture, from its bottom left; all of it by default.</summary>
    public Rect Rect { get; init; } = new(0f, 0f, texture.Width, texture.Height);

    /// <summary>Left, bottom, right and top, in pixels of the texture.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How much of each border lies outside the rectangle that shows it: room for a shadow. In pixels.</summary>
    public float Overhang { get; init; }

    /// <summary>Pixels of the texture to one unit of the virtual screen.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>The natural size, in units of the virtual screen.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;
}
