using Quorvane.Game.Startup.Consent;

namespace Quorvane.Game.Advertising;

/// <summary>Puts one ad network behind the operations that the ad manager uses.</summary>
public abstract class AdvertisementImplemantationBase
{
    public event Action? OnBannerLoaded;
    public event Action? OnRewardLoaded;

    public abstract bool IsVideoReady { get; }
    public abstract bool IsInterstitialReady { get; }
    public abstract bool IsBannerReady { get; }
    public abstract bool IsRewardedVideoClicked { get; }
    public abstract bool IsInterstitialClicked { get; }
    public abstract bool IsBannerClicked { get; }
    public abstract float BannerHeight { get; }
    public abstract GdprStatus GdprStatus { get; }

    /// <summary>Starts the network and calls back once it is ready.</summary>
    public abstract void Initialize(AdvertisementSettingsBase settings, Action? callback);

    public abstract void BannerInitialize();

    /// <summary>Calls back once, with whether the reward was earned.</summary>
    public abstract void ShowVideo(Action<bool>? callback);

    /// <summary>Calls back once, with whether the ad came on screen.</summary>
    public abstract void ShowInterstitial(Action<bool>? callback);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void LoadVideo();

    public abstract void LoadInterstitial();

    public abstract void LoadBanner();

    public abstract void OnApplicationPause(bool isPaused);

    protected void InvokeLoadBannerEvent() => OnBannerLoaded?.Invoke();

    protected void InvokeLoadRewardEvent() => OnRewardLoaded?.Invoke();
}
