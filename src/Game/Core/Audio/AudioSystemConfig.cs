using Quorvane.Engine.Audio;

namespace Quorvane.Game.Core.Audio;

/// <summary>The settings of one audio system, which finds them by a part of their name.</summary>
public sealed class AudioSystemConfig : Asset
{
    [Authored]
    internal bool _defaultAvailability = true;

    [Authored]
    internal AudioMixer _mixer = null!;

    [Authored]
    internal bool _isMainSystem;

    /// <summary>Whether the system is on for a player who has never switched it.</summary>
    public bool DefaultAvailability => _defaultAvailability;
    public AudioMixer Mixer => _mixer;
    public bool IsMainSystem => _isMainSystem;
}
