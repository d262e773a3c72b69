namespace Quorvane.Engine.Graphics;

/// <summary>A texture painted by code.</summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    public const int BytesPerPixel = 4;

    /// <summary>A texture whose colour at each point is <paramref name="shade"/> of its coordinates, y up.</summary>
    public static PixelTexture Shaded(int width, int height, Func<Vector2, Color> shade, bool repeats = false) =>
        new(width, height, () => Shade(width, height, shade)) { Repeats = repeats };

    /// <summary>Makes the pixels afresh: red, green, blue and alpha, premultiplied, top row first.</summary>
    public byte[] Paint() => paint();

    private static byte[] Shade(int width, int height, Func<Vector2, Color> shade)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        var next = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var color = shade(new Vector2((x + 0.5f) / width, 1f - (y + 0.5f) / height));
            pixels[next++] = ToByte(color.R * color.A);
            pixels[next++] = ToByte(color.G * color.A);
            pixels[next++] = ToByte(color.B * color.A);
            pixels[next++] = ToByte(color.A);
        }
        return pixels;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * byte.MaxValue + 0.5f);
}
