/*
 * Holds shared sounds as authored references; each may be left empty, so whoever plays one has to
 * allow for null.
 */
using Quorvane.Game.Core.Audio;

namespace Quorvane.Game.Levels.Settings;

/// <summary>The sounds that no single object owns.</summary>
public sealed class SoundSettings : Asset
{
    [Authored]
    public AudioSystemUnit? WinSound;

    [Authored]
    public AudioSystemUnit? LoseSound;

    [Authored]
    internal AudioSystemUnit? _explosionSound;

    [Authored]
    internal AudioSystemUnit? _punchSoundOnKillingPlayer;

    /// <summary>
    /// Read through KillSound; despite the plural it holds a single unit.
    /// </summary>
    [Authored]
    internal AudioSystemUnit? _killSounds;

    public AudioSystemUnit? ExplosionSound => _explosionSound;

    public AudioSystemUnit? PunchSoundOnKillingPlayer => _punchSoundOnKillingPlayer;

    public AudioSystemUnit? KillSound => _killSounds;
}
