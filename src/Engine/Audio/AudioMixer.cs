namespace Quorvane.Engine.Audio;

/// <summary>A chain of volume controls, each named group feeding the one before it.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>The level, in decibels, at and below which a group is mute.</summary>
    public const float Silence = -80;

    private readonly List<AudioMixerGroup> _groups = [];

    public AudioMixer(params string[] groupNames)
    {
        foreach (var name in groupNames)
            _groups.Add(new AudioMixerGroup(this, _groups.LastOrDefault()) { Name = name });
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);
}
