namespace Quorvane.Content.Effects.Building;

/// <summary>The colours that effects share.</summary>
internal static class Tints
{
    public static readonly Color Cream = Color.Hex(0xFFF8DC);
    public static readonly Color Yellow = Color.Hex(0xFFE03A);
    public static readonly Color Gold = Color.Hex(0xFFC21F);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Red = Color.Hex(0xFF4526);
    public static readonly Color Ice = Color.Hex(0x8FE3FF);
    public static readonly Color Water = Color.Hex(0x2FA8FF);
    public static readonly Color Pink = Color.Hex(0xFF7AD1);

    public static Color[] Sparks => [Yellow, Cream, Gold];

    public static Color[] Dust => [Color.Hex(0xFFFAF0), Color.Hex(0xE6DCCB)];

    public static Color[] Soot => [Color.Hex(0x4A4458), Color.Hex(0x645D72), Color.Hex(0x7D7689)];

    public static Color[] Frost => [Color.White, Ice, Color.Hex(0xC9F3FF)];

    public static Color[] Splash => [Water, Color.Hex(0x6CCBFF), Color.Hex(0xD8F3FF)];

    public static Color[] Rainbow =>
        [Color.Hex(0xFF4B5C), Orange, Yellow, Color.Hex(0x4FDC5A), Water, Color.Hex(0xA35CFF)];

    /// <summary>Over a life: from white heat to embers.</summary>
    public static Color[] Cooling => [Cream, Yellow, Gold, Orange, Red];

    /// <summary>Over a life: full at first, then fading out.</summary>
    public static Color[] Fading => [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)];

    /// <summary>Over a life: in and out again.</summary>
    public static Color[] Pulsing => [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];

    public static Color[] ShadesOf(Color color) => [color, color.Lighter(0.18f), color.Darker(0.1f)];

    /// <summary>A name for one colour's version of an effect, since each needs a pool of its own.</summary>
    public static string Named(string effect, Color color) =>
        $"{effect} {Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static int Channel(float value) => (int)MathF.Round(value * byte.MaxValue);
}
