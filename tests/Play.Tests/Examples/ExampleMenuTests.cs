/*
 * Drives the features of the example scene as a player would: a test starts the game, clicks a
 * button on the menu, works the screen that opens, and leaves by its close button or by taking the
 * reward. Animations and payments take frames, so Step, RunFor and RunUntil stand between an
 * action and the check of its result. Where a purchase needs coins, they are earned first with the
 * scene's own battle control. Results are read from balances and managers as well as from what is
 * drawn.
 */
using Quorvane.Content;
using Quorvane.Engine.Ui;
using Quorvane.Game.Advertising;
using Quorvane.Game.Advertising.Ui;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Features.Wheel;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using Quorvane.Testing;

namespace Quorvane.Play.Tests.Examples;

/// <summary>Every feature of the example scene, opened from its menu, used to its reward and closed, by pointer.</summary>
public class ExampleMenuTests
{
    private static float Coins => MainMoneyHandler.Instance.Balance;

    [Fact]
    public void The_menu_opens_in_place_of_the_level_flow_and_starts_the_missions_and_the_idle_cards()
    {
        using var game = Examples.Start();
        Assert.True(MonetizationController.HasInstance);
        Assert.Equal(nameof(MonetizationController), MonetizationController.Instance.Object.Name);
        Assert.Equal(4, DailyMissionManager.Instance.ActiveMissions.Count);
        Assert.True(IdleController.HasInstance);
        Examples.AssertFree();
    }

    [Fact]
    public void The_rate_button_opens_the_store_page_every_time()
    {
        using var game = Examples.Start();
        // The link is set before the first click, so that the button has a page to open; the
        // recording browser only notes it, and two clicks must leave two entries.
        Content.Settings.LinkSetup.Rating.androidAppLink = "https://store.test/quorvane";
        var rate = Examples.Menu.GetInChildren<RateExampleControllerUi>()!;
        game.Click(rate.rateButton);
        game.Click(rate.rateButton);

        Assert.Equal(2, ((Engine.Devices.RecordingBrowser)Engine.Devices.Device.Current.Browser).Opened.Count);
        Examples.AssertFree();
    }

    [Fact]
    public void The_ads_switch_takes_the_interstitial_button_and_the_banner_away_at_once_and_leaves_the_video()
    {
        using var game = Examples.Start();
        // Interstitials wait for a player with two levels behind them.
        StatisticsManager.Instance.CompletedLevelsCount = 2;
        // The banner has to be up before the ads are switched off, or its absence afterwards would
        // prove nothing.
        game.RunUntil(() => game.Ads.IsBannerShown, seconds: 60);
        var menu = Examples.Menu;
        var interstitial = menu.GetInChildren<TestAdInterstitialButton>()!.button;
        var video = menu.GetInChildren<TestAdRewardedButton>()!.button;
        var adsOff = Examples.Controls._adsOffToggle;

        game.Click(interstitial);
        SeeStandInAdAndClose(game, isVideo: false);

        game.Click(adsOff);
        // No frames are run between the click and these checks, so the button and the banner must
        // be gone as soon as the switch is handled.
        Assert.True(AdvertisementManager.Instance.IsAdsDisabled);
        Assert.False(interstitial.Object.IsActive, "the interstitial button stayed with ads off");
        Assert.False(game.Ads.IsBannerShown, "the banner stayed with ads off");
        game.Click(video);
        SeeStandInAdAndClose(game, isVideo: true);

        // The same toggle clicked a second time turns the ads back on.
        game.Click(adsOff);
        Assert.False(AdvertisementManager.Instance.IsAdsDisabled);
        Assert.True(interstitial.Object.IsActive, "the interstitial button did not come back with ads on");
    }

    private static void SeeStandInAdAndClose(RealGame game, bool isVideo)
    {
        // A few frames let the ad open. Its kind is checked too, so that a video in place of an
        // interstitial, or the reverse, fails.
        game.Step(3);
        Assert.True(game.Ads.Card.IsOpen, "no stand-in ad showed");
        Assert.Equal(isVideo, game.Ads.Card.IsVideo);
        game.Click(game.Ads.Card.CloseButton);
        game.RunUntil(() => !game.Ads.Card.IsOpen);
        Examples.AssertBackOnMenu(game);
    }

    [Fact]
    public void The_idle_screen_pays_taps_on_its_pad_and_idle_time_each_as_a_number_that_rises_and_fades()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.idleButton);
        var screen = Examples.Shown<IdleMainExampleUi>(game);
        Assert.IsType<IdlerLevel>(CommonLevelsManager.Instance.CurrentLevel);
        // Read with the screen already open, so that the sums below count only the tap and the
        // idle time spent here.
        var before = Coins;

        game.Click(screen.GetInChildren<ButtonPointerListener>()!);
        game.Step();
        // Looked for one step after the tap, while the tap's number is still the only one in the
        // scene; Single fails once idle time has added another.
        var number = Assert.Single(SceneObject.FindAll<OnLevelAnimatedNumberInfoUiElement>());
        var (rise, fade) = (number._dynamicUiElement.Transform, number._dynamicUiElement.Get<CanvasGroup>()!);
        Assert.Equal("+1", number._text.Text);
        Assert.Equal(before + 1, Coins);
        // The starting height and alpha are copied now, because the same two objects are read
        // again after they have moved.
        var (startY, startAlpha) = (rise.LocalPosition.Y, fade.Alpha);
        game.RunFor(0.9f);
        Assert.True(
            rise.LocalPosition.Y > startY + 50f && fade.Alpha < startAlpha,
            "the number neither rose nor faded"
        );
        // Fading is not enough: the number must also be switched off in the end.
        game.RunUntil(() => !number.Object.IsActive, seconds: 2);

        // One coin came from the tap, so before + 3 means two more from idle time. The test is for
        // equality, so it relies on idle coins coming one at a time.
        game.RunUntil(() => Coins == before + 3, seconds: 6);
        Examples.Back(game, screen.closeButton);
        Assert.Null(CommonLevelsManager.Instance.CurrentLevel);
        // Six seconds were enough for the idle coins above, so an unchanged balance over the same
        // time shows that closing the screen stopped the income.
        game.RunFor(6);
        Assert.Equal(before + 3, Coins);
    }

    [Fact]
    public void An_idle_card_is_bought_with_coins_won_in_battles()
    {
        using var game = Examples.Start();
        Examples.WinBattles(game, 2);
        game.Click(Examples.Menu.idleButton);
        var screen = Examples.Shown<IdleMainExampleUi>(game);
        var income = screen.GetInChildren<IdleCardUi>()!;
        game.Click(income._button);

        Assert.Equal(1, IdleController.Instance.GetIdleLevel(IdleTypes.IdleMoneys));
        // Two wins pay exactly the price of the first card, so the purse is empty after the
        // purchase. A change to either amount shows up here.
        Assert.Equal(0f, Coins);
        Examples.Back(game, screen.closeButton);
    }

    [Fact]
    public void A_workshop_card_is_bought_from_the_idle_screen()
    {
        using var game = Examples.Start();
        Examples.WinBattles(game, 1);
        game.Click(Examples.Menu.idleButton);
        var screen = Examples.Shown<IdleMainExampleUi>(game);
        game.Click(screen._upgradesButton!);
        var popup = Examples.Shown<ExampleUpgradesPopup>(game);
        var card = popup.GetInChildren<Game.Features.IdleProgression.IdleProgressionUiController>()!.Elements[0];
        game.Click(card.Button);

        var manager = Game.Features.IdleProgression.IdleProgressionManager.Instance;
        Assert.Equal(
            1,
            manager.ProgressionInfos[Game.Features.IdleProgression.IdleProgressionType.PassiveIncome].RealLevel
        );
        // One win pays 5 coins more than this card costs.
        Assert.Equal(5f, Coins);
        game.Click(popup.closeButtons[0]);
        game.RunUntil(() => !popup.IsActive);
        Examples.Back(game, screen.closeButton);
    }

    [Fact]
    public void A_completed_mission_pays_its_reward_once_when_the_popup_opens()
    {
        using var game = Examples.Start();
        var missions = DailyMissionManager.Instance;
        var ordinary = missions.ActiveMissions.Where(pair => pair.Key != DailyMissionType.Result).ToList();
        // Which missions are active is not fixed here, so each round both wins a battle and finds
        // a key. The loop ends only when an ordinary mission completes, so at least one must
        // advance by these two. Result is kept out of the wait and of the sum below.
        while (!ordinary.Exists(pair => pair.Value.IsCompleted))
        {
            game.Click(Examples.Controls._winBattleButton);
            game.Click(Examples.Controls._findKeyButton);
        }

        // Read after the rounds above, because the battles won there pay coins of their own.
        var before = Coins;
        // One round can complete several missions, so all of them are gathered, and the sum below
        // counts each one's reward.
        var completed = ordinary.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Value).ToList();
        game.Click(Examples.Menu.dailyMissionsButton);
        var popup = Examples.Shown<CommonDailyMissionsPopup>(game);
        var row = popup.CreatedMissions.First(element => element.Mission == completed[0]);
        game.Click(row._claimButton!);
        // Only the first row's button was clicked, yet the wait is for every completed mission to
        // be claimed.
        game.RunUntil(() => completed.TrueForAll(mission => mission.IsClaimed));
        // Leaves time for a payment still on its way, or for a second one that should not come,
        // before the balance is compared.
        game.RunFor(1.5f);

        // The cast holds only for currency rewards, and the comparison with Coins only if that
        // currency is coins.
        var paid = completed.Sum(mission =>
            ((Game.ResourcesFramework.Rewards.ICurrencyReward)mission.CurrentRewardInfo!.Reward).AmountToAdd
        );
        Assert.Equal(before + paid, Coins);
        game.Click(popup.closeButtons[0]);
        Examples.AssertBackOnMenu(game);
    }

    [Fact]
    public void The_chest_room_opens_three_chests_and_lets_the_player_go_with_the_banner_up()
    {
        using var game = Examples.Start();
        // The banner comes up by itself half a minute after the start, and the room leaves it up.
        game.RunUntil(() => game.Ads.IsBannerShown, seconds: 60);
        game.Click(Examples.Controls._findKeyButton);
        game.Click(Examples.Menu.chestRoomButton);
        var room = Examples.Shown<ExampleChestRoomScreen>(game);
        // Read with the room already open. The key found just before is spent by then, so a
        // balance above 0 later can only have come out of a chest.
        var (coins, keys) = (Coins, KeysCurrencyHandler.Instance.Balance);
        Assert.Equal(0f, keys);

        foreach (var element in room.Elements.Take(3))
            game.Click(element.Button);
        game.RunUntil(() => room.Elements.Take(3).All(element => element.IsOpened));
        // A chest may hold coins or keys, so a gain in either will do.
        Assert.True(Coins > coins || KeysCurrencyHandler.Instance.Balance > keys);
        Assert.All(room.Elements.Skip(3), element => Assert.False(element.IsOpened));

        game.Click(room._noThanksButton);
        Examples.AssertBackOnMenu(game);
    }

    [Fact]
    public void The_wheel_spins_once_for_free_and_grants_its_slice()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.chooseRewardButton);
        var screen = Examples.Shown<ExampleWheelScreen>(game);
        // Slices count from 0, so -1 stands for no reward yet. The handler is attached before the
        // spin, so that the event cannot be missed.
        var rewarded = -1;
        screen.Wheel.OnRewarded += index => rewarded = index;
        game.Click(screen._spinButton);
        game.RunUntil(() => rewarded >= 0, seconds: 30);
        // The slice won may be a chest, which gives its prize only once opened. Its popup can be
        // up before its chest is set, hence the wait before the click.
        if (ScreensManager.Instance.GetScreen<ExampleChestPopup>() is { IsActive: true } chest)
        {
            game.RunUntil(() => chest.CurrentChest is not null);
            game.Click(chest.OpenButton);
            game.RunUntil(() => !chest.IsActive, seconds: 15);
        }

        // The game started with neither coins nor keys, so anything above 0 came from the wheel.
        Assert.True(Coins > 0 || KeysCurrencyHandler.Instance.Balance > 0);
        Assert.False(screen._spinButton.Object.IsActive);
        Examples.Back(game, screen.closeButton);
    }

    [Fact]
    public void Every_reward_label_of_the_wheel_lies_whole_inside_its_slice()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.chooseRewardButton);
        var slices = Examples.Shown<ExampleWheelScreen>(game).GetAllInChildren<RewardWheelSlice>();
        // A slice spans 2π / count, and half of that lies on either side of its middle line: with
        // 8 slices, π / 8 or 22.5 degrees.
        var halfAngle = MathF.PI / slices.Count;
        Span<Vector3> corners = stackalloc Vector3[4];

        // With no slices the loop would check nothing and the test would pass.
        Assert.NotEmpty(slices);
        foreach (var slice in slices)
        {
            // A neighbour's wedge is drawn over whatever reaches past this one's sides.
            var label = slice._amount._richText!;
            var face = label.Transform.Parent!;
            // The corners below are those of the label's rectangle, so they bound the text only if
            // the text fits inside it.
            Assert.True(label.Block.Fits, $"\"{label.Text}\" is wider than its label");
            label.RectTransform.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var local = face.InverseTransformPoint(corner);
                // Atan2 takes X first here, so the angle is measured from the Y axis, the slice's
                // middle line, and is 0 on it. With 8 slices, a corner at (1, 2) lies at about
                // 26.6 degrees and fails the limit of 22.5. This relies on the label's parent
                // having its origin at the tip of the slice.
                Assert.True(
                    MathF.Abs(MathF.Atan2(local.X, local.Y)) <= halfAngle,
                    $"\"{label.Text}\" reaches past its slice at {local}"
                );
            }
        }
    }

    [Fact]
    public void Experience_fever_and_stats_follow_their_controls()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.progressButton);
        var screen = Examples.Shown<ExampleProgressScreen>(game);
        var info = Examples.Controls.Progress;
        var experience = info.ProgressionController!.CurrentValue;

        game.Click(screen._experienceButton);
        for (var i = 0; i < 3; i++)
            game.Click(screen._feverButton);
        // Three clicks are enough to fill the gauge, but it may take some frames before the fever
        // can be lit.
        game.RunUntil(() => info.Fever.AllowActivation);
        game.Click(screen.GetInChildren<Game.Features.Fever.FeverModeScreenUiElement>()!._activateButton!);
        Assert.True(info.Fever.IsActive);
        game.Click(screen._wearArmourButton);

        Assert.True(info.ProgressionController.CurrentValue > experience);
        Assert.Equal(
            7f,
            Game.Features.Characteristics.PlayerCharacteristicsManager.Instance.ValueForType(
                Game.Features.Characteristics.PlayerCharacteristicsType.Health
            )
        );
        Examples.Back(game, screen.closeButton);
    }

    [Fact]
    public void A_fever_gauge_that_is_full_when_its_screen_opens_again_looks_ready_to_light()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.progressButton);
        var screen = Examples.Shown<ExampleProgressScreen>(game);
        var gauge = screen.GetInChildren<Game.Features.Fever.FeverModeScreenUiElement>()!;
        for (var i = 0; i < 3; i++)
            game.Click(screen._feverButton);
        game.RunUntil(() => Examples.Controls.Progress.Fever.AllowActivation);
        // The ready look is the button that lights the fever, in place of the one that fills the gauge.
        Assert.NotEmpty(Drawn.Sprites(gauge._activateButton!));
        Examples.Back(game, screen.closeButton);

        game.Click(Examples.Menu.progressButton);
        // Called only to wait until the screen is up again; the gauge found at the first opening
        // is still the one looked at.
        Examples.Shown<ExampleProgressScreen>(game);

        // Checked before the look, so that a failure below means a wrong picture and not a gauge
        // that emptied while the screen was closed.
        Assert.True(Examples.Controls.Progress.Fever.AllowActivation);
        Assert.True(
            Drawn.Sprites(gauge._activateButton!).Count > 0,
            "The full gauge came back without its ready look, though only lighting it can empty it."
        );
    }

    [Fact]
    public void The_daily_gift_pays_today_and_waits_for_tomorrow()
    {
        using var game = Examples.Start();
        game.Click(Examples.Menu.rewardsButton);
        var popup = Examples.Shown<BaseDailyRewardScreen>(game);
        game.Click(popup.claimButton);
        Examples.AssertBackOnMenu(game);
        Assert.Equal(25f, Coins);

        game.Click(Examples.Menu.rewardsButton);
        game.RunFor(0.5f);
        // The screen object from the first opening is asked again: the second click must not have
        // brought it back, and the index must still stand at the one gift taken.
        Assert.False(popup.IsActive);
        Assert.Equal(1, DailyRewardManager.Instance.NextToReceiveIndex);
    }
}
