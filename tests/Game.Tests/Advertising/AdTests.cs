/*
 * Runs the whole game with its local ad network and checks what the ad manager answers, reports
 * and shows. Each test gets a freshly started game, sets failures or statistics on it, asks
 * `Manager` for an ad and lets game time pass. Results are read from three places: the callbacks
 * gathered in `_answers`, the analytics events the game reported, and the state of the network's
 * ad card or banner. `TryInterstitial` wraps a whole interstitial request, so a test can treat it
 * as a yes or no.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Banners;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Advertising.Ui;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Advertising;

public sealed class AdTests : IDisposable
{
    private readonly RealGame _game = RealGame.Start();
    private readonly List<bool> _answers = [];

    public AdTests() => _game.RunFor(1);

    private static AdvertisementManager Manager => AdvertisementManager.Instance;

    /// <summary>
    /// How each ad show ended, oldest first, as told to analytics; interstitials are reported under
    /// this event too.
    /// </summary>
    private List<string> Endings => _game.Reported("video_ads_watch", "result");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("watched", true, "watched")]
    [InlineData("closed early", false, "canceled")]
    [InlineData("failed to show", false, "canceled")]
    public void A_video_answers_once_and_gives_the_ui_back(string fate, bool isEarned, string ending)
    {
        // Game time stands still, so the video and its answer must not depend on scaled time.
        TimeManager.Instance.SetZeroImmediate();
        if (fate == "failed to show")
            _game.Ads.FailingShows.Add(AdFormat.Rewarded);

        Manager.ShowVideo(_answers.Add, "Win_Screen");
        Assert.True(ScreensManager.Instance.IsUiBlocked);
        if (fate == "closed early")
            _game.Click(_game.Ads.Card.CloseButton);
        // Long enough for an unclosed video to play to its end and for the next one to load.
        _game.RunFor(4);

        Assert.Equal([isEarned], _answers);
        Assert.Equal([ending], Endings);
        // The placement was given as "Win_Screen" and is reported in lower case.
        Assert.Equal(["win_screen"], _game.Reported("video_ads_started", "placement"));
        Assert.False(ScreensManager.Instance.IsUiBlocked);
        Assert.False(_game.Ads.Card.IsOpen);
        Assert.True(Manager.IsVideoAdAvailable);
    }

    [Fact]
    public void A_run_of_missing_videos_is_reported_once_and_the_poll_finds_the_next()
    {
        _game.Ads.FailingLoads.Add(AdFormat.Rewarded);
        // Forces a load that must fail, so that no video is on hand for the requests below.
        Manager.TryLoadVideo(isForce: true);
        _game.Step(2);

        for (var request = 0; request < 3; request++)
            Manager.ShowVideo(_answers.Add, "shop");
        _game.Step(2);
        Assert.Equal([false, false, false], _answers);
        Assert.False(ScreensManager.Instance.IsUiBlocked);

        _game.Ads.FailingLoads.Clear();
        // Nobody asks for a load here; within these 6 seconds the manager's own poll has to find
        // that loads work again.
        _game.RunFor(6);
        Manager.ShowVideo(null, "shop");
        // Three failed requests in a row give one "not_available", and the video that is found
        // then gives "success".
        Assert.Equal(["not_available", "success"], _game.Reported("video_ads_available", "result"));
    }

    [Fact]
    public void The_next_placement_is_used_once()
    {
        Manager.NextVideoPlacement = "free_reward_for_ad";

        for (var video = 0; video < 2; video++)
        {
            // Names no placement itself, so the first video takes the one set above and the second
            // reports an empty one.
            Manager.TrySpendValue(null, 1);
            _game.RunFor(4);
        }

        Assert.Equal(["free_reward_for_ad", ""], _game.Reported("video_ads_started", "placement"));
    }

    [Fact]
    public void Interstitials_wait_for_two_levels_keep_their_distance_and_obey_the_switch()
    {
        StatisticsManager.Instance.CompletedLevelsCount = 1;
        Assert.False(TryInterstitial());

        StatisticsManager.Instance.CompletedLevelsCount = 2;
        Assert.True(TryInterstitial());
        // 28 seconds after the last one is too soon, while 3 more are enough, so the least gap
        // lies around 30 seconds.
        _game.RunFor(28);
        Assert.False(TryInterstitial());
        _game.RunFor(3);
        Assert.True(TryInterstitial());

        // Waits out the gap first, so only the switch can be what refuses the next request.
        _game.RunFor(31);
        Manager.IsAdsDisabled = true;
        Assert.False(TryInterstitial());
    }

    [Fact]
    public void An_interstitial_that_failed_to_show_says_so()
    {
        // Meets the level rule, so the false answer comes from the failed show and not from a
        // refusal.
        StatisticsManager.Instance.CompletedLevelsCount = 2;
        _game.Ads.FailingShows.Add(AdFormat.Interstitial);

        Assert.False(TryInterstitial());
        Assert.Equal(["canceled"], Endings);
    }

    [Fact]
    public void A_video_that_the_end_of_the_program_cut_short_is_reported_at_the_next_start_only()
    {
        Manager.ShowVideo(null, "shop");
        _game.RunFor(1);

        // Keeps the saves, from which the new run learns of the unfinished video and reports it as
        // canceled.
        _game.Relaunch();
        Assert.Equal(["canceled"], Endings);
        _game.Relaunch();

        // The reports of all launches are kept together, so a single entry shows that the second
        // start did not repeat it.
        Assert.Equal(["shop"], _game.Reported("video_ads_watch", "placement"));
    }

    [Fact]
    public void The_banner_comes_by_itself_and_goes_when_ads_are_switched_off()
    {
        Assert.False(_game.Ads.IsBannerShown);
        _game.RunFor(Manager.Settings.BannerLoadingDelay);
        Assert.True(_game.Ads.IsBannerShown);
        Assert.Equal(UiTheme.BannerHeight, Manager.CurrentBannerInfo.Height, tolerance: 0.01f);

        Manager.IsAdsDisabled = true;
        // Even an outright request must not bring the banner back while ads are off.
        Manager.ShowBanner("");

        Assert.False(_game.Ads.IsBannerShown);
        Assert.False(Manager.CurrentBannerInfo.IsActive);
    }

    [Theory]
    [InlineData(CommonBannerHeightLocation.Bottom, 0, 200)]
    [InlineData(CommonBannerHeightLocation.Center, 900, 0)]
    [InlineData(CommonBannerHeightLocation.Top, 1800, 0)]
    public void A_banner_takes_its_strip_from_where_it_lies(CommonBannerHeightLocation side, float stripY, float restY)
    {
        // On a screen 2000 high, a strip of 200 starts at 0, 900 or 1800, counted from the bottom.
        // What remains is always 1800 high and moves up by 200 only for a bottom banner; for a
        // centred one it starts at 0 and is not split around the strip.
        var banner = new BannerShowInfo { HeightLocation = side, Height = 200 };

        Assert.Equal(new Rect(0, stripY, VirtualScreen.Width, 200), banner.Area);
        Assert.Equal(new Rect(0, restY, VirtualScreen.Width, 1800), banner.ResizeRect(VirtualScreen.Area, -1));
    }

    [Fact]
    public void The_banner_strip_lies_under_the_banner_and_lets_go_of_it_when_destroyed()
    {
        _game.RunFor(Manager.Settings.BannerLoadingDelay);
        var strip = SceneObject.FindAll<BannerUiBackground>().Single();
        Assert.True(strip._image.IsActiveAndEnabled);
        // The anchors span the full width and, from the bottom edge, the banner's share of the
        // screen height.
        Assert.Equal(
            (Vector2.Zero, new Vector2(1, UiTheme.BannerHeight / VirtualScreen.Height)),
            (strip._rectTransform.AnchorMin, strip._rectTransform.AnchorMax)
        );

        // What it switched stays as it was once nothing follows the banner.
        strip.Destroy();
        _game.Step();
        // Had the destroyed strip still been following the banner, this would have switched its
        // image off.
        Manager.HideBanner();
        Assert.True(strip._image.IsActiveAndEnabled);
    }

    [Fact]
    public void Switching_ads_off_while_a_screen_shows_hides_what_only_ads_need_at_once_and_on_again_shows_it()
    {
        // Builds a screen with one tile that only matters while ads are on, and copies it under
        // the screens' root as a live screen.
        var screen = Frames
            .Screen<AdsOnlyScreen>(root =>
                root.With(new NoAdsUiComponent { _rootObject = root.Tile("Offer", Tone.Video).Object })
            )
            .Copy(ScreensManager.Instance.screensTransform)
            .Get<AdsOnlyScreen>()!;
        var offer = screen.Get<NoAdsUiComponent>()!._rootObject;
        screen.Create();
        screen.Show();

        Manager.IsAdsDisabled = true;
        Assert.False(offer.IsActiveSelf);
        Manager.IsAdsDisabled = false;
        Assert.True(offer.IsActiveSelf);

        // Once hidden, the screen stops following the switch, so the tile stays as it was last
        // left: shown.
        screen.HideScreen();
        Manager.IsAdsDisabled = true;
        Assert.True(offer.IsActiveSelf);
    }

    /// <summary>
    /// Asks for an interstitial, closes it if it opened, and returns the single answer. False
    /// covers both a refused request and a failed show. In every case the UI must be free again,
    /// and a second or missing answer fails the test.
    /// </summary>
    private bool TryInterstitial()
    {
        // Dropped first, so that answers from earlier tries do not count towards the single one
        // expected.
        _answers.Clear();
        Manager.ShowInterstitial("lose_screen", _answers.Add);
        // Gives the request a few frames to open the card or to be answered without one.
        _game.Step(3);
        if (_game.Ads.Card.IsOpen)
            _game.Click(_game.Ads.Card.CloseButton);

        Assert.False(ScreensManager.Instance.IsUiBlocked);
        return Assert.Single(_answers);
    }

    private sealed class AdsOnlyScreen : ScreenBase;
}
