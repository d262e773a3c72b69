using Quorvane.Engine.Audio;

namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>The noises that effects are layered from.</summary>
public static class Foley
{
    /// <summary>How long the two ends of a loop's steady layers overlap, in seconds.</summary>
    private const float Overlap = 0.1f;

    /// <summary>The low body of an impact: a tone that drops as it dies, driven so that small speakers carry it.</summary>
    public static Wave Thump(this Synth s, float seconds, float hertz) =>
        s.Sine(seconds, (hertz, hertz * 0.4f, hertz * 0.3f)).Decay().Drive(1.8f);

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Wave Blast(this Synth s, float seconds, Glide brightness) =>
        s.Noise(seconds).LowPass(brightness).Drive(3).Decay();

    /// <summary>A small hard contact, as of a catch or a trigger.</summary>
    public static Wave Tick(this Synth s, float hertz, float seconds = 0.035f) =>
        s.Noise(seconds).BandPass(hertz, 5).Decay(0.0007f) * 2 + s.Sine(seconds, hertz * 0.5f).Decay(0.0007f) * 0.35f;

    /// <summary>Air moved by something swung or thrown.</summary>
    public static Wave Whoosh(this Synth s, float seconds, Glide centre, float peak = 0.4f) =>
        s.Noise(seconds).BandPass(centre, 2.5f).Swell(peak) * 2;

    /// <summary>Struck metal: partials out of tune with each other, the high ones dying first.</summary>
    public static Wave Metal(this Synth s, float seconds, float hertz) =>
        s.Partials(seconds, hertz, (1, 0.5f), (1.47f, 0.35f), (2.09f, 0.3f), (2.76f, 0.25f), (4.07f, 0.15f));

    public static Wave Wood(this Synth s, float seconds, float hertz) =>
        s.Partials(seconds, hertz, (1, 0.7f), (2.3f, 0.45f), (3.9f, 0.25f)) + s.Tick(hertz * 4, 0.02f) * 0.4f;

    /// <summary>A rising blip, as of a bubble or a drop.</summary>
    public static Wave Bubble(this Synth s, float seconds, float hertz) =>
        s.Sine(seconds, (hertz, hertz * 2.4f)).Decay(0.004f);

    /// <summary>Something wet and soft giving way.</summary>
    public static Wave Squelch(this Synth s, float seconds, float hertz) =>
        s.Noise(seconds).BandPass(Glide.Vibrato((hertz * 2, hertz * 0.35f), 38, 0.4f), 4).Decay(0.004f) * 3;

    /// <summary>A buzzing throat shaped into a vowel by two resonances.</summary>
    public static Wave Voice(this Synth s, float seconds, Glide pitch, Glide lowFormant, Glide highFormant) =>
        s.Saw(seconds, pitch).BandPass(lowFormant, 4) + s.Saw(seconds, pitch).BandPass(highFormant, 5) * 0.7f;

    /// <summary>A steady layer of noise for a loop of this length.</summary>
    public static Wave Hiss(this Synth s, float loopSeconds, Func<Wave, Wave> shape) =>
        shape(s.Noise(loopSeconds + Overlap)).Crossfade(Overlap);

    /// <summary>A steady tone for a loop of this length. Its rates must fit whole cycles into the loop.</summary>
    public static Wave Hum(float loopSeconds, Func<float, Wave> tone) =>
        tone(loopSeconds + Overlap).Hold(Overlap, Overlap);

    /// <summary>Decaying sines at multiples of a pitch; the higher the multiple, the shorter it rings.</summary>
    public static Wave Partials(
        this Synth s,
        float seconds,
        float hertz,
        params (float Ratio, float Gain)[] partials
    ) =>
        Wave.Mix(
            partials.Select(part => s.Sine(seconds / MathF.Sqrt(part.Ratio), hertz * part.Ratio).Decay() * part.Gain)
        );
}
