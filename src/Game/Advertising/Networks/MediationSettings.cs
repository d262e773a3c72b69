using Quorvane.Game.Advertising.Banners;

namespace Quorvane.Game.Advertising.Networks;

/// <summary>The game's account with the ad-mediation service.</summary>
public sealed class MediationSettings : AdvertisementSettingsBase
{
    /// <summary>Its root carries an <see cref="IMediationSdk"/>.</summary>
    [Authored]
    public Template SdkTemplate = null!;

    [Authored]
    public CommonBannerHeightLocation BannerPosition;

    [Authored]
    public string MediationSdkKey = "";

    [Authored]
    public string InterstitialAdUnitId = "0";

    [Authored]
    public string RewardedAdUnitId = "0";

    /// <summary>An id of up to <see cref="MediationAdvertisement.AdUnitMinLength"/> characters makes no banner.</summary>
    [Authored]
    public string BannerAdUnitId = "0";

    /// <summary>In seconds; 0 leaves it to the service.</summary>
    [Authored]
    public int BannerRefreshRate = 10;

    protected override AdvertisementImplemantationBase NewImplementation => new MediationAdvertisement();
}
