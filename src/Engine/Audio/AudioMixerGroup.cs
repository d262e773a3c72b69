namespace Quorvane.Engine.Audio;

/// <summary>One volume control of a mixer, into which sources play.</summary>
public sealed class AudioMixerGroup : Asset
{
    private readonly AudioMixerGroup? _output;

    internal AudioMixerGroup(AudioMixer mixer, AudioMixerGroup? output)
    {
        Mixer = mixer;
        _output = output;
    }

    public AudioMixer Mixer { get; }

    /// <summary>Default 0, which leaves the volume as it is.</summary>
    public float Decibels { get; set; }

    /// <summary>The factor that it and the groups it feeds apply together.</summary>
    public float Gain => (Decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, Decibels / 20)) * (_output?.Gain ?? 1);
}
