namespace Quorvane.Engine.Audio;

/// <summary>Sounds laid out in time, for a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline(params AudioTrack[] tracks) : Asset
{
    public IReadOnlyList<AudioTrack> Tracks => tracks;
}

/// <summary>One clip of a timeline, which starts this many seconds in.</summary>
public sealed record AudioTrack(AudioClip Clip, float Start)
{
    /// <summary>A player that is already running hears of a change when it is rebuilt.</summary>
    public bool IsMuted { get; set; }
}
