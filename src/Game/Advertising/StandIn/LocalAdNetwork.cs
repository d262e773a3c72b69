/*
 * Plays the part of a mediation service inside the game, with the same delayed notices. Load marks
 * a format as loaded one frame later, Show uses that mark up and opens the card, and the card's
 * closing sends the final notices. Failures can be forced per format, to try out the paths that
 * handle them. Ad unit ids are only echoed in notices: readiness is kept by format.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Advertising.Banners;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Advertising.StandIn;

/// <summary>Stands in for the ad-mediation service: its ads are a card and a strip of its own, and earn nothing.</summary>
public sealed class LocalAdNetwork : Component, IMediationSdk
{
    private const string NetworkName = "local";

    [Authored]
    internal LocalAdCard _card = null!;

    /// <summary>Switched on while the banner shows.</summary>
    [Authored]
    internal RectTransform _banner = null!;

    /// <summary>
    /// One ad per format at most: loading twice before a show still gives a single show.
    /// </summary>
    private readonly HashSet<AdFormat> _loaded = [];
    private bool _hasBanner;

    public event Action<string>? Initialized;
    public event Action<AdNotice>? Notified;

    /// <summary>Loads of these formats fail, as they may with a real network.</summary>
    public HashSet<AdFormat> FailingLoads { get; } = [];

    /// <summary>Shows of these formats fail.</summary>
    public HashSet<AdFormat> FailingShows { get; } = [];

    public bool HasUserConsent { get; private set; }
    public LocalAdCard Card => _card;
    public bool IsBannerShown => _banner.Object.IsActiveSelf;
    public float AdaptiveBannerHeight => _banner.Size.Y;

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    /// <summary>
    /// Answers a frame later with an empty country code, so that the caller has finished its set-up
    /// first.
    /// </summary>
    public void Initialize(string sdkKey) => this.AfterFrames(1, () => Initialized?.Invoke(""));

    public bool IsReady(AdFormat format, string adUnit) => _loaded.Contains(format);

    public void Load(AdFormat format, string adUnit) =>
        this.AfterFrames(
            1,
            () =>
            {
                // Read when the load ends, so a change made in the frame after the request still
                // counts. A failed load also discards an ad loaded earlier.
                var hasFailed = FailingLoads.Contains(format);
                if (hasFailed)
                    _loaded.Remove(format);
                else
                    _loaded.Add(format);
                Tell(format, hasFailed ? AdEvent.LoadFailed : AdEvent.Loaded, adUnit);
            }
        );

    public void Show(AdFormat format, string adUnit)
    {
        // Remove comes first, so a forced failure or an open card still uses up the loaded ad, and
        // a new Load is needed before the next try.
        if (!_loaded.Remove(format) || FailingShows.Contains(format) || _card.IsOpen)
        {
            this.AfterFrames(1, () => Tell(format, AdEvent.DisplayFailed, adUnit));
            return;
        }

        _card.Open(
            format == AdFormat.Rewarded,
            isRewardEarned =>
            {
                // The reward is told before the hiding, because a listener takes Hidden without an
                // earlier reward as a video closed early.
                if (isRewardEarned)
                    Tell(format, AdEvent.RewardReceived, adUnit);
                Tell(format, AdEvent.Hidden, adUnit);
            }
        );
        // Displayed comes a frame after the card opens, followed by a revenue notice whose amount
        // is 0.
        this.AfterFrames(
            1,
            () =>
            {
                Tell(format, AdEvent.Displayed, adUnit);
                Tell(format, AdEvent.RevenuePaid, adUnit);
            }
        );
    }

    public void CreateBanner(string adUnit, CommonBannerHeightLocation position, Color background)
    {
        // One number serves as anchor and pivot, so the strip sits flush with its edge: 1 puts its
        // top on the top of its parent, 0 its bottom on the bottom.
        var height = position switch
        {
            CommonBannerHeightLocation.Top => 1f,
            CommonBannerHeightLocation.Center => 0.5f,
            _ => 0f,
        };
        _banner.AnchorMin = _banner.AnchorMin with { Y = height };
        _banner.AnchorMax = _banner.AnchorMax with { Y = height };
        _banner.Pivot = _banner.Pivot with { Y = height };
        _hasBanner = true;
        // Leads to the Loaded notice that makes the adapter treat the banner as ready.
        Load(AdFormat.Banner, adUnit);
    }

    /// <summary>
    /// Before CreateBanner has run, a request to show leaves the strip hidden.
    /// </summary>
    public void SetBannerVisible(string adUnit, bool isVisible) => _banner.Object.SetActive(isVisible && _hasBanner);

    public void SetIsAgeRestrictedUser(bool isRestricted) { }

    public void SetExtraParameter(AdFormat format, string adUnit, string key, string value) { }

    public void ShowMediationDebugger() => Log.Info("The local ad network has no debugger.");

    protected override void OnCreated() => _banner.Object.SetActive(false);

    private void Tell(AdFormat format, AdEvent happening, string adUnit) =>
        Notified?.Invoke(new AdNotice(format, happening, adUnit, NetworkName));
}
