namespace Quorvane.Engine.Audio;

/// <summary>Moves every playing source along in real time, whether or not anything is there to sound it.</summary>
public sealed class AudioPlayback : IFrameSystem
{
    public static AudioPlayback Current => Runtime.Get<AudioPlayback>();

    public FramePhase Phase => FramePhase.Audio;

    /// <summary>Set by a host that has a sound device. Without one no clip is ever synthesised.</summary>
    public Mixdown? Output { get; set; }

    internal List<AudioSource> Sources { get; } = [];

    internal List<AudioListener> Listeners { get; } = [];

    public void Update()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(Output, ears);
    }
}
