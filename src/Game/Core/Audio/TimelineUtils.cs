using Quorvane.Engine.Audio;

namespace Quorvane.Game.Core.Audio;

/// <summary>Mutes timelines, whose sound does not pass through the audio systems.</summary>
public static class TimelineUtils
{
    /// <param name="director">The player of the timeline.</param>
    /// <param name="isActive">Whether the muting is on.</param>
    /// <param name="withRebuilding">Makes the change heard at once, in mid-play.</param>
    public static void SwitchMuting(this TimelinePlayer director, bool isActive, bool withRebuilding = true)
    {
        foreach (var track in director.Timeline.Tracks)
            track.IsMuted = isActive;
        if (!withRebuilding)
            return;

        var position = director.Position;
        director.Rebuild();
        director.Position = position;
    }

    public static void SwitchEnablingLikeSfx(this TimelinePlayer director, bool withRebuilding = true) =>
        director.SwitchMuting(!SfxAudioSystem.Instance.IsAudioEnabled, withRebuilding);

    public static void SwitchEnablingLikeAudio(this TimelinePlayer director, bool withRebuilding = true) =>
        director.SwitchMuting(!MusicAudioSystem.Instance.IsAudioEnabled, withRebuilding);
}
