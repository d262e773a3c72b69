using Quorvane.Engine.Graphics;
using SkiaSharp;

namespace Quorvane.Engine.Ui.Text;

/// <summary>One weight of the embedded typeface. Measures are shares of the font size and need no window.</summary>
[Shared]
public sealed class Font
{
    /// <summary>Characters from here on, like those that the typeface lacks, show as its box.</summary>
    private const int CharacterLimit = 0x2300;
    private const float MeasuringSize = 1000f;

    private static readonly Lazy<Font> HeavyWeight = new(() => new Font("OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<Font> PlainWeight = new(() => new Font("OpenSans-SemiBold.ttf"));

    private readonly SKTypeface _typeface;
    private readonly ushort[] _glyphs;
    private readonly float[] _advances;

    private Font(string file)
    {
        using var data = SKData.Create(typeof(Font).Assembly.GetManifestResourceStream(file)!);
        _typeface = SKTypeface.FromData(data);
        using var font = AtSize(MeasuringSize);
        _glyphs = font.GetGlyphs(Enumerable.Range(0, CharacterLimit).ToArray());
        _advances = Array.ConvertAll(font.GetGlyphWidths(_glyphs), width => width / MeasuringSize);
        CapitalHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>For titles, numbers and buttons.</summary>
    public static Font Heavy => HeavyWeight.Value;

    /// <summary>For running text.</summary>
    public static Font Plain => PlainWeight.Value;

    public float CapitalHeight { get; }

    public float Advance(char character) => _advances[IndexOf(character)];

    /// <summary>Paints a character in white, or nothing for a blank one. All measures are pixels.</summary>
    /// <param name="character">What to paint.</param>
    /// <param name="size">The font size.</param>
    /// <param name="outline">How far the shape is grown on every side.</param>
    /// <param name="shift">How far right of a whole pixel the pen stands.</param>
    public GlyphPicture? Paint(char character, float size, float outline, float shift)
    {
        using var font = AtSize(size);
        using var path = font.GetGlyphPath(_glyphs[IndexOf(character)]);
        if (path is null || path.IsEmpty)
            return null;

        var bounds = path.Bounds;
        bounds.Offset(shift, 0f);
        bounds.Inflate(outline + 1f, outline + 1f);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var pixels = Pixels.Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(shift - box.Left, -box.Top);
                canvas.DrawPath(path, paint);
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * outline);
                if (outline > 0f)
                    canvas.DrawPath(path, paint);
            }
        );
        return new GlyphPicture(pixels, box.Width, box.Height, new Vector2(box.Left, -box.Bottom));
    }

    private static int IndexOf(char character) => character < CharacterLimit ? character : CharacterLimit - 1;

    private SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}

/// <summary>Premultiplied pixels, top row first, and the way from the pen to their lower left corner.</summary>
public sealed record GlyphPicture(byte[] Pixels, int Width, int Height, Vector2 Offset);
