/*
 * Checks the idle screen, its workshop and its two income popups against the numbers they draw.
 * The level keeps paying while a test runs, so a FloatingIncome component is added to the screen
 * to sum the floated numbers, and its total is kept apart from the expected wallet until they are
 * compared. Helpers start from the menu and return to it where they buy upgrades. Prices and
 * incomes are read before the press that uses them, and most flows end with a relaunch.
 */
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Screens;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Payments;

/// <summary>Idle cards charge the price they show and pay the income they show, for time away too.</summary>
public class IdlePaymentTests
{
    private const int AwayMinutes = 30;

    /// <summary>
    /// How an income popup is answered: Plain takes the shown amount, Video multiplies it.
    /// </summary>
    public enum Taking
    {
        Plain,
        Video,
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_idle_card_charges_the_price_it_shows_once_a_level_and_the_levels_outlast_a_restart(int index)
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 8);
        var expected = Wallet.Held;
        var screen = OpenIdleScreen(game);
        // Added before the first purchase, so that what the level pays meanwhile is not mistaken
        // for a wrong price.
        var income = screen.Object.Add<FloatingIncome>();
        var card = screen.GetAllInChildren<IdleCardUi>()[index];
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            var price = Drawn.Number(card._button);
            Assert.Equal($"Level {purchase}", Assert.Single(Drawn.Texts(card._levelInfoText)));
            game.Click(card._button);
            game.RunFor(1f);
            // Only the price is taken off here. Paid is a running total, so adding it to the
            // expected wallet on each pass would count earlier numbers twice.
            expected -= new Wallet(price, 0f);
            (expected + income.Paid).AssertHeld(game, $"after buying {card.CardData!.staticData.type} for {price}");
            Assert.Equal($"Level {purchase + 1}", Assert.Single(Drawn.Texts(card._levelInfoText)));
        }

        // Read while the card still exists, for the level check after the relaunch.
        var type = card.CardData!.staticData.type;
        ExampleScene.Back(game, screen.closeButton);
        // Folded in once, after the screen has closed and the level has stopped adding numbers.
        expected += income.Paid;
        ExampleScene.Relaunch(game);
        expected.AssertHeld(game, "after a restart");
        // The card's text runs one ahead of the stored level: two purchases take it from "Level 1"
        // to "Level 3", while the controller holds 2.
        Assert.Equal(2, IdleController.Instance.GetIdleLevel(type));
    }

    [Theory]
    [InlineData(Taking.Plain)]
    [InlineData(Taking.Video)]
    public void The_income_popup_pays_once_what_it_shows_and_the_payment_outlasts_a_restart(Taking way)
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 2);
        var screen = OpenIdleScreen(game);
        game.Click(screen.GetAllInChildren<IdleCardUi>()[0]._button);
        ExampleScene.Back(game, screen.closeButton);
        // The clock moves before the relaunch, so the newly loaded game finds three hours of
        // income to offer.
        game.WallClock.Advance(TimeSpan.FromHours(3));
        ExampleScene.Relaunch(game);
        // Read before the idle screen opens, and so before its popup can pay anything.
        var expected = Wallet.Held;

        screen = OpenIdleScreen(game);
        var paidByLevel = screen.Object.Add<FloatingIncome>();
        var popup = ExampleScene.Shown<IdlePopUp>(game);
        var income = Drawn.Number(popup.incomeText);
        if (way == Taking.Plain)
        {
            // Waits out the popup's own delays, so that the collect button is there to be pressed.
            game.RunFor(popup.beforeShowTime + popup.showTime);
            game.Click(popup.collectButton);
        }
        else
        {
            // The factor is read off the button before it is pressed: an income of 40 with "x5" on
            // the button makes 200 expected.
            income *= Drawn.Number(popup.collectIncreaseButton);
            Watch(game, popup.collectIncreaseButton);
        }
        game.RunUntil(() => !popup.IsActive);
        game.RunFor(2f);
        expected += new Wallet(income, 0f);
        (expected + paidByLevel.Paid).AssertHeld(game, "after the collect");
        ExampleScene.Back(game, screen.closeButton);
        expected += paidByLevel.Paid;

        ExampleScene.Relaunch(game);
        // Opening this screen is what brought the popup up the first time, so it is opened again
        // to see that nothing more is offered.
        OpenIdleScreen(game);
        game.RunFor(1f);
        Assert.False(
            ScreensManager.Instance.GetScreen<IdlePopUp>() is { IsActive: true },
            "the income was offered again"
        );
        expected.AssertHeld(game, "after a restart");
    }

    [Theory]
    [InlineData(0, Taking.Plain)]
    [InlineData(1, Taking.Plain)]
    [InlineData(2, Taking.Video)]
    public void Time_away_pays_once_the_income_that_the_away_card_shows_and_the_popup_shows_what_was_paid(
        int levels,
        Taking way
    )
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 8);
        var perMinute = BuyAwayIncome(game, levels);
        // A kill leaves no chance to save, so the purchases need this time to reach the disk.
        game.RunFor(5.5f);
        // The away income is expected in full before any button is pressed, as the game pays it by
        // the time the popup shows. At 4 coins a minute, 30 minutes add 120.
        var expected = Wallet.Held + new Wallet(perMinute * AwayMinutes, 0f);
        game.WallClock.Advance(TimeSpan.FromMinutes(AwayMinutes));
        game.KillAndRestart();
        game.FinishLoading();

        var popup = ExampleScene.Shown<OfflineRewardPopup>(game);
        var shown = Drawn.Number(popup._rewardText);
        expected.AssertHeld(game, $"as the popup shows +{shown} for {perMinute} a minute");
        Assert.Equal(perMinute * AwayMinutes, shown);
        // The shown amount is already held, so only the rest is added: 120 shown with "x3" on the
        // button adds 120 * (3 - 1) = 240.
        if (way == Taking.Video)
        {
            // The video makes it so many times what was paid, in all.
            expected += new Wallet(shown * (Drawn.Number(popup._collectByAdButton!) - 1), 0f);
            Watch(game, popup._collectByAdButton!);
        }
        else
            game.Click(popup.closeButtons[0]);
        ExampleScene.AssertBackOnMenu(game);
        game.RunFor(2f);
        expected.AssertHeld(game, "after the popup");

        ExampleScene.Relaunch(game);
        game.RunFor(2f);
        Assert.False(ScreensManager.Instance.GetScreen<OfflineRewardPopup>() is { IsActive: true });
        expected.AssertHeld(game, "after a restart");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_number_that_the_idle_level_floats_pays_what_it_shows_and_a_tap_pays_what_the_tap_card_shows(
        int levels
    )
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 12);
        // The value that the tap card shows after the upgrades; each tap below must float this
        // number.
        var perTap = BuyUpgrade(game, IdleProgressionType.IngameIncome, levels);
        var screen = OpenIdleScreen(game);
        var income = screen.Object.Add<FloatingIncome>();
        var pad = screen.GetInChildren<Game.Core.Input.ButtonPointerListener>()!;
        var expected = Wallet.Held;

        for (var tap = 1; tap <= 3; tap++)
        {
            // Marks where this tap's numbers begin, so an equal number from an earlier tap cannot
            // satisfy the check.
            var before = income.Numbers.Count;
            game.Click(pad);
            game.RunFor(0.5f);
            // The level may float other numbers in the same half second, so the tap's number has
            // to be among them, not alone.
            Assert.Contains(perTap, income.Numbers.Skip(before));
            game.RunFor(2.5f);
        }
        // Three taps account for three numbers; more than that shows that the level also paid by
        // itself.
        Assert.True(income.Numbers.Count > 3, "the level paid nothing for the time on it");
        (expected + income.Paid).AssertHeld(game, $"after the numbers {string.Join(" ", income.Numbers)}");
        ExampleScene.Back(game, screen.closeButton);
    }

    [Fact]
    public void A_press_that_a_button_of_the_idle_screen_or_its_workshop_takes_is_no_tap_on_the_level()
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 12);
        var screen = OpenIdleScreen(game);
        List<string> taps = [];
        var pressed = "";
        // The handler reads the variable when a tap arrives, so the name must be set before each
        // click for the report to blame the right button.
        SceneObject.FindAll<CommonIdlerLevelInputController>().Single().OnTapEvent += () => taps.Add(pressed);

        var workshop = screen._upgradesButton!;
        // The close button would leave the screen, and the workshop button would cover it, so the
        // first is kept for the end and the second is pressed separately.
        foreach (var button in Reachable(screen).Where(button => button != screen.closeButton && button != workshop))
        {
            pressed = button.Name;
            game.Click(button);
            game.RunFor(0.5f);
        }
        pressed = workshop.Name;
        game.Click(workshop);
        var popup = ExampleScene.Shown<ExampleUpgradesPopup>(game);
        foreach (var button in Reachable(popup).Where(button => button != popup.closeButtons[0]))
        {
            pressed = $"{popup.Name}/{button.Name}";
            game.Click(button);
            game.RunFor(0.5f);
        }
        // Closing is tried on its own, since the same press could also reach the level behind the
        // popup.
        pressed = "the workshop's close button";
        game.Click(popup.closeButtons[0]);
        game.RunUntil(() => !popup.IsActive);
        Assert.True(taps.Count == 0, $"Taps on the level from: {string.Join(", ", taps)}");

        // A press that must count as a tap. It proves that the handler works, so the empty list
        // above means something.
        pressed = "the pad";
        game.Click(screen.GetInChildren<Game.Core.Input.ButtonPointerListener>()!);
        Assert.Equal(["the pad"], taps);
        ExampleScene.Back(game, screen.closeButton);
    }

    /// <summary>
    /// Collected into a list before any click, so a press that changes the screen does not disturb
    /// the loop over it.
    /// </summary>
    private static List<Engine.Ui.Controls.Button> Reachable(Component screen) =>
        [.. screen.GetAllInChildren<Engine.Ui.Controls.Button>().Where(Engine.Ui.Pointers.ScriptedPointer.CanReach)];

    /// <summary>Raises the away income card by so many levels and gives the income a minute that it then shows.</summary>
    private static int BuyAwayIncome(RealGame game, int levels) =>
        BuyUpgrade(game, IdleProgressionType.PassiveIncome, levels);

    /// <summary>Raises a workshop card by so many levels, each for the price it shows, and gives the value it then shows.</summary>
    private static int BuyUpgrade(RealGame game, IdleProgressionType type, int levels)
    {
        // Goes from the menu through the idle screen to the workshop and back again, so callers
        // can go on from the menu.
        var screen = OpenIdleScreen(game);
        var income = screen.Object.Add<FloatingIncome>();
        game.Click(screen._upgradesButton!);
        var popup = ExampleScene.Shown<ExampleUpgradesPopup>(game);
        var card = popup
            .GetInChildren<IdleProgressionUiController>()!
            .Elements.Single(element => element.Model!.Type == type);
        for (var level = 0; level < levels; level++)
        {
            // Leaves out what has floated so far, so income that arrives during the purchase still
            // balances. With 500 held and 20 floated this is 480; a price of 100 and a total of 26
            // afterwards give 480 - 100 + 26 = 406.
            var before = Wallet.Held - income.Paid;
            var price = Drawn.Number(card.Button);
            game.Click(card.Button);
            game.RunFor(0.5f);
            (before - new Wallet(price, 0f) + income.Paid).AssertHeld(game, $"after the {type} card for {price}");
        }

        // Read after the purchases and before the popup closes; with zero levels it is the value
        // of the card as it started.
        var value = Drawn.Number(card._valueText!);
        game.Click(popup.closeButtons[0]);
        game.RunUntil(() => !popup.IsActive);
        ExampleScene.Back(game, screen.closeButton);
        return value;
    }

    private static IdleMainExampleUi OpenIdleScreen(RealGame game)
    {
        game.Click(ExampleScene.Menu.idleButton);
        return ExampleScene.Shown<IdleMainExampleUi>(game);
    }

    private static void Watch(RealGame game, Engine.Ui.Controls.Button button)
    {
        game.Click(button);
        game.WatchVideo();
        game.RunFor(0.5f);
    }

    /// <summary>Reads every number that the idle level floats up, once, from the first frame that draws it.</summary>
    private sealed class FloatingIncome : Component
    {
        /// <summary>
        /// The elements that drew a text in the previous frame. Being in here is what stops a
        /// number from being counted again on each frame of its flight.
        /// </summary>
        private HashSet<OnLevelAnimatedNumberInfoUiElement> _drawn = [];

        public List<int> Numbers { get; } = [];

        /// <summary>
        /// The total since the component was added, not since the last read.
        /// </summary>
        public Wallet Paid => new(Numbers.Sum(), 0f);

        /// <summary>A number goes back to its pool when it has floated, and comes out again for a later payment.</summary>
        protected override void OnLateFrame()
        {
            var drawn = new HashSet<OnLevelAnimatedNumberInfoUiElement>();
            foreach (var number in SceneObject.FindAll<OnLevelAnimatedNumberInfoUiElement>())
            {
                // An element without a drawn text is left out of this frame's set, and so counts
                // as new when it next shows one.
                if (Drawn.Texts(number).Count == 0)
                    continue;
                drawn.Add(number);
                if (!_drawn.Contains(number))
                    Numbers.Add(Drawn.Number(number));
            }
            // Replaced, not merged. An element that draws 5 for thirty frames adds one 5; after a
            // frame without text, the same element showing 5 again adds a second, and the sum is
            // 10.
            _drawn = drawn;
        }
    }
}
