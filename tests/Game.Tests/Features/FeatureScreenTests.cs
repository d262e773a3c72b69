/*
 * Plays the mission, chest, transition, tutorial and progression screens in a running game with
 * the examples switched on. Each test starts through the same helper, which returns once the
 * monetization screen is active, and then shows a popup through the screens manager. Screens that
 * a test needs in a special form are built from a template and placed among the manager's screens
 * first. Many waits run game time, since claims, chest openings and closing delays take several
 * frames, and several tests end by checking that the interface is no longer blocked.
 */
using Quorvane.Content;
using Quorvane.Content.Examples;
using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Chests;
using Quorvane.Game.Ui.Progression;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Transitions;
using Quorvane.Game.Ui.Tutorials;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Features;

/// <summary>The feature screens of the example scene, held to the faults they once had.</summary>
public sealed class FeatureScreenTests
{
    private static readonly LaunchOptions Examples = new() { ShowsExamples = true };

    private static float Coins => MainMoneyHandler.Instance.Balance;

    private static ScreensManager Screens => ScreensManager.Instance;

    [Fact]
    public void A_press_and_the_automatic_claim_pay_a_mission_once()
    {
        using var game = Start();
        var (type, mission) = DailyMissionManager.Instance.ActiveMissions.First(pair =>
            pair.Key != DailyMissionType.Result
        );
        DailyMissionManager.Instance.AddValueToMission(type, mission.TargetValue);
        var reward = (ICurrencyReward)mission.CurrentRewardInfo!.Reward;
        // Taken before the popup is shown, so that a payment by the automatic claim would also
        // count in the difference.
        var before = Coins;

        DailyMissionManager.Instance.ShowMissions();
        var popup = Screens.GetScreen<CommonDailyMissionsPopup>()!;
        // The press claims by hand while the popup may claim the completed mission by itself.
        // Three seconds leave time for both, and the balance may grow by one reward only.
        popup.CreatedMissions.First(element => element.Mission == mission).Claim();
        game.RunFor(3f);

        Assert.True(mission.IsClaimed);
        Assert.Equal(before + reward.AmountToAdd, Coins);
        Assert.False(Screens.IsUiBlocked);
    }

    [Fact]
    public void A_claim_finishes_on_the_mission_it_began_with()
    {
        using var game = Start();
        var ordinary = DailyMissionManager
            .Instance.ActiveMissions.Where(pair => pair.Key != DailyMissionType.Result)
            .ToList();
        var (first, second) = (ordinary[0].Value, ordinary[1].Value);
        DailyMissionManager.Instance.AddValueToMission(ordinary[0].Key, first.TargetValue);
        DailyMissionManager.Instance.ShowMissions();
        var element = Screens.GetScreen<CommonDailyMissionsPopup>()!.CreatedMissions.First(row => row.Mission == first);

        element.Claim();
        // The row is given another mission while its claim is still running. The claim has to hold
        // on to the mission it started with, or the second, unfinished one would be marked as
        // claimed.
        element.Initialize(second);
        game.RunFor(3f);

        Assert.True(first.IsClaimed);
        Assert.False(second.IsClaimed);
        Assert.False(Screens.IsUiBlocked);
    }

    [Fact]
    public void A_claim_of_a_currency_without_a_counter_finishes_at_once()
    {
        using var game = Start();
        // Premium money has no counter on the screen for the reward to fly to, so the claim cannot
        // wait for such an animation.
        var reward = new GemsReward { amountToAdd = 3 };
        var mission = new DailyMissionBase();
        mission.ApplySettings(
            new DailyMissionSettings
            {
                RewardInfos =
                [
                    new DailyMissionRewardInfo
                    {
                        DaysRange = new(0, 9),
                        Reward = reward,
                        StartTargetValue = 1,
                    },
                ],
            },
            null
        );
        // The mission is made by hand and must be started with a target before progress is added;
        // a target of 1 and one unit complete it.
        mission.StartMission(1);
        mission.AddValue(1);
        DailyMissionManager.Instance.ShowMissions();
        var element = Screens.GetScreen<CommonDailyMissionsPopup>()!.CreatedMissions[0];
        // An existing row of the popup is reused for the handmade mission, which the manager does
        // not know about.
        element.Initialize(mission);
        element.Show();

        element.Claim();

        // No time is run between the claim and these checks, so the claim has to finish within the
        // call itself.
        Assert.True(mission.IsClaimed);
        Assert.Equal(3f, PremiumMoneyHandler.Instance.Balance);
        Assert.False(Screens.IsUiBlocked);
    }

    [Fact]
    public void The_chest_popup_opens_only_a_chest_that_is_there_and_ignores_its_buttons_once_finishing()
    {
        using var game = Start();
        var done = 0;
        var popup = Screens.ShowPopup<ExampleChestPopup>(
            new ChestPopupShowInfo { ChestRewards = [ExampleSettings.Chest], Callback = () => done++ }
        )!;
        game.Step();
        // Only one step has passed and no chest has appeared yet, so the press must leave the
        // popup closed.
        game.Pointer.Click(popup.OpenButton);
        Assert.Equal(ChestPopupState.Closed, popup.State);

        game.RunUntil(() => popup.CurrentChest is not null);
        game.Click(popup.OpenButton);
        Assert.Equal(ChestPopupState.Opening, popup.State);
        game.RunUntil(() => popup.State == ChestPopupState.Finish, seconds: 15);
        // The button's object is switched on again so that the press can land on it; the state
        // check alone then has to reject it, and the callback count stays at 1.
        popup.OpenButton.Object.SetActive(true);
        game.Pointer.Click(popup.OpenButton);
        game.RunFor(1f);

        Assert.Equal(ChestPopupState.Finish, popup.State);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Skip_raises_the_chance_of_every_chest_left_once_and_calls_back_after_the_close_delay()
    {
        using var game = Start();
        // The second chest borrows the example's model and has an empty group, since only its
        // count of tries matters here.
        var later = new ChestReward
        {
            _chestId = "later",
            _chestModel = ExampleSettings.Chest.ChestModel,
            _rewardsChanceInfos = [new RewardsChanceInfo { Rewards = new GroupRewardSO() }],
        };
        var done = 0;
        var popup = Screens.ShowPopup<ExampleChestPopup>(
            new ChestPopupShowInfo { ChestRewards = [ExampleSettings.Chest, later], Callback = () => done++ }
        )!;
        game.RunUntil(() => popup.CurrentChest is not null);

        game.Click(popup._skipButton);
        // The second skip and the press on open both come during the close delay. Accepting either
        // could raise a chest's count again or start an opening.
        game.Pointer.Click(popup._skipButton);
        game.Pointer.Click(popup.OpenButton);
        // Half the delay passes without a callback. Another full delay brings the total to one and
        // a half, past the moment when the callback is due.
        game.RunFor(popup._closeDelay / 2);
        Assert.Equal(0, done);
        game.RunFor(popup._closeDelay);

        Assert.Equal(1, done);
        Assert.Equal((1, 1), (ExampleSettings.Chest.OpenTriesCount, later.OpenTriesCount));
        // Nothing changes on the popup: the caller closes it from the callback.
        Assert.Equal(ChestPopupState.Closed, popup.State);
    }

    [Fact]
    public void A_chest_that_holds_nothing_still_completes()
    {
        using var game = Start();
        var empty = new ChestReward
        {
            _chestId = "empty",
            _chestModel = ExampleSettings.Chest.ChestModel,
            _rewardsChanceInfos = [new RewardsChanceInfo { Rewards = new GroupRewardSO() }],
        };
        var done = 0;
        var popup = Screens.ShowPopup<ExampleChestPopup>(
            new ChestPopupShowInfo { ChestRewards = [empty], Callback = () => done++ }
        )!;
        game.RunUntil(() => popup.CurrentChest is not null);
        game.Click(popup.OpenButton);

        // The callback is the sign of completion, so a popup that waited for a reward to show
        // would run into the 15 second limit.
        game.RunUntil(() => done == 1, seconds: 15);
        Assert.Equal(1, empty.OpenTriesCount);
    }

    /// <summary>
    /// With transition show data both callbacks run once, giving (1, 1). With the plain base data
    /// there is nothing to call, giving (0, 0), and the popup must still show and hide.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_transition_without_a_sequence_covers_at_once_and_calls_back_only_for_its_own_show_data(
        bool hasOwnData,
        int calls
    )
    {
        using var game = Start();
        var popup = Place<DynamicTransitionPopup>(Frames.Screen<DynamicTransitionPopup>(_ => { }));
        var (shown, full) = (0, 0);
        ScreenBaseShowInfo data = hasOwnData
            ? new CommonTransitionPopupShowInfo { ShowCallback = () => shown++, FullCallback = () => full++ }
            : new ScreenBaseShowInfo();

        Screens.ShowPopup(popup, data);
        // Checked without a step in between, because with no sequence to play the popup has to
        // count as shown when ShowPopup returns.
        Assert.True(popup.IsShowed);
        Screens.HidePopup(popup);
        game.RunFor(0.5f);

        Assert.Equal((calls, calls), (shown, full));
        Assert.False(Screens.IsUiBlocked);
    }

    [Fact]
    public void A_mask_popup_without_a_hint_for_its_type_closes_itself_and_is_not_shown()
    {
        using var game = Start();
        // The template is left unconfigured, so no hint matches the requested type. One step later
        // the popup must be inactive and must not leave the interface blocked behind it.
        var popup = Place<CommonTutorialMaskPopup>(Frames.Screen<CommonTutorialMaskPopup>(_ => { }));

        Screens.ShowPopup(popup, new CommonTutorialShowInfo { TutorialType = CommonTutorialPopupType.Default });
        game.Step();

        Assert.False(popup.IsActive);
        Assert.False(Screens.IsUiBlocked);
    }

    [Fact]
    public void An_experience_bar_without_a_controller_is_skipped()
    {
        using var game = Start();
        // The component gets both fill bars but no controller to take values from. Showing and
        // hiding, each followed by a step, must get through without an exception.
        var screen = Place<PopupBase>(
            Frames.Screen<PopupBase>(popup =>
                popup.With(
                    new CommonProgressionUiController
                    {
                        _currentFillBar = popup.Picture("Bar"),
                        _fallingFillBar = popup.Picture("Trail"),
                    }
                )
            )
        );

        Screens.ShowPopup(screen, new ScreenBaseShowInfo());
        game.Step();
        Screens.HidePopup(screen);
        game.Step();

        Assert.False(screen.IsActive);
    }

    private static RealGame Start()
    {
        var game = RealGame.Start(options: Examples);
        // The pattern also handles a screen that does not exist yet: null fails the match and the
        // wait goes on. Tests can use the screens manager as soon as this returns, and the caller
        // disposes the game.
        game.RunUntil(() => Screens.GetScreen<MonetizationUiScreen>() is { IsActive: true });
        return game;
    }

    /// <summary>A copy among the screens, as the screens manager would have made it.</summary>
    private static T Place<T>(Template template)
        where T : ScreenBase
    {
        // The copy goes under the manager's own transform and is created before it is returned, so
        // a test can pass it straight to ShowPopup.
        var screen = template.Require<T>().Copy(Screens.screensTransform);
        screen.Create();
        return screen;
    }

    /// <summary>
    /// Binding the reward to the premium handler sends the amount there, which is why the test
    /// reads that balance and not the coins.
    /// </summary>
    private sealed class GemsReward : CurrencyRewardSO<PremiumMoneyHandler>
    {
        public override string RewardType => "Premium";
    }
}
