namespace Quorvane.Engine.Maths;

/// <summary>A colour as it appears on screen, each channel in 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This share of the way to black.</summary>
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>This share of the way to white.</summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Vector4 ToVector4() => new(R, G, B, A);
}
