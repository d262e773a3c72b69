using Quorvane.Engine.Audio;

namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>
/// The oscillators of one take of a sound. Takes differ in their noise and are detuned against each other. A synth has
/// its own random source, so making a sound never changes how a seeded run plays.
/// </summary>
public sealed class Synth(int seed, float detune = 1)
{
    private readonly Random _random = new(seed);

    public float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    public Wave Sine(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Wave Triangle(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public Wave Saw(float seconds, Glide pitch) => Oscillate(seconds, pitch, SawAt);

    public Wave Square(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    public Wave Noise(float seconds)
    {
        var samples = new float[Wave.Count(seconds)];
        foreach (ref var sample in samples.AsSpan())
            sample = Between(-1, 1);
        return new Wave(samples);
    }

    /// <summary>Evenly spaced waves, each made from its index.</summary>
    public Wave Repeat(int count, float interval, Func<int, Wave> make) =>
        Wave.Mix(Enumerable.Range(0, count).Select(i => make(i).At(i * interval)));

    /// <summary>Grains at random moments and volumes, dying down to <paramref name="lastGain"/>.</summary>
    public Wave Scatter(int count, float seconds, Func<Wave> grain, float lastGain = 0.15f) =>
        Repeat(
            count,
            seconds / count,
            i => grain().At(Between(0, seconds / count)) * (Between(0.5f, 1) * MathF.Pow(lastGain, (float)i / count))
        );

    // The jump of the ramp is rounded over one sample each side; a sharp one would alias.
    private static float SawAt(float phase, float step)
    {
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    private Wave Oscillate(float seconds, Glide pitch, Func<float, float, float> shape)
    {
        var samples = new float[Wave.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch.At(i, samples.Length) * detune / AudioClip.SampleRate;
            samples[i] = shape((float)phase, step);
            phase = (phase + step) % 1;
        }

        return new Wave(samples);
    }
}
