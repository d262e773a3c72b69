using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Art;

/// <summary>Makes sprites of vector pictures.</summary>
public static class SvgArt
{
    private const int IconSize = 128;

    /// <summary>The file of this name in <c>Art/Svg</c>. The size gives its proportions; it is sharp at any size.</summary>
    public static Sprite Load(string name, int width = IconSize, int height = IconSize) =>
        Assets.Once(
            $"Art/{name}",
            () => new Sprite(new SvgTexture(width, height, () => EmbeddedText.Read($"Svg/{name}")) { Name = name })
        );

    /// <summary>A picture from SVG elements that code has put together, in a view box of this size.</summary>
    public static SvgTexture Compose(int width, int height, string elements) =>
        new(
            width,
            height,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{elements}</svg>"""
        );

    /// <summary>The colour as SVG writes it, without its alpha.</summary>
    public static string ToSvg(this Color color) => $"#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}";

    private static int Channel(float share) => Scalar.RoundToInt(Scalar.Clamp01(share) * byte.MaxValue);
}
