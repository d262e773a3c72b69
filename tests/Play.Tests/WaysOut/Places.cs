/*
 * Lists the states in which a player can stand before a screen or popup, each with the class that
 * should be in front and a delegate that brings a fresh game there. Building the list runs none of
 * the delegates; a state is played only when its Reach is called with a Walk. The helpers below
 * the lists do the playing and build on each other: most end in Shown, which waits for the screen
 * and returns it, so a video state can take a button from that screen and hand it to the walk.
 * Order matters inside them, since saves, clocks and counters have to be set before the step that
 * reads them.
 */
using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Content.Settings;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.Marketing;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Game.Ui.Widgets;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.WaysOut;

/// <summary>When a state has a video in it: none, one that has come to nothing, or one that is on the screen.</summary>
public enum Video
{
    /// <summary>
    /// The default, for states reached without a video as their last step.
    /// </summary>
    None,
    /// <summary>
    /// Reached through FailVideo: the player is back on the screen with no reward.
    /// </summary>
    After,
    /// <summary>
    /// Reached through StartVideo: the walk stops while the video still covers the screen, so Faces
    /// names what lies beneath it.
    /// </summary>
    During,
}

/// <summary>A screen or popup in one state that changes what it offers, and how a player brings it there.</summary>
/// <param name="Faces">The screen or popup that the player faces there, by its class.</param>
internal sealed record Place(string Name, bool ShowsExamples, Type Faces, Action<Walk> Reach, Video Video = Video.None)
{
    /// <summary>
    /// Null for a state that needs nothing special at launch; the developer panel sets it to get
    /// its menu.
    /// </summary>
    public LaunchOptions? Options { get; init; }

    /// <summary>
    /// T gives Faces, so the class that is expected is written once, beside the name.
    /// </summary>
    public static Place OfExamples<T>(string name, Action<Walk> reach, Video video = Video.None)
        where T : ScreenBase => new(name, ShowsExamples: true, typeof(T), reach, video);

    /// <summary>
    /// Accepts any Component, the type that Leaves.Front returns, because the settings list and the
    /// developer panel are states here too.
    /// </summary>
    public static Place OfMain<T>(string name, Action<Walk> reach, Video video = Video.None)
        where T : Component => new(name, ShowsExamples: false, typeof(T), reach, video);

    /// <summary>
    /// A record would otherwise print all its members, the delegate included; the name alone keeps
    /// a test case readable.
    /// </summary>
    public override string ToString() => Name;
}

/// <summary>Every state of every screen and popup of both scenes that a player can stand in.</summary>
internal static class Places
{
    /// <summary>
    /// Built once, when the class is first used. The two scenes are computed properties, so their
    /// place below this line does not matter.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } = [.. ExampleScene, .. MainScene];

    /// <summary>
    /// Throws on an unknown name and on one used twice, so names have to be unique across both
    /// scenes.
    /// </summary>
    public static Place Named(string name) => All.Single(place => place.Name == name);

    /// <summary>
    /// A helper that returns its screen is wrapped in a lambda, which drops the result; one that
    /// returns nothing is passed as it is. The video states reuse the helper of the plain state and
    /// add only the press on the video's button.
    /// </summary>
    private static IEnumerable<Place> ExampleScene =>
        [
            Place.OfExamples<IdleMainExampleUi>(
                "idle cards",
                walk => Open<IdleMainExampleUi>(walk, walk.Menu.idleButton)
            ),
            Place.OfExamples<IdlePopUp>("income waiting", walk => IncomeWaiting(walk)),
            Place.OfExamples<IdlePopUp>(
                "income waiting, after its video",
                walk => walk.FailVideo(IncomeWaiting(walk).collectIncreaseButton),
                Video.After
            ),
            Place.OfExamples<IdlePopUp>(
                "income waiting, during its video",
                walk => walk.StartVideo(IncomeWaiting(walk).collectIncreaseButton),
                Video.During
            ),
            Place.OfExamples<ExampleUpgradesPopup>("workshop cards", Workshop),
            Place.OfExamples<CommonDailyMissionsPopup>(
                "missions",
                walk => Open<CommonDailyMissionsPopup>(walk, walk.Menu.dailyMissionsButton)
            ),
            Place.OfExamples<CommonDailyMissionsPopup>(
                "missions, after a skip's video",
                walk => walk.FailVideo(SkipButton(walk)),
                Video.After
            ),
            Place.OfExamples<CommonDailyMissionsPopup>(
                "missions, during a skip's video",
                walk => walk.StartVideo(SkipButton(walk)),
                Video.During
            ),
            Place.OfExamples<BaseDailyRewardScreen>(
                "daily gift",
                walk => Open<BaseDailyRewardScreen>(walk, walk.Menu.rewardsButton)
            ),
            Place.OfExamples<ExampleChestRoomScreen>("chest room with its keys", walk => Room(walk, keys: 5)),
            Place.OfExamples<ExampleChestRoomScreen>("chest room with no keys", walk => Room(walk, keys: 0)),
            Place.OfExamples<ExampleChestRoomScreen>("chest room with its keys out", walk => KeysOut(walk)),
            Place.OfExamples<ExampleChestRoomScreen>(
                "chest room with its keys out, after their video",
                walk => walk.FailVideo(KeysOut(walk)._rewardedKeysButton),
                Video.After
            ),
            Place.OfExamples<ExampleChestRoomScreen>(
                "chest room with its keys out, during their video",
                walk => walk.StartVideo(KeysOut(walk)._rewardedKeysButton),
                Video.During
            ),
            Place.OfExamples<ExampleChestRoomScreen>("chest room with its attempts out", AttemptsOut),
            Place.OfExamples<ExampleWheelScreen>(
                "wheel",
                walk => Open<ExampleWheelScreen>(walk, walk.Menu.chooseRewardButton)
            ),
            Place.OfExamples<ExampleWheelScreen>(
                "wheel spun, after the video for another spin",
                walk => walk.FailVideo(Spun(walk)._spinForVideoButton),
                Video.After
            ),
            Place.OfExamples<ExampleChestPopup>("chest won on the wheel", walk => ChestWon(walk)),
            Place.OfExamples<ExampleChestPopup>("chest won on the wheel, while it opens", ChestOpening),
            Place.OfExamples<ExampleChestPopup>(
                "chest won on the wheel, after its video",
                walk => walk.FailVideo(ChestWon(walk)._openForAdButton),
                Video.After
            ),
            Place.OfExamples<ExampleProgressScreen>(
                "progress",
                walk => Open<ExampleProgressScreen>(walk, walk.Menu.progressButton)
            ),
            Place.OfExamples<OfflineRewardPopup>("time away", walk => TimeAway(walk)),
            Place.OfExamples<OfflineRewardPopup>(
                "time away, after its video",
                walk => walk.FailVideo(TimeAway(walk)._collectByAdButton!),
                Video.After
            ),
        ];

    /// <summary>
    /// These states start from a played level rather than from a menu of examples, so most first
    /// reach, win or lose one.
    /// </summary>
    private static IEnumerable<Place> MainScene =>
        [
            Place.OfMain<AnimatedSettingsComponent>(
                "settings over a level",
                walk =>
                {
                    ReachLevel(walk);
                    // The first settings button is the gear; the same button closes the list
                    // again.
                    walk.Press(SceneObject.FindAll<AnimatedSettingsComponent>().Single()._settingsButtons[0]._button);
                }
            ),
            Place.OfMain<MarketingSettingsElement>(
                "developer panel",
                walk =>
                {
                    ReachLevel(walk);
                    walk.Press(MarketingManager.Instance.MarketingMenuElement._button);
                }
            ) with
            {
                Options = new LaunchOptions { HasDevMenu = true },
            },
            Place.OfMain<WeaponShopScreen>("shop", walk => Shop(walk)),
            Place.OfMain<WeaponShopScreen>("shop at the end of its list", ShopAtItsEnd),
            Place.OfMain<WeaponShopScreen>(
                "shop, after a skin's video",
                walk =>
                {
                    // The first locked card that is paid for by videos.
                    var card = Shop(walk).Card(SkinGetType.Ads);
                    // The card may lie on a later page, where a press would not reach it.
                    new Shop.ShopWalk(walk.Game).TurnTo(card);
                    walk.FailVideo(card._actionButton);
                },
                Video.After
            ),
            Place.OfMain<WinScreen>("win", walk => Win(walk)),
            Place.OfMain<WinScreen>(
                "win, after its video",
                walk => walk.FailVideo(Win(walk, withVideo: true)),
                Video.After
            ),
            Place.OfMain<WinScreen>(
                "win, during its video",
                walk => walk.StartVideo(Win(walk, withVideo: true)),
                Video.During
            ),
            Place.OfMain<LoseScreen>("loss", Lose),
            Place.OfMain<WeaponChooseScreen>("weapon choice", walk => WeaponChoice(walk)),
            Place.OfMain<WeaponChooseScreen>(
                "weapon choice, after its video",
                walk => walk.FailVideo(WeaponChoice(walk)._getForAdButton),
                Video.After
            ),
            Place.OfMain<CommonProgressSkinScreen>("full skin offered", walk => SkinOffer(walk)),
            Place.OfMain<CommonProgressSkinScreen>(
                "full skin offered, after its video",
                walk => walk.FailVideo(SkinOffer(walk)._getButton),
                Video.After
            ),
            Place.OfMain<RatePopup>("rate prompt", RatePrompt),
        ];

    /// <summary>
    /// Waits up to 20 seconds for the screen, lets it settle for half a second and then looks it up
    /// again. The second look fails if the screen has begun to hide meanwhile or if two of its
    /// class are showing.
    /// </summary>
    private static T Shown<T>(Walk walk)
        where T : ScreenBase
    {
        walk.Game.RunUntil(
            () => SceneObject.FindAll<T>().Exists(screen => screen is { IsActive: true, IsHiding: false }),
            seconds: 20,
            text: $"{typeof(T).Name} shows"
        );
        walk.Game.RunFor(0.5f);
        return SceneObject.FindAll<T>().Single(screen => screen is { IsActive: true, IsHiding: false });
    }

    /// <summary>
    /// T must be the class that the tile opens; otherwise the wait in Shown runs out.
    /// </summary>
    private static void Open<T>(Walk walk, Component tile)
        where T : ScreenBase
    {
        walk.Press(tile);
        Shown<T>(walk);
    }

    /// <summary>
    /// Earns with two battles, presses the first idle card, closes the screen and lets three hours
    /// pass over a restart, so that income has gathered when the idle screen is opened again.
    /// </summary>
    private static IdlePopUp IncomeWaiting(Walk walk)
    {
        for (var i = 0; i < 2; i++)
            walk.Press(walk.Controls._winBattleButton);
        walk.Press(walk.Menu.idleButton);
        var idle = Shown<IdleMainExampleUi>(walk);
        walk.Press(idle.GetInChildren<IdleCardUi>()!._button);
        walk.Press(idle.closeButton);
        // Moved after the card was pressed and before the restart, so the three hours fall between
        // the two runs.
        walk.Game.WallClock.Advance(TimeSpan.FromHours(3));
        walk.Restart();
        // The restart brings a new menu, and the tile has to be pressed again there; the idle
        // screen held above belongs to the old run.
        walk.Press(walk.Menu.idleButton);
        return Shown<IdlePopUp>(walk);
    }

    /// <summary>
    /// Goes through the idle screen, since the upgrades button sits on it.
    /// </summary>
    private static void Workshop(Walk walk)
    {
        walk.Press(walk.Controls._winBattleButton);
        walk.Press(walk.Menu.idleButton);
        walk.Press(Shown<IdleMainExampleUi>(walk)._upgradesButton!);
        Shown<ExampleUpgradesPopup>(walk);
    }

    /// <summary>
    /// Returns the button unpressed, for the walk to start or fail its video. A row may have no
    /// skip button or a hidden one, so the first one on show is taken; First throws if there is
    /// none.
    /// </summary>
    private static Engine.Ui.Controls.Button SkipButton(Walk walk)
    {
        walk.Press(walk.Menu.dailyMissionsButton);
        var popup = Shown<CommonDailyMissionsPopup>(walk);
        return popup.CreatedMissions.First(row => row._skipButton is { Object.IsActive: true })._skipButton!;
    }

    /// <summary>
    /// Keys are found before the room is entered. With zero keys the loop does nothing and the room
    /// opens empty-handed.
    /// </summary>
    private static ExampleChestRoomScreen Room(Walk walk, int keys)
    {
        for (var i = 0; i < keys; i++)
            walk.Press(walk.Controls._findKeyButton);
        walk.Press(walk.Menu.chestRoomButton);
        return Shown<ExampleChestRoomScreen>(walk);
    }

    /// <summary>
    /// Three keys for three chests leave none over, which is the state in which the room offers its
    /// video.
    /// </summary>
    private static ExampleChestRoomScreen KeysOut(Walk walk)
    {
        var room = Room(walk, keys: 3);
        OpenChests(walk, room, 3);
        return room;
    }

    /// <summary>
    /// The first three chests use up the found keys, and two watched videos pay for three more
    /// each: 3 + 2 × 3 = 9 chests opened in all.
    /// </summary>
    private static void AttemptsOut(Walk walk)
    {
        var room = KeysOut(walk);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            walk.WatchVideo(room._rewardedKeysButton);
            OpenChests(walk, room, 3);
        }
    }

    private static void OpenChests(Walk walk, ExampleChestRoomScreen room, int count)
    {
        // The chests are picked into a list before the first press, so opening one cannot alter
        // the choice. If fewer are left than asked for, it opens those without complaint.
        foreach (var element in room.Elements.Where(element => !element.IsOpened).Take(count).ToList())
            walk.Press(element.Button);
        // Lets the last chest finish opening before the room's buttons are used.
        walk.Game.RunFor(1.5f);
    }

    /// <summary>
    /// Returns the wheel at rest and in front, whatever the spin has won, so its video button can
    /// be pressed.
    /// </summary>
    private static ExampleWheelScreen Spun(Walk walk)
    {
        walk.Press(walk.Menu.chooseRewardButton);
        var wheel = Shown<ExampleWheelScreen>(walk);
        walk.Press(wheel._spinButton);
        // The video button can be pressed only once the spin is over, so it serves as the sign
        // that the wheel has stopped.
        walk.Game.RunUntil(() => wheel._spinForVideoButton.IsInteractable, seconds: 20, text: "the wheel stops");
        // A chest that was won gets half a second to appear; checked at once, it could be missed
        // and would then cover the wheel.
        walk.Game.RunFor(0.5f);
        if (ScreensManager.Instance.GetScreen<ExampleChestPopup>() is { IsActive: true } chest)
        {
            // The slice was the chest: it is turned down, which the chest's own states walk apart.
            walk.Press(Shown<ExampleChestPopup>(walk)._skipButton);
            // Until it is gone the chest, not the wheel, would be the foremost popup.
            walk.Game.RunUntil(() => !chest.IsActive, text: "the chest goes");
        }
        return wheel;
    }

    /// <summary>The wheel is made to stop on its chest: which slice a spin gives is the game's own draw.</summary>
    private static ExampleChestPopup ChestWon(Walk walk)
    {
        walk.Press(walk.Menu.chooseRewardButton);
        // Starts the spin with a fixed slice instead of pressing the button, which would leave the
        // result to chance.
        Shown<ExampleWheelScreen>(walk).Wheel.StartSpin(3);
        // The popup can exist before it holds a chest, so the wait asks for the chest itself;
        // Shown then waits until the popup is visible.
        walk.Game.RunUntil(
            () => ScreensManager.Instance.GetScreen<ExampleChestPopup>() is { CurrentChest: not null },
            seconds: 20,
            text: "the chest is there"
        );
        return Shown<ExampleChestPopup>(walk);
    }

    private static void ChestOpening(Walk walk) => walk.Press(ChestWon(walk).OpenButton);

    private static OfflineRewardPopup TimeAway(Walk walk)
    {
        // Time away counts from the last periodic save, so the game is cut off rather than closed.
        walk.Game.RunFor(5.5f);
        // No frame runs between the clock's jump and the cut-off, so no save can record the later
        // time and the full half hour counts as time away.
        walk.Game.WallClock.Advance(TimeSpan.FromMinutes(30));
        walk.KillAndRestart();
        return Shown<OfflineRewardPopup>(walk);
    }

    /// <summary>
    /// Fails at once when no level was reached, as null is not assignable to any type, and spares
    /// the callers a cast.
    /// </summary>
    private static LevelBase ReachLevel(Walk walk) => Assert.IsAssignableFrom<LevelBase>(walk.Player.ReachLevel());

    /// <summary>
    /// Comes in from a level by the shop's button and waits until exactly one such button exists,
    /// because Single would throw during the change of screens.
    /// </summary>
    private static ShopCards Shop(Walk walk)
    {
        ReachLevel(walk);
        walk.Game.RunUntil(() => SceneObject.FindAll<GoToShopButton>().Count == 1, text: "the level offers the shop");
        walk.Press(SceneObject.FindAll<GoToShopButton>().Single().Require<Engine.Ui.Controls.Button>());
        return new ShopCards(Shown<WeaponShopScreen>(walk));
    }

    /// <summary>
    /// Presses the forward arrow until it is hidden or disabled, with a limit of ten turns so that
    /// an arrow that never stops cannot hang the test.
    /// </summary>
    private static void ShopAtItsEnd(Walk walk)
    {
        var shop = Shop(walk);
        var pages = shop.Section.GetInChildren<ScrollContentController>()!;
        var next = shop.Section.GetAllInChildren<ShopPageButton>().Single(arrow => arrow._step == 1).button;
        for (var turn = 0; turn < 10 && next.Object.IsActive && next.IsInteractable; turn++)
        {
            walk.Press(next);
            walk.Game.RunFor(1.5f);
        }
        // Proves that the arrow gave out at the end and not earlier: with 4 pages, three presses
        // lead to index 3.
        Assert.Equal(pages.Children.Count - 1, pages.CurrentElementIndex);
    }

    /// <summary>
    /// Returns the button that starts the win screen's video. It is looked up for a plain win too,
    /// so the list it comes from must hold exactly one object in both cases.
    /// </summary>
    private static Engine.Ui.Controls.Button Win(Walk walk, bool withVideo = false)
    {
        // The counter is set before the level is played, so that the win which follows is the one
        // with the video.
        if (withVideo)
        {
            // The video is offered on every third win.
            StatisticsManager.Instance.RewardButtonLevelNumber = 2;
        }
        Assert.Equal(Ending.Win, walk.Player.PlayLevel().Ending);
        var win = Shown<WinScreen>(walk);
        return win._rewardXButton.enabledObjects.Single().Require<Engine.Ui.Controls.Button>();
    }

    private static void Lose(Walk walk)
    {
        walk.PlaceAt(2);
        // Makes the player stand still, and so lose; it has to be set before PlayLevel starts.
        walk.Player.IsIdle = true;
        Assert.Equal(Ending.Loss, walk.Player.PlayLevel().Ending);
        Shown<LoseScreen>(walk);
    }

    /// <summary>
    /// Goes to the first level of the Mystery type in the campaign instead of a fixed number, so a
    /// reordered campaign still works as long as it has one.
    /// </summary>
    private static WeaponChooseScreen WeaponChoice(Walk walk)
    {
        walk.PlaceAt(
            Campaign.Levels.First(entry => entry.Level.Type == Game.Levels.Locations.LevelTypes.Mystery).Number
        );
        // A tap before the level is initialized would have nothing to act on; one more second lets
        // the scene settle.
        walk.Game.RunUntil(() =>
            CommonLevelsManager.Instance.CurrentLevel is LevelBase { CurrentState: CommonLevelState.Initialized }
        );
        walk.Game.RunFor(1f);
        // Taps the middle of the width at 0.72 of the other axis, which on a screen of 1000 by
        // 2000 is (500, 1440). This tap is what brings up the choice.
        walk.Game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        return Shown<WeaponChooseScreen>(walk);
    }

    /// <summary>
    /// Fills the skin to one win short and then wins: at 20 percent a win, 80 is put in and the
    /// level adds the last 20. Needs a progress skin that is not yet complete.
    /// </summary>
    private static CommonProgressSkinScreen SkinOffer(Walk walk)
    {
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        skin.Collect(new SkinValue(100 - ShopSetup.ProgressPerWin, SkinGetType.PercentProgress, ""), false);
        Assert.Equal(Ending.Win, walk.Player.PlayLevel().Ending);
        return Shown<CommonProgressSkinScreen>(walk);
    }

    private static void RatePrompt(Walk walk)
    {
        // Turned on before the win, after which the prompt is expected.
        GameManager.Instance.GetConfig<RateManagerConfig>().TestShow = true;
        Assert.Equal(Ending.Win, walk.Player.PlayLevel().Ending);
        Shown<RatePopup>(walk);
    }

    /// <summary>The shop's first section, as a player finds it.</summary>
    private sealed class ShopCards(WeaponShopScreen screen)
    {
        /// <summary>
        /// Read from the screen on each use and cast, since the screen keeps its sections under a
        /// base type.
        /// </summary>
        public ShopSection Section => (ShopSection)screen._sections[0];

        /// <summary>
        /// Takes the first card that is still locked and is got in the given way; First throws when
        /// the section has none.
        /// </summary>
        public ShopButtonBase Card(SkinGetType way) =>
            Section.CreatedButtons.First(card =>
                card.Skin is { CurrentSkinState: SkinState.Locked } skin && skin.GetInfo.Type == way
            );
    }
}
