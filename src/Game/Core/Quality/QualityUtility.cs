/*
 * Sets the engine's quality level and, where the tier names one, its render pipeline.
 */
using Quorvane.Engine.Devices;

namespace Quorvane.Game.Core.Quality;

/// <summary>Hands a quality tier to the engine.</summary>
public static class QualityUtility
{
    public static void ApplyQuality(DeviceSpecificSettingsStorage storage)
    {
        // CurrentDeviceSpecific has to be read before QualityIndex, which is -1 until that read
        // works it out. A storage without tiers applies nothing.
        if (storage.CurrentDeviceSpecific is { } tier)
            ApplyQuality(tier, storage.QualityIndex);
    }

    public static void ApplyQuality(DeviceSpecificInfo info, int index)
    {
        Device.Current.QualityLevel = index;
        if (info.PipelineAsset is not null)
            Device.Current.RenderPipeline = info.PipelineAsset;
    }
}
