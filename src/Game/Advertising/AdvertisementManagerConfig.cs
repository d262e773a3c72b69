/*
 * Holds the authored ad settings that AdvertisementManager reads when it starts.
 */
using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Advertising;

/// <summary>Which ad network is used, and how often interstitials may interrupt.</summary>
public sealed class AdvertisementManagerConfig : Asset
{
    /// <summary>
    /// With both entries null, Settings is null and the manager falls back to its dummy settings.
    /// </summary>
    [Authored]
    internal MultiPlatformAdvertisementSettings _platformSettings = new(null, null);

    /// <summary>
    /// Real seconds, counted from the end of an ad.
    /// </summary>
    [Authored]
    internal float _timeBetweenAds = 30f;

    [Authored]
    internal int _levelsCountToShowInters = 2;

    /// <summary>
    /// Real seconds from the manager's start; zero or less sets no lock.
    /// </summary>
    [Authored]
    internal float _startAdLockDuration;

    public MultiPlatformAdvertisementSettings PlatformSettings => _platformSettings;
    public float TimeBetweenAds => _timeBetweenAds;
    public int LevelsCountToShowInters => _levelsCountToShowInters;
    public float StartAdLockDuration => _startAdLockDuration;
    /// <summary>
    /// Takes the Android entry without looking at the platform.
    /// </summary>
    public AdvertisementSettingsBase? Settings => _platformSettings.AndroidValue;
}

public sealed class MultiPlatformAdvertisementSettings(
    AdvertisementSettingsBase? android,
    AdvertisementSettingsBase? ios
) : MultiPlatformInfo<AdvertisementSettingsBase?>(android, ios);
