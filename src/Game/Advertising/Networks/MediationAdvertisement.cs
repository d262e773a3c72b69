/*
 * Translates the game's ad calls into calls on an IMediationSdk, and that service's notices back
 * into callbacks, flags and events. Initialize copies the service from the settings' template,
 * subscribes to it and starts it; SdkInitialized then tells the caller that ads can be used. Each
 * show stores its callback and clears its clicked flag, and Receive later answers the callback
 * from the matching notice. Until a service exists, calls on it are skipped and readiness is
 * false.
 */
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Startup.Consent;

namespace Quorvane.Game.Advertising.Networks;

/// <summary>Drives the ad-mediation service.</summary>
public sealed class MediationAdvertisement : AdvertisementImplemantationBase
{
    /// <summary>
    /// An exclusive bound: an id of 10 characters makes no banner, one of 11 does. The settings'
    /// default of "0" therefore makes none.
    /// </summary>
    public const int AdUnitMinLength = 10;

    private const string RefreshParameter = "ad_refresh_seconds";
    private const string RevenueCurrency = "USD";

    /// <summary>
    /// Waits here from the show to the first notice that settles it.
    /// </summary>
    private Action<bool>? _rewardedVideoCallback;
    private Action<bool>? _interstitialCallback;
    private Action? _initializeCallback;
    /// <summary>
    /// A default instance lets the ad unit properties be read before Initialize, or when another
    /// network's settings were given.
    /// </summary>
    private MediationSettings _mediationSettings = new();
    private IMediationSdk? _sdk;
    private string _countryCode = "";
    private bool _isRewardedVideoClicked;
    private bool _isInterstitialClicked;
    /// <summary>
    /// Follows the banner's load notices, because the service refreshes the banner itself; the
    /// other two formats are asked for readiness on demand.
    /// </summary>
    private bool _isBannerReady;
    private bool _hasBannerUnit;

    public override bool IsVideoReady => _sdk?.IsReady(AdFormat.Rewarded, RewardedUnit) ?? false;
    public override bool IsInterstitialReady => _sdk?.IsReady(AdFormat.Interstitial, InterstitialUnit) ?? false;
    public override bool IsBannerReady => _isBannerReady;
    public override bool IsRewardedVideoClicked => _isRewardedVideoClicked;
    public override bool IsInterstitialClicked => _isInterstitialClicked;
    public override bool IsBannerClicked => false;
    public override float BannerHeight => _sdk?.AdaptiveBannerHeight ?? 0f;
    public override GdprStatus GdprStatus => GdprStatus.None;

    private string RewardedUnit => _mediationSettings.RewardedAdUnitId;
    private string InterstitialUnit => _mediationSettings.InterstitialAdUnitId;
    private string BannerUnit => _mediationSettings.BannerAdUnitId;

    /// <summary>With another network's settings there is no service to start, and no ad is ever ready.</summary>
    public override void Initialize(AdvertisementSettingsBase settings, Action? callback)
    {
        _isBannerReady = false;
        _initializeCallback = callback;
        if (settings is not MediationSettings mediationSettings)
        {
            // Still answers, one frame late, so that a caller waiting for the start can go on.
            DelayManager.Instance.ExecuteInOneFrame(callback);
            return;
        }

        _mediationSettings = mediationSettings;
        var copy = mediationSettings.SdkTemplate.Copy();
        // The service has to outlive the scene it was made in, since this adapter holds on to it.
        copy.KeepAcrossScenes();
        _sdk = copy.Require<IMediationSdk>();

        // The player may not have been asked yet, so the answer is passed on whenever it comes.
        _sdk.SetHasUserConsent(StatisticsManager.IsAcceptedConsentFlow);
        StatisticsManager.OnConsentChanged += _sdk.SetHasUserConsent;
        _sdk.SetIsAgeRestrictedUser(false);

        // Both handlers are added before the service starts, so that no early notice is missed.
        _sdk.Initialized += SdkInitialized;
        _sdk.Notified += Receive;
        _sdk.Initialize(mediationSettings.MediationSdkKey);
    }

    public override void BannerInitialize()
    {
        _hasBannerUnit = BannerUnit.Length > 0;
        if (_sdk is null || BannerUnit.Length <= AdUnitMinLength)
            return;

        _sdk.CreateBanner(BannerUnit, _mediationSettings.BannerPosition, _mediationSettings.BannerBackgroundColor);
        // Zero or less sends no parameter, which leaves the refresh interval to the service.
        if (_mediationSettings.BannerRefreshRate <= 0)
            return;

        var seconds = _mediationSettings.BannerRefreshRate.ToString();
        _sdk.SetExtraParameter(AdFormat.Banner, BannerUnit, RefreshParameter, seconds);
        // The same unit id is set for both banner formats.
        _sdk.SetExtraParameter(AdFormat.MediumRectangle, BannerUnit, RefreshParameter, seconds);
    }

    public override void ShowVideo(Action<bool>? callback)
    {
        // Stored before the show, so that any notice the show causes finds the callback and a
        // cleared flag.
        _rewardedVideoCallback = callback;
        _isRewardedVideoClicked = false;
        _sdk?.Show(AdFormat.Rewarded, RewardedUnit);
    }

    public override void ShowInterstitial(Action<bool>? callback)
    {
        _interstitialCallback = callback;
        _isInterstitialClicked = false;
        _sdk?.Show(AdFormat.Interstitial, InterstitialUnit);
    }

    public override void ShowBanner() => SetBannerVisible(true);

    public override void HideBanner() => SetBannerVisible(false);

    public override void LoadVideo() => _sdk?.Load(AdFormat.Rewarded, RewardedUnit);

    public override void LoadInterstitial() => _sdk?.Load(AdFormat.Interstitial, InterstitialUnit);

    /// <summary>
    /// Nothing to ask for: the service loads the banner itself once it is created.
    /// </summary>
    public override void LoadBanner() { }

    public override void OnApplicationPause(bool isPaused) { }

    private void SetBannerVisible(bool isVisible)
    {
        if (_hasBannerUnit)
            _sdk?.SetBannerVisible(BannerUnit, isVisible);
    }

    private void SdkInitialized(string countryCode)
    {
        // Kept for the revenue reports, and set before the callback so that anything it starts
        // already has the code.
        _countryCode = countryCode;
        _initializeCallback?.Invoke();
        if (_mediationSettings.UseDebug)
            _sdk?.ShowMediationDebugger();
    }

    private void Receive(AdNotice notice)
    {
        switch (notice.Format, notice.Event)
        {
            // Comes first and ignores the format, so that revenue from banners is reported as well
            // as from full-screen ads.
            case (_, AdEvent.RevenuePaid):
                ReportRevenue(notice);
                break;
            case (AdFormat.Interstitial, AdEvent.Displayed or AdEvent.DisplayFailed or AdEvent.Hidden):
                // An interstitial counts as shown as soon as it is displayed, so the callback gets
                // true then and not when the ad closes. A failed display gives false.
                OneShot.Raise(ref _interstitialCallback, notice.Event == AdEvent.Displayed);
                break;
            case (AdFormat.Interstitial, AdEvent.Clicked):
                _isInterstitialClicked = true;
                break;
            case (AdFormat.Rewarded, AdEvent.Loaded):
                InvokeLoadRewardEvent();
                break;
            case (AdFormat.Rewarded, AdEvent.RewardReceived or AdEvent.DisplayFailed or AdEvent.Hidden):
                // A video counts only when the reward is earned. RewardReceived then Hidden
                // answers true on the first notice; Hidden alone, after an early close, answers
                // false. The field goes by ref so that the raise can clear it.
                OneShot.Raise(ref _rewardedVideoCallback, notice.Event == AdEvent.RewardReceived);
                break;
            case (AdFormat.Rewarded, AdEvent.Clicked):
                _isRewardedVideoClicked = true;
                break;
            case (AdFormat.Banner, AdEvent.Loaded):
                // Set before the event, so that its handlers already see the banner as ready.
                _isBannerReady = true;
                InvokeLoadBannerEvent();
                break;
            case (AdFormat.Banner, AdEvent.LoadFailed):
                _isBannerReady = false;
                break;
        }
    }

    private void ReportRevenue(AdNotice notice)
    {
        // A negative amount is dropped, while 0 is still reported.
        if (notice.Revenue < 0)
            return;

        AnalyticsManager.Instance.SendAdRevenue(
            new AnalyticsAdRevenueInfo(
                notice.AdUnit,
                RevenueCurrency,
                notice.NetworkName,
                notice.Revenue,
                _countryCode,
                notice.Placement,
                MediationNetworkType.Mediation
            )
        );
    }
}
