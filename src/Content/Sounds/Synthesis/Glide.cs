namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>A frequency in hertz that holds, or slides from a start through a middle to an end, with optional vibrato.</summary>
public readonly record struct Glide(float From, float Middle, float To)
{
    private float VibratoRate { get; init; }

    private float VibratoDepth { get; init; }

    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) slide) =>
        new(slide.From, MathF.Sqrt(slide.From * slide.To), slide.To);

    public static implicit operator Glide((float From, float Middle, float To) slide) =>
        new(slide.From, slide.Middle, slide.To);

    /// <summary>Wobbles <paramref name="rate"/> times a second by a share of the frequency.</summary>
    public static Glide Vibrato(Glide glide, float rate, float depth) =>
        glide with
        {
            VibratoRate = rate,
            VibratoDepth = depth,
        };

    /// <summary>The frequency at one of <paramref name="count"/> samples. Slides are even in pitch, not in hertz.</summary>
    public float At(int sample, int count)
    {
        var halves = 2f * sample / count;
        var hertz = halves < 1 ? Slide(From, Middle, halves) : Slide(Middle, To, halves - 1);
        return VibratoDepth == 0 ? hertz : hertz * (1 + VibratoDepth * Wave.SineAt(VibratoRate, sample));
    }

    private static float Slide(float from, float to, float share) =>
        from == to ? from : from * MathF.Pow(to / from, share);
}
