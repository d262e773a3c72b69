/*
 * Answers ad requests without any service behind them. Both show methods report success at once,
 * so a caller's reward is paid although nothing was displayed. The readiness flags stay false, and
 * the load and banner methods do nothing.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Startup.Consent;

namespace Quorvane.Game.Advertising.Networks;

/// <summary>The adapter in use when no network is configured: it never has an ad ready.</summary>
public sealed class DummyAdvertisement : AdvertisementImplemantationBase
{
    public override bool IsVideoReady => false;
    public override bool IsInterstitialReady => false;
    public override bool IsBannerReady => false;
    public override bool IsRewardedVideoClicked => false;
    public override bool IsInterstitialClicked => false;
    public override bool IsBannerClicked => false;
    public override float BannerHeight => 255f;
    public override GdprStatus GdprStatus => GdprStatus.ShowPopup;

    /// <summary>
    /// The callback waits one frame, so it runs after the caller's own set-up has returned. The
    /// reward-loaded event follows it, which lets handlers added in the callback hear it.
    /// </summary>
    public override void Initialize(AdvertisementSettingsBase settings, Action? callback) =>
        DelayManager.Instance.ExecuteInOneFrame(() =>
        {
            callback?.Invoke();
            InvokeLoadRewardEvent();
        });

    public override void ShowVideo(Action<bool>? callback)
    {
        // The event comes after the callback, as if the next video had loaded once this one was
        // over.
        callback?.Invoke(true);
        InvokeLoadRewardEvent();
    }

    public override void ShowInterstitial(Action<bool>? callback) => callback?.Invoke(true);

    public override void BannerInitialize() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void LoadVideo() { }

    public override void LoadInterstitial() { }

    public override void LoadBanner() { }

    public override void OnApplicationPause(bool isPaused) { }
}
