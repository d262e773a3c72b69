using Quorvane.Content.Art;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Screens.Kit.UiTheme;

namespace Quorvane.Content.Screens.Kit;

/// <summary>The sliced sprites that panels, buttons and bars are drawn with. At a small size they become pills and discs.</summary>
public static class Plates
{
    private const int ShadowRoom = 28;
    private const int Middle = 32;

    /// <summary>A button's face: outlined, lit from above, with a lip and a soft shadow.</summary>
    public static Sprite Button(Tone tone) => Raised("Button", tone, ButtonRadius, shine: 0.55f);

    public static Sprite Panel(Tone tone) => Raised("Panel", tone, PanelRadius, shine: 0.22f);

    /// <summary>White and flat, to be tinted or used as a mask.</summary>
    public static Sprite Flat(int radius = ButtonRadius) =>
        Sliced($"Flat {radius}", radius, 0, size => Box(0, 0, size, size, radius, "#fff"));

    /// <summary>A white frame, to be tinted: it marks what is selected.</summary>
    public static Sprite Frame(int radius = ButtonRadius) =>
        Sliced(
            $"Frame {radius}",
            radius,
            0,
            size =>
                Box(
                    EdgeWidth,
                    EdgeWidth,
                    size - 2 * EdgeWidth,
                    size - 2 * EdgeWidth,
                    radius - EdgeWidth,
                    "none",
                    $"""stroke="#fff" stroke-width="{2 * EdgeWidth}" """
                )
        );

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Tone tone) =>
        Sliced(
            $"Filling {tone.Name}",
            ButtonRadius,
            0,
            size =>
                Gradient(tone.Light, tone.Face)
                + Box(0, 0, size, size, ButtonRadius, "url(#face)")
                + Box(22, 12, size - 44, 16, 8, "#fff", """opacity=".4" """)
        );

    /// <summary>A gradient from top to bottom, for whole-screen grounds.</summary>
    public static Sprite Wash(Color top, Color bottom) =>
        Assets.Once(
            $"Plates/Wash {top.ToSvg()} {bottom.ToSvg()}",
            () => new Sprite(PixelTexture.Shaded(1, 256, point => Color.Lerp(bottom, top, point.Y)))
        );

    private static Sprite Raised(string kind, Tone tone, int radius, float shine) =>
        Sliced(
            $"{kind} {tone.Name}",
            radius + LipHeight,
            ShadowRoom,
            size =>
            {
                var (inner, innerRadius) = (size - 2 * EdgeWidth, radius - EdgeWidth);
                return Gradient(tone.Light, tone.Face)
                    + """<filter id="soft" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="6"/></filter>"""
                    + Box(0, 10, size, size, radius, Ink.ToSvg(), """opacity=".4" filter="url(#soft)" """)
                    + Box(0, 0, size, size, radius, Ink.ToSvg())
                    + Box(EdgeWidth, EdgeWidth, inner, inner, innerRadius, tone.Lip.ToSvg())
                    + Box(
                        EdgeWidth,
                        EdgeWidth,
                        inner,
                        inner - LipHeight,
                        innerRadius,
                        tone.Light.Lighter(shine).ToSvg()
                    )
                    + Box(EdgeWidth, 2 * EdgeWidth, inner, inner - LipHeight - EdgeWidth, innerRadius, "url(#face)");
            }
        );

    private static Sprite Sliced(string name, int corner, int overhang, Func<int, string> draw) =>
        Assets.Once(
            $"Plates/{name}",
            () =>
            {
                var size = 2 * corner + Middle;
                var whole = size + 2 * overhang;
                var texture = SvgArt.Compose(
                    whole,
                    whole,
                    $"""<g transform="translate({overhang} {overhang})">{draw(size)}</g>"""
                );
                return new Sprite(texture) { Border = new Vector4(corner + overhang), Overhang = overhang };
            }
        );

    // Most of the change lies in the middle, which is the part that stretches.
    private static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="face" x2="0" y2="1"><stop offset=".36" stop-color="{top.ToSvg()}"/><stop offset=".7" stop-color="{bottom.ToSvg()}"/></linearGradient>""";

    private static string Box(int x, int y, int width, int height, int radius, string fill, string more = "") =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" {more}/>""";
}
