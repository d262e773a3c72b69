/*
 * Stands between the game and one ad network, chosen by the config in Initialize, which has to run
 * before ads are asked for. A video or interstitial goes from its Show method through BeginShow to
 * the network, whose callback runs EndShow, asks for the next ad, unblocks the UI and tells the
 * caller. Timers repeat the loading and the attempts to show a banner, and another one spaces
 * interstitials out. The type of the ad on screen is kept in the statistics, so that an ad cut
 * short by the end of a run can be reported in the next.
 */
using Quorvane.Game.Advertising.Banners;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;
using static Quorvane.Game.Analytics.AnalyticsKeys.Ads;

namespace Quorvane.Game.Advertising;

/// <summary>The one way to show rewarded videos, interstitials and the banner. It keeps ads loaded, paces and reports them.</summary>
public class AdvertisementManager : Singleton<AdvertisementManager>, ISpendImplementation
{
    public const string DebugTag = "AdvertisementManager: ";
    public const float MinBannerSize = 50f;
    public const string InterstitialAdTypeString = "interstitial";
    public const string RewardedAdTypeString = "rewarded";

    private const string AdsDisabledKey = "is_ads_disabled";
    private const float RetrySeconds = 5f;

    /// <summary>
    /// Set by NetworkInitialized; LoadingAwait hands out its task, so loading waits for the
    /// network's callback.
    /// </summary>
    private readonly Signal _initializeTask = new();
    /// <summary>
    /// One object for the manager's lifetime: SetBannerState changes it in place and passes it to
    /// listeners, so a listener that keeps it sees later changes too.
    /// </summary>
    private readonly BannerShowInfo _currentBannerInfo = new();
    private AdvertisementManagerConfig _config = null!;
    private AdvertisementImplemantationBase _currentAdvertisement = null!;
    private UnscaledTimer? _adLockerTimer;
    private UnscaledTimer? _interstitialLoadTimer;
    private UnscaledTimer? _rewardedVideoLoadTimer;
    private UnscaledTimer? _bannerLoadingTimer;
    /// <summary>
    /// True after a refused video. It keeps a run of refusals down to one availability report:
    /// refused, refused, ready sends the first and the third.
    /// </summary>
    private bool _isVideoAdNotAvailableEventSent;
    /// <summary>
    /// Starts as true so that a banner that loads by itself may show without an earlier ShowBanner.
    /// HideBanner clears it, and it stays so until the next ShowBanner while ads are enabled.
    /// </summary>
    private bool _shouldShowBanner = true;

    /// <summary>
    /// Handlers live in the run's State and not in the instance, so subscribing here doesn't touch
    /// the manager.
    /// </summary>
    public static event Action? OnStaticInitialized
    {
        add => Runtime.Get<State>().Initialized += value;
        remove => Runtime.Get<State>().Initialized -= value;
    }

    public event Action? OnInitialized;
    /// <summary>
    /// Raised when a rewarded video has loaded and again after one has ended, the moments when the
    /// answer of CanSpendValue may change.
    /// </summary>
    public event Action? OnSpendImplRefresh;
    public event Action<bool>? OnAdsDisablingChanged;
    public event Action<BannerShowInfo>? OnBannerStateChanged;

    /// <summary>Set before the manager exists, it takes the place of the registered config.</summary>
    public static AdvertisementManagerConfig? Config
    {
        get => Runtime.Get<State>().Config;
        set => Runtime.Get<State>().Config = value;
    }

    public AdvertisementSettingsBase Settings { get; private set; } = null!;
    public AdvertisementImplemantationBase CurrentAdvertisement => _currentAdvertisement;
    public BannerShowInfo CurrentBannerInfo => _currentBannerInfo;

    /// <summary>Used once, by the next video that is asked for without a placement.</summary>
    public string NextVideoPlacement { get; set; } = "";

    public bool IsInitialized => _initializeTask.IsSet;
    /// <summary>
    /// Stricter than the test in ShowVideo, which plays a loaded video without asking for a
    /// connection.
    /// </summary>
    public bool IsVideoAdAvailable => _currentAdvertisement.IsVideoReady && HasInternet;
    public bool HasInternet => NetworkManager.Instance.HasNetwork;
    public GdprStatus GdprStatus => _currentAdvertisement.GdprStatus;
    /// <summary>
    /// In units of the virtual screen. At a ratio of 0.04, a height of 1000 gives 40 and is raised
    /// to 50, while 2000 gives 80.
    /// </summary>
    public float BannerHeight => MathF.Max(MinBannerSize, Settings.BannerHeightRatio * VirtualScreen.Height);
    /// <summary>
    /// A timer that was never started counts as no lock. ShowInterstitial asks this; ShowVideo does
    /// not.
    /// </summary>
    public bool CanShowAd => _adLockerTimer is not { IsRunning: true } && !IsAdsDisabled;
    public virtual int CompletedLevelsCount => StatisticsManager.Instance.FullCompletedLevelsCount;

    /// <summary>Stops interstitials and the banner; videos are the player's own choice.</summary>
    public bool IsAdsDisabled
    {
        get => SaveStore.LoadOrDefault(AdsDisabledKey, false);
        set
        {
            // The choice is written out before listeners hear of it. Setting false brings no
            // banner back by itself; that takes a ShowBanner or, if the banner was not hidden, a
            // load that may show it.
            SaveStore.Save(AdsDisabledKey, value);
            SaveStore.SaveCache();
            if (value)
                HideBanner();
            OnAdsDisablingChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// None and Banner give an empty string.
    /// </summary>
    public static string AdTypeString(AdType adType) =>
        adType switch
        {
            AdType.Interstitial => InterstitialAdTypeString,
            AdType.Rewarded => RewardedAdTypeString,
            _ => "",
        };

    public override Task LoadingAwait() => _initializeTask.Task;

    /// <summary>
    /// The price is a video whatever the amount, so value is ignored here and in TrySpendValue.
    /// </summary>
    public bool CanSpendValue(float value) => _currentAdvertisement.IsVideoReady;

    /// <summary>
    /// The empty placement lets NextVideoPlacement name the video, if one was set.
    /// </summary>
    public void TrySpendValue(Action<bool>? callback, float value) => ShowVideo(callback, "");

    /// <summary>Calls back once, with whether the reward was earned; at once when there is no video.</summary>
    public virtual void ShowVideo(Action<bool>? showCallback, string? placement)
    {
        // Blocks input before anything else, so a second tap can't ask for another video. Both
        // branches below unblock it again, PlayVideo only when the network calls back.
        ScreensManager.Instance.BlockUi();
        var place = TakePlacement(placement);
        var isReady = _currentAdvertisement.IsVideoReady;
        if (isReady || !_isVideoAdNotAvailableEventSent)
            ReportAvailability(AdType.Rewarded, place, isReady);
        _isVideoAdNotAvailableEventSent = !isReady;
        Trace($"Try show video {place}. Internet:{HasInternet}. Available:{isReady}.");

        if (isReady)
            PlayVideo(showCallback, place);
        else
            RefuseVideo(showCallback, place);
    }

    /// <summary>Calls back once, with whether an ad came on screen; at once when none may or none is ready.</summary>
    public virtual void ShowInterstitial(string placement, Action<bool>? callback)
    {
        var hasEnoughLevels = CompletedLevelsCount >= _config.LevelsCountToShowInters;
        var isReady = _currentAdvertisement.IsInterstitialReady;
        Trace(
            $"Try show Interstitial {placement}. LevelsCount:{hasEnoughLevels}.CanShowAd:{CanShowAd}. IsReady:{isReady}\n"
                + $"IsAdsDisabled:{IsAdsDisabled}. AdLocker:{_adLockerTimer?.IsRunning}"
        );
        // Refused before the UI is blocked, so there is nothing to unblock, and no availability is
        // reported. With a required count of 2, one completed level is refused and two pass.
        if (!hasEnoughLevels || !CanShowAd)
        {
            callback?.Invoke(false);
            return;
        }

        ScreensManager.Instance.BlockUi();
        ReportAvailability(AdType.Interstitial, placement, isReady);
        if (isReady)
        {
            PlayInterstitial(placement, callback);
            return;
        }

        Trace($"Fail show Interstitial {placement}. Not ready");
        // Loads at once and starts the retry timer afresh, so a later request has a better chance.
        TryLoadInterstitial(false);
        ScreensManager.Instance.UnBlockUi();
        callback?.Invoke(false);
    }

    /// <summary>Keeps trying until the banner shows or is hidden again.</summary>
    public virtual void ShowBanner(string placement)
    {
        if (IsAdsDisabled)
            return;

        // Set before the attempt, so that a banner which finishes loading in the meantime is
        // allowed to show.
        _shouldShowBanner = true;
        if (TryShowBanner(placement))
            SetBannerState(isActive: true);
        else
            Restart(ref _bannerLoadingTimer, RetrySeconds, () => ShowBanner(placement));
    }

    public virtual void HideBanner()
    {
        // The flag and the retry timer are dealt with before the check for an active banner,
        // because a banner still waiting to load has to be called off as well.
        _shouldShowBanner = false;
        _bannerLoadingTimer?.Stop();
        if (!_currentBannerInfo.IsActive)
            return;

        _currentAdvertisement.HideBanner();
        SetBannerState(isActive: false);
    }

    /// <summary>
    /// Pauses or resumes music and sound effects; game time and input are left alone.
    /// </summary>
    public void SwitchGameAvailability(bool isAvailable)
    {
        if (isAvailable)
        {
            MusicAudioSystem.Instance.ResumeAll();
            SfxAudioSystem.Instance.ResumeAll();
        }
        else
        {
            MusicAudioSystem.Instance.PauseAll();
            SfxAudioSystem.Instance.PauseAll();
        }
    }

    public void TryLoadVideo(bool isForce)
    {
        if (isForce || !_currentAdvertisement.IsVideoReady)
            _currentAdvertisement.LoadVideo();
        // The timer calls this method again, so from the first call on the video is checked every
        // five seconds and loaded if missing. A call in between restarts the wait instead of
        // adding a second cycle.
        Restart(ref _rewardedVideoLoadTimer, RetrySeconds, () => TryLoadVideo(false));
    }

    public void TryLoadInterstitial(bool isForce)
    {
        if (isForce || !_currentAdvertisement.IsInterstitialReady)
            _currentAdvertisement.LoadInterstitial();
        Restart(ref _interstitialLoadTimer, RetrySeconds, () => TryLoadInterstitial(false));
    }

    /// <summary>
    /// Has no timer of its own, unlike the other two; repeated tries come from ShowBanner.
    /// </summary>
    public void TryLoadBanner(bool isForce)
    {
        if (isForce || !_currentAdvertisement.IsBannerReady)
            _currentAdvertisement.LoadBanner();
    }

    public void TryLoadAll(bool isForce)
    {
        TryLoadInterstitial(isForce);
        TryLoadVideo(isForce);
        TryLoadBanner(isForce);
    }

    /// <summary>Holds interstitials back for this many real seconds from now.</summary>
    public void AddAdLocker(float time) => Restart(ref _adLockerTimer, time, null);

    public void AddAdLocker() => AddAdLocker(_config.TimeBetweenAds);

    protected override void Initialize()
    {
        base.Initialize();
        // Without a config, which is logged, the defaults hold and no ad is ever ready.
        _config = (Config ??= GameManager.Instance.GetConfig<AdvertisementManagerConfig>()) ?? new();
        // Everything below reads Settings, and so does Trace, hence it is filled first.
        Settings = _config.Settings ?? new DummyAdvertisementSettings();
        _currentBannerInfo.Color = Settings.BannerBackgroundColor;
        _currentBannerInfo.HeightLocation = Settings.BannerHeightLocation;

        _currentAdvertisement = Settings.Implementation;
        // Subscribed before the network starts, so that nothing it loads while starting goes
        // unheard.
        _currentAdvertisement.OnBannerLoaded += BannerLoaded;
        _currentAdvertisement.OnRewardLoaded += () => OnSpendImplRefresh?.Invoke();
        MainGameUpdater.Instance.ApplicationPauseEvent += _currentAdvertisement.OnApplicationPause;
        _currentAdvertisement.Initialize(Settings, NetworkInitialized);
        DelayManager.Instance.ExecuteInTimeUnscaled(
            Settings.BannerLoadingDelay,
            _currentAdvertisement.BannerInitialize
        );

        if (_config.StartAdLockDuration > 0)
            AddAdLocker(_config.StartAdLockDuration);
        // Must come before the first ad of this run, whose start would overwrite the record left
        // by the last one.
        ReportInterruptedAd();
        NetworkManager.Instance.OnNetworkReachabilityChanged += ReachabilityChanged;
    }

    /// <summary>
    /// An active banner counts as shown without asking the network again. If none is active or
    /// ready, this asks for a load and returns false, which makes ShowBanner try again later.
    /// </summary>
    protected virtual bool TryShowBanner(string placement)
    {
        if (!_currentBannerInfo.IsActive && !_currentAdvertisement.IsBannerReady)
        {
            _currentAdvertisement.LoadBanner();
            return false;
        }

        _bannerLoadingTimer?.Stop();
        if (!_currentBannerInfo.IsActive)
            _currentAdvertisement.ShowBanner();
        return true;
    }

    protected virtual void ShowNoVideo() => ToastManager.Instance.ShowNoVideo();

    protected virtual void ShowNoInternet() => ToastManager.Instance.ShowNoNetwork();

    protected virtual void AdShowStarted(AdType adType, string placement)
    {
        // Recorded before the event is sent and taken back in AdShowed; a record still there at
        // the next start means that the ad never reported its end.
        RememberAdOnScreen(adType, placement);
        Send(VideoAdsStarted, Describe(adType, placement, AdShowedResult.Start));
    }

    protected virtual void AdShowed(AdType adType, string placement, bool isSuccess, bool isClicked)
    {
        RememberAdOnScreen(AdType.None, "");
        // A click outranks the outcome: an ad that was clicked is reported as such even when
        // isSuccess is false.
        var result =
            isClicked ? AdShowedResult.Clicked
            : isSuccess ? AdShowedResult.Watched
            : AdShowedResult.Canceled;
        Send(
            VideoAdsWatch,
            GameContainer.Instance.CurrentLevelAnalyticsInfo.AddLevelFields(Describe(adType, placement, result))
        );
    }

    /// <summary>
    /// Stopping the old timer first leaves one running timer for each field. A null handler is
    /// fine, as for the ad lock, which is only asked whether it runs.
    /// </summary>
    private static void Restart(ref UnscaledTimer? timer, float seconds, Action? completed)
    {
        timer?.Stop();
        timer = new UnscaledTimer(seconds);
        timer.OnComplete += completed;
        timer.Start();
    }

    private static void RememberAdOnScreen(AdType adType, string placement)
    {
        StatisticsManager.Instance.LastAdType = adType;
        StatisticsManager.Instance.LastAdPlacement = placement;
    }

    private static void Send(string eventName, Dictionary<string, object> data) =>
        AnalyticsManager.Instance.SendEvent(eventName, data, AnalyticsType.CustomEvents);

    private void NetworkInitialized()
    {
        _initializeTask.Set();
        OneShot.Raise(ref OnInitialized);
        OneShot.Raise(ref Runtime.Get<State>().Initialized);
        // Forced, so all three kinds are requested whatever they say about being ready; this also
        // starts the retry cycles.
        TryLoadAll(true);
    }

    private void ReachabilityChanged(bool hasNetwork)
    {
        if (hasNetwork)
            TryLoadAll(true);
    }

    /// <summary>
    /// Goes straight to AdShowed and not through EndShow, since no sound was paused and no new lock
    /// is due. The ad is reported as cancelled and the record is cleared.
    /// </summary>
    private void ReportInterruptedAd()
    {
        var statistics = StatisticsManager.Instance;
        if (statistics.LastAdType != AdType.None)
            AdShowed(statistics.LastAdType, statistics.LastAdPlacement, isSuccess: false, isClicked: false);
    }

    private string TakePlacement(string? placement)
    {
        // The stored placement is used up only when the caller names none, and even if the video
        // is then refused. With "Shop" stored, an empty argument gives "shop", while "Menu" gives
        // "menu" and leaves "Shop" for later.
        if (string.IsNullOrEmpty(placement))
            (placement, NextVideoPlacement) = (NextVideoPlacement, "");
        return placement.ToLowerInvariant();
    }

    private void PlayVideo(Action<bool>? callback, string placement)
    {
        Trace($"Start show video {placement}.");
        BeginShow(AdType.Rewarded, placement);
        _currentAdvertisement.ShowVideo(isSuccess =>
        {
            Trace($"Finish show video {placement}. {isSuccess}");
            EndShow(AdType.Rewarded, placement, isSuccess, _currentAdvertisement.IsRewardedVideoClicked);
            // The next video is on its way before the player can ask for it.
            TryLoadVideo(false);
            ScreensManager.Instance.UnBlockUi();
            callback?.Invoke(isSuccess);
            // What the video gave goes to the disk in one step with the record that it has ended, so that a crash
            // right after it neither loses the reward nor finds the video cut short.
            SaveStore.SaveCache();
            OnSpendImplRefresh?.Invoke();
        });
    }

    private void RefuseVideo(Action<bool>? callback, string placement)
    {
        var hasInternet = HasInternet;
        if (hasInternet)
        {
            TryLoadVideo(false);
            ShowNoVideo();
        }
        else
        {
            ShowNoInternet();
        }

        ScreensManager.Instance.UnBlockUi();
        callback?.Invoke(false);
        Trace($"Fail show video {placement}. {(hasInternet ? "NoVideo" : "NoInternet")}");
    }

    private void PlayInterstitial(string placement, Action<bool>? callback)
    {
        Trace($"Start show Interstitial {placement}.");
        BeginShow(AdType.Interstitial, placement);
        _currentAdvertisement.ShowInterstitial(isSuccess =>
        {
            Trace($"Finish show Interstitial {placement}. IsSuccess: {isSuccess}");
            EndShow(AdType.Interstitial, placement, isSuccess, _currentAdvertisement.IsInterstitialClicked);
            TryLoadInterstitial(false);
            ScreensManager.Instance.UnBlockUi();
            // The caller hears what the network reported: an interstitial that failed to show is not told as shown.
            callback?.Invoke(isSuccess);
        });
    }

    /// <summary>
    /// Has to be matched by an EndShow in the network's callback, or the sound stays paused and the
    /// ad counts as interrupted at the next start.
    /// </summary>
    private void BeginShow(AdType adType, string placement)
    {
        AdShowStarted(adType, placement);
        SwitchGameAvailability(false);
    }

    private void EndShow(AdType adType, string placement, bool isSuccess, bool isClicked)
    {
        SwitchGameAvailability(true);
        AdShowed(adType, placement, isSuccess, isClicked);
        // Runs after videos too and whatever the result, so an interstitial can't follow closely
        // on a rewarded video.
        AddAdLocker();
    }

    private void BannerLoaded()
    {
        // A banner on screen goes through ShowBanner again when a new one loads, which refreshes
        // its height and tells the listeners.
        if (_shouldShowBanner && (Settings.ShouldShowBannerOnLoad || _currentBannerInfo.IsActive))
            ShowBanner("");
    }

    private void SetBannerState(bool isActive)
    {
        _currentBannerInfo.IsActive = isActive;
        _currentBannerInfo.Height = isActive ? BannerHeight : 0;
        OnBannerStateChanged?.Invoke(_currentBannerInfo);
    }

    private void ReportAvailability(AdType adType, string placement, bool isReady) =>
        Send(
            VideoAdsAvailable,
            Describe(adType, placement, isReady ? AdTryShowResult.Success : AdTryShowResult.NotAvailable)
        );

    /// <summary>
    /// Builds a new dictionary for each event, so level fields can be added to one without reaching
    /// another. The connection is the one at the time of the call.
    /// </summary>
    private Dictionary<string, object> Describe(AdType adType, string placement, string result) =>
        new()
        {
            [Parameters.AdType] = AdTypeString(adType),
            [Parameters.Placement] = placement,
            [Parameters.Result] = result,
            [Parameters.Connection] = HasInternet,
        };

    private void Trace(string message)
    {
        if (Settings.UseDebug)
            Log.Info(DebugTag + message);
    }

    private sealed class State
    {
        public AdvertisementManagerConfig? Config;
        public Action? Initialized;
    }
}
