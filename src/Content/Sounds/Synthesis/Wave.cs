using Quorvane.Engine.Audio;

namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>
/// A stretch of sound under construction. Shaping steps work in place and return the same wave, so use each wave once.
/// </summary>
public sealed class Wave(float[] samples)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>How far a decay has fallen when it ends, in nepers: about 43 dB.</summary>
    private const float DecayDepth = 5;

    private int _start;

    private int End => _start + samples.Length;

    private float[] Samples => samples;

    public static Wave operator +(Wave first, Wave second) => Mix([first, second]);

    public static Wave operator *(Wave wave, float gain) => wave.Amplify(_ => gain);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Wave Mix(IEnumerable<Wave> waves)
    {
        var parts = waves.ToList();
        var start = parts.Min(part => part._start);
        var sum = new float[parts.Max(part => part.End) - start];
        foreach (var part in parts)
        {
            for (var i = 0; i < part.Samples.Length; i++)
                sum[part._start - start + i] += part.Samples[i];
        }

        return new Wave(sum) { _start = start };
    }

    /// <summary>Makes the wave begin this many seconds later.</summary>
    public Wave At(float seconds)
    {
        _start += Count(seconds);
        return this;
    }

    /// <summary>The envelope of something struck: a quick rise, then an exponential fall to silence.</summary>
    public Wave Decay(float attack = 0.0015f)
    {
        var floor = MathF.Exp(-DecayDepth);
        return Amplify(i => Math.Min(1, i / (attack * Rate)) * (MathF.Exp(-DecayDepth * i / samples.Length) - floor));
    }

    /// <summary>The envelope of something passing: a smooth rise to a peak at a share of the length, and back.</summary>
    public Wave Swell(float peak = 0.5f) =>
        Amplify(i =>
        {
            var share = (float)i / samples.Length;
            var level = MathF.Sin(MathF.PI / 2 * (share < peak ? share / peak : (1 - share) / (1 - peak)));
            return level * level;
        });

    /// <summary>The envelope of something held, with straight fades at both ends.</summary>
    public Wave Hold(float attack = 0.01f, float release = 0.04f) => Amplify(i => Edge(i, attack, release));

    /// <summary>Fades both ends so that the loudness stays even where two stretches of noise overlap.</summary>
    public Wave Crossfade(float seconds) => Amplify(i => MathF.Sin(MathF.PI / 2 * Edge(i, seconds, seconds)));

    /// <summary>Dips the volume <paramref name="rate"/> times a second; a depth of 1 dips to silence.</summary>
    public Wave Tremolo(float rate, float depth) => Amplify(i => 1 - depth * (1 - SineAt(rate, i)) / 2);

    /// <summary>Rounds off the peaks, which makes the sound denser and rougher.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Adds three repeats, each quieter by <paramref name="feedback"/>.</summary>
    public Wave Echo(float delay, float feedback) =>
        Mix(
            Enumerable
                .Range(0, 4)
                .Select(repeat =>
                    new Wave([.. samples]) { _start = _start }.At(delay * repeat) * MathF.Pow(feedback, repeat)
                )
        );

    public Wave LowPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, low: 1);

    public Wave HighPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, high: 1);

    public Wave BandPass(Glide centre, float resonance = 1.5f) =>
        Filter(centre, resonance, band: 1 / MathF.Sqrt(resonance));

    /// <summary>The first <paramref name="count"/> samples. A loop's overhang is added to its beginning.</summary>
    internal float[] Render(int count, bool wraps)
    {
        var result = new float[count];
        for (var i = _start; i < (wraps ? End : Math.Min(End, count)); i++)
            result[i % count] += samples[i - _start];
        return result;
    }

    internal static float SineAt(float hertz, int sample) => (float)Math.Sin(Math.Tau * hertz * sample / Rate);

    private float Edge(int i, float attack, float release) =>
        Math.Min(1, Math.Min(i / (attack * Rate), (samples.Length - i) / (release * Rate)));

    private Wave Amplify(Func<int, float> gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain(i);
        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff moves.
    private Wave Filter(Glide cutoff, float resonance, float low = 0, float band = 0, float high = 0)
    {
        var damping = 1 / resonance;
        float bandState = 0,
            lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var gain = MathF.Tan(MathF.PI * Math.Min(cutoff.At(i, samples.Length) / Rate, 0.45f));
            var highs = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var mids = gain * highs + bandState;
            var lows = gain * mids + lowState;
            bandState = gain * highs + mids;
            lowState = gain * mids + lows;
            samples[i] = low * lows + band * mids + high * highs;
        }

        return this;
    }
}
