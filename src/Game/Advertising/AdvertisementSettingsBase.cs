using Quorvane.Game.Advertising.Banners;

namespace Quorvane.Game.Advertising;

/// <summary>The settings of one ad network, which make its adapter on first use.</summary>
public abstract class AdvertisementSettingsBase : Asset
{
    [Authored]
    public bool UseDebug;

    [Authored]
    public bool ShouldShowBannerOnLoad;

    /// <summary>Real seconds from the manager's start to the banner's set-up.</summary>
    [Authored]
    public float BannerLoadingDelay = 30f;

    [Authored]
    public Color BannerBackgroundColor;

    [Authored]
    public CommonBannerHeightLocation BannerHeightLocation = CommonBannerHeightLocation.Bottom;

    /// <summary>The banner's share of the screen's height.</summary>
    [Authored]
    public float BannerHeightRatio = 0.1f;

    private AdvertisementImplemantationBase? _implementation;

    public AdvertisementImplemantationBase Implementation => _implementation ??= NewImplementation;

    protected abstract AdvertisementImplemantationBase NewImplementation { get; }
}
