namespace Quorvane.Engine.Audio;

/// <summary>Plays a timeline in real time while it is enabled.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly List<(AudioTrack Track, AudioSource Source)> _waiting = [];
    private readonly List<AudioSource> _sources = [];

    [field: Authored]
    public Timeline Timeline { get; set; } = null!;

    /// <summary>Seconds into the timeline. Set it straight after <see cref="Rebuild"/>.</summary>
    public float Position { get; set; }

    /// <summary>Starts over from 0 with the tracks that are not muted now.</summary>
    public void Rebuild()
    {
        Silence();
        Position = 0;
        foreach (var track in Timeline.Tracks.Where(track => !track.IsMuted))
        {
            _sources.Add(Object.Add(new AudioSource { Clip = track.Clip }));
            _waiting.Add((track, _sources[^1]));
        }
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnDisabled() => Silence();

    protected override void OnFrame()
    {
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var (track, source) = _waiting[i];
            if (Position < track.Start)
                continue;

            _waiting.RemoveAt(i);
            if (Position < track.Start + track.Clip.Length)
                source.Play(Position - track.Start);
        }

        Position += Time.RealDelta;
    }

    private void Silence()
    {
        foreach (var source in _sources)
        {
            source.Stop();
            source.Destroy();
        }

        _sources.Clear();
        _waiting.Clear();
    }
}
