/*
 * Describes one ad network and uses it for both platform slots of the ad config. Config reads
 * Network, which names the network template, the three ad unit ids and the look of the banner.
 */
using Quorvane.Content.Screens.Ads;
using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Networks;

namespace Quorvane.Content.Settings;

/// <summary>Ads come from the local stand-in network, which needs no key.</summary>
public static class AdSetup
{
    public static AdvertisementManagerConfig Config =>
        Assets.Once("Ads", () => new AdvertisementManagerConfig { _platformSettings = new(Network, Network) });

    /// <summary>
    /// The banner height is given as a share of the virtual screen's height, so it follows a change
    /// to either UiTheme.BannerHeight or VirtualScreen.Height.
    /// </summary>
    public static MediationSettings Network =>
        Assets.Once(
            "LocalAdNetwork",
            () =>
                new MediationSettings
                {
                    SdkTemplate = AdStandIn.Network,
                    RewardedAdUnitId = "local-rewarded",
                    InterstitialAdUnitId = "local-interstitial",
                    BannerAdUnitId = "local-banner",
                    ShouldShowBannerOnLoad = true,
                    BannerBackgroundColor = UiTheme.Ink,
                    BannerHeightRatio = UiTheme.BannerHeight / VirtualScreen.Height,
                }
        );
}
