using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine.Graphics;

/// <summary>A vector picture, painted at whatever size it is shown at.</summary>
public sealed class SvgTexture(int width, int height, Func<string> source) : Texture(width, height)
{
    /// <summary>Makes the pixels afresh: red, green, blue and alpha, premultiplied, top row first.</summary>
    /// <exception cref="FormatException">The source is no SVG picture.</exception>
    public byte[] Paint(int pixelWidth, int pixelHeight)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source()) ?? throw new FormatException($"The picture \"{Name}\" cannot be read.");
        return Pixels.Paint(
            pixelWidth,
            pixelHeight,
            canvas =>
            {
                canvas.Scale(pixelWidth / picture.CullRect.Width, pixelHeight / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }
}
