namespace Quorvane.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. What is set in a frame is heard from the end of that frame.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _playing;
    private Voice? _voice;
    private bool _isPaused;

    [field: Authored]
    public AudioClip? Clip { get; set; }

    [field: Authored]
    public AudioMixerGroup? Output { get; set; }

    /// <summary>In 0..1. Default 1. What is not a number is silence, which cannot spread through the mix.</summary>
    [field: Authored]
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback. Default 1. A speed that is not finite is ignored, so the source still ends.</summary>
    [field: Authored]
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? value : field;
    } = 1;

    [field: Authored]
    public bool Loop { get; set; }

    /// <summary>The distance from the listener at which it has faded out; 0, the default, sounds the same everywhere.</summary>
    [field: Authored]
    public float Range { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _playing is not null && !_isPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Starts the clip from its beginning, or from <paramref name="position"/> seconds in.</summary>
    public void Play(float position = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _playing = Clip;
        Position = position;
        AudioPlayback.Current.Sources.Add(this);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        End();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    internal void Advance(Mixdown? output, Transform? ears)
    {
        if (_isPaused || _playing is not { } clip)
            return;

        if (output is not null)
            Sound(clip, output, ears);

        Position += Time.RealDelta * Math.Max(Pitch, 0);
        if (Loop)
            Position %= clip.Length;
        else if (Position >= clip.Length)
            End();
    }

    protected override void OnDisabled() => Stop();

    private void Sound(AudioClip clip, Mixdown output, Transform? ears)
    {
        var isNew = _voice is null;
        _voice ??= new Voice(clip, Position);

        var (gain, pan) = HeardFrom(ears);
        gain *= Volume * (Output?.Gain ?? 1);
        _voice.Left = gain * Math.Min(1, 1 - pan);
        _voice.Right = gain * Math.Min(1, 1 + pan);
        _voice.Pitch = Pitch;
        _voice.Loops = Loop;
        if (!isNew)
            return;

        // The voice waits for samples that nobody has made yet; the frame must not.
        if (!clip.IsReady)
            _ = Task.Run(clip.Prepare);
        output.Add(_voice);
    }

    private (float Gain, float Pan) HeardFrom(Transform? ears)
    {
        if (Range <= 0 || ears is null)
            return (1, 0);

        var offset = Transform.Position - ears.Position;
        return (Scalar.Clamp01(1 - offset.Length() / Range), Vector3.Dot(offset.Normalised(), ears.Right));
    }

    private void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        _voice?.IsPaused = isPaused;
    }

    // The device runs a little behind the game, so a voice that was not stopped is left to ring out.
    private void End()
    {
        if (_playing is not null)
            AudioPlayback.Current.Sources.Remove(this);
        _playing = null;
        _voice = null;
        _isPaused = false;
    }
}
