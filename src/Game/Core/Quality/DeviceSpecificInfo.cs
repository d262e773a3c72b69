namespace Quorvane.Game.Core.Quality;

/// <summary>One quality tier.</summary>
public sealed class DeviceSpecificInfo
{
    [Authored]
    public string QualityName = "";

    [Authored]
    public bool ShouldConsiderWeak;

    [Authored]
    public Asset? PipelineAsset;

    /// <summary>The tier serves devices with fewer megabytes than this.</summary>
    [Authored]
    public int MaxSystemMemory;
}
