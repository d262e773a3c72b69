using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Art;

/// <summary>Plain white shapes to tint: for light behind a prize, dots and round progress.</summary>
public static class Ornaments
{
    public static Sprite Disc => SvgArt.Load(nameof(Disc));
    public static Sprite Glow => SvgArt.Load(nameof(Glow));
    public static Sprite Rays => SvgArt.Load(nameof(Rays));
    public static Sprite Ring => SvgArt.Load(nameof(Ring));
    public static Sprite Sparkle => SvgArt.Load(nameof(Sparkle));
    public static Sprite Vignette => SvgArt.Load(nameof(Vignette));
}
