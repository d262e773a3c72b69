/*
 * Owns the voices of one audio system and hands out the first free one, copying the template when
 * none is free. Voices are added but not removed, so the list grows to the largest number that
 * were busy together. Playing first stops the unit that the new one replaces; releasing a voice
 * starts its own stop, and it can be reused once that has finished. The master volume is set on a
 * mixer group, not on the voices.
 */
using Quorvane.Engine.Audio;

namespace Quorvane.Game.Core.Audio;

/// <summary>The voices of one audio system. It grows whenever all of them are busy.</summary>
public sealed class AudioSystemPool : Component
{
    public const string MasterMixerGroupVolumeKey = "Master";
    public const string AdditionalMixerGroupId = "Additional";

    private const float QuietestVolume = 0.0001f;

    /// <summary>How many sources are made at the start.</summary>
    [Authored]
    internal int _sourcesLimit;

    [Authored]
    internal AudioSystemAudioSource _audioSourceTemplate = null!;

    private readonly List<AudioSystemAudioSource> _sources = [];

    public AudioMixer? Mixer { get; set; }
    public AudioMixerGroup? MixerGroup => Mixer?.FindGroup(AdditionalMixerGroupId);
    public IReadOnlyList<AudioSystemAudioSource> Sources => _sources;
    /// <summary>
    /// Reading this can add a voice to the pool.
    /// </summary>
    public AudioSystemAudioSource FreeSource => _sources.Find(source => source.IsFree) ?? CreateSource();

    public void Initialize()
    {
        // A limit of 0 still makes one voice.
        var count = _sourcesLimit == 0 ? 1 : _sourcesLimit;
        for (var i = 0; i < count; i++)
            CreateSource();
    }

    public AudioSystemAudioSource Play(AudioSystemUnit unit)
    {
        if (unit.Replace is { } replaced)
            ReleaseSource(replaced);

        var source = FreeSource;
        source.Play(unit);
        return source;
    }

    /// <summary>Stops the first source that plays the unit and is not fading out yet.</summary>
    public void ReleaseSource(AudioSystemUnit unit)
    {
        foreach (var source in _sources)
        {
            // A sound that ended by itself leaves its unit on the voice, so a matching unit alone
            // does not show that it is still playing.
            if (source.CurrentUnit != unit || !source.IsPlaying || source.IsStopping)
                continue;

            source.Stop();
            return;
        }
    }

    public void ReleaseSource(AudioSystemAudioSource? source) => source.IfExists()?.Stop();

    public void ReleaseAllSources() => _sources.ForEach(ReleaseSource);

    public void PauseAll() => _sources.ForEach(source => source.Pause());

    public void ResumeAll() => _sources.ForEach(source => source.Resume());

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.5 about -6, and 0 is raised to 0.0001,
    /// which gives -80, because the logarithm of 0 is minus infinity.
    /// </summary>
    public void SetMasterVolume(float volume) =>
        Mixer?.FindGroup(MasterMixerGroupVolumeKey)?.Decibels = 20 * MathF.Log10(Math.Clamp(volume, QuietestVolume, 1));

    private AudioSystemAudioSource CreateSource()
    {
        var source = _audioSourceTemplate.Copy(Transform);
        source.AudioSource.Output = MixerGroup;
        _sources.Add(source);
        return source;
    }
}
