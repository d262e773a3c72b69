using Quorvane.Engine.Devices;

namespace Quorvane.Game.Core.Quality;

/// <summary>The quality tiers, from the smallest memory ceiling up.</summary>
public sealed class DeviceSpecificSettingsStorage : Asset
{
    [Authored]
    public List<DeviceSpecificInfo> QualityInfos = [];

    private DeviceSpecificInfo? currentDeviceSpecific;
    private int _qualityIndex = -1;

    public int QualityIndex => _qualityIndex;
    public DeviceSpecificInfo? CurrentDeviceSpecific => currentDeviceSpecific ??= CalculateQuality();

    /// <summary>The first tier whose ceiling is above this device's memory, or else the last.</summary>
    public DeviceSpecificInfo? CalculateQuality()
    {
        var index = QualityInfos.FindIndex(tier => Device.Current.SystemMemoryMegabytes < tier.MaxSystemMemory);
        _qualityIndex = index >= 0 ? index : QualityInfos.Count - 1;
        return QualityInfos.ElementAtOrDefault(_qualityIndex);
    }
}
