namespace Quorvane.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are made only when something must hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="seconds">Its length.</param>
    /// <param name="synthesise">Gives as many samples, in -1..1, as it is asked for. It may run on any thread.</param>
    public AudioClip(float seconds, Func<int, float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, 1f / SampleRate);
        Length = seconds;
        _samples = new Lazy<float[]>(() => synthesise((int)MathF.Round(seconds * SampleRate)));
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The first reader waits while they are made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Makes the samples now, on the calling thread.</summary>
    public void Prepare() => _ = _samples.Value;
}
