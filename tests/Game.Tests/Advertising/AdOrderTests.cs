/*
 * Checks the order of events when a rewarded video ends: the next load is requested while the UI
 * is still blocked, and only then does the caller get its answer. `NotingNetwork` takes the place
 * of a real network, reached by the manager through `NotingSettings` in the config. It writes each
 * request to `Notes`, the test's callback adds the answer to the same list, and so one list shows
 * the whole order.
 */
using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Content.Settings;
using Quorvane.Game.Advertising;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Tests.Advertising;

/// <summary>What the ad manager does, and in which order, around a network that notes each request.</summary>
public sealed class AdOrderTests
{
    [Fact]
    public void The_next_video_is_asked_for_before_the_ui_is_given_back()
    {
        var network = new NotingNetwork();
        using var host = GameFixture.Start(
            catalogue: GameContent.WithoutScenes(),
            configs: () =>
                [
                    new AdvertisementManagerConfig { _platformSettings = new(new NotingSettings(network), null) },
                    AudioSetup.SfxConfig,
                    AudioSetup.MusicConfig,
                    // The end of a show is reported with the level it interrupted.
                    Campaign.Settings,
                ]
        );
        var ads = AdvertisementManager.Instance;
        host.Step();
        // Start-up may already have asked for loads, so the notes start afresh from the show.
        network.Notes.Clear();

        ads.ShowVideo(isEarned => network.Notes.Add($"answer {isEarned}"), "shop");
        // The network ends the show only when told to, and everything the manager does in reply
        // happens within this call.
        network.EndVideo(isEarned: true);

        // The second note depends on the state of the UI at the moment of the load; asked too
        // late, it would read "load after the ui is free".
        Assert.Equal(["show", "load while blocked", "answer True"], network.Notes);
        Assert.False(ScreensManager.Instance.IsUiBlocked);
    }

    private sealed class NotingSettings(NotingNetwork network) : AdvertisementSettingsBase
    {
        protected override AdvertisementImplemantationBase NewImplementation => network;
    }

    /// <summary>Starts with a video ready and plays it until told how it ended; the next one never comes.</summary>
    private sealed class NotingNetwork : AdvertisementImplemantationBase
    {
        private Action<bool>? _videoEnded;
        /// <summary>
        /// True until the first show and false from then on, so the manager has reason to ask for
        /// another video.
        /// </summary>
        private bool _hasVideo = true;

        public List<string> Notes { get; } = [];

        public override bool IsVideoReady => _hasVideo;
        public override bool IsInterstitialReady => false;
        public override bool IsBannerReady => false;
        public override bool IsRewardedVideoClicked => false;
        public override bool IsInterstitialClicked => false;
        public override bool IsBannerClicked => false;
        public override float BannerHeight => 0f;
        public override GdprStatus GdprStatus => GdprStatus.None;

        public void EndVideo(bool isEarned)
        {
            var ended = _videoEnded;
            // Cleared before the call, so a show is ended once even if the callback starts
            // another; with no show running, nothing happens.
            _videoEnded = null;
            ended?.Invoke(isEarned);
        }

        /// <summary>
        /// Reports readiness at once, so the manager does not have to wait for frames.
        /// </summary>
        public override void Initialize(AdvertisementSettingsBase settings, Action? callback) => callback?.Invoke();

        public override void BannerInitialize() { }

        public override void ShowVideo(Action<bool>? callback)
        {
            Notes.Add("show");
            (_videoEnded, _hasVideo) = (callback, false);
        }

        public override void ShowInterstitial(Action<bool>? callback) => callback?.Invoke(false);

        public override void ShowBanner() { }

        public override void HideBanner() { }

        /// <summary>
        /// Loads nothing and only notes whether the UI was blocked when the request came.
        /// </summary>
        public override void LoadVideo() =>
            Notes.Add(ScreensManager.Instance.IsUiBlocked ? "load while blocked" : "load after the ui is free");

        public override void LoadInterstitial() { }

        public override void LoadBanner() { }

        public override void OnApplicationPause(bool isPaused) { }
    }
}
