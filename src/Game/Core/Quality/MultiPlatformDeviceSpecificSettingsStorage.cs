using Quorvane.Game.Utilities.Platforms;

namespace Quorvane.Game.Core.Quality;

/// <summary>Quality tiers for each platform.</summary>
public sealed class MultiPlatformDeviceSpecificSettingsStorage(
    DeviceSpecificSettingsStorage? android,
    DeviceSpecificSettingsStorage? ios
) : MultiPlatformInfo<DeviceSpecificSettingsStorage?>(android, ios);
