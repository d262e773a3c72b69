using SkiaSharp;

namespace Quorvane.Engine.Graphics;

/// <summary>Turns Skia drawing into the bytes that textures are made of.</summary>
internal static class Pixels
{
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap.Bytes;
    }
}
