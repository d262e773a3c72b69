/*
 * Drives the example scene into a series of named states by clicking its buttons with a scripted
 * pointer. Scene wraps the steps of an exhibit: it makes the pointer, lets Start carry the game
 * through loading and consent to the menu, and only then runs the steps. The steps alternate
 * clicks with short runs of the host, because nothing on screen moves on unless the host is run.
 * Menu, Controls and Screen look their targets up in ScreensManager at the moment of use, so they
 * depend on Start having finished and on the screen in question having been opened first.
 */
using Quorvane.Content;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>The screens of the example scene, opened from its menu by pointer.</summary>
internal sealed class ExampleExhibits : IExhibitTopic
{
    private static readonly LaunchOptions Examples = new() { ShowsExamples = true };

    public IEnumerable<Exhibit> Exhibits =>
        [
            Scene("examples-menu", _ => { }),
            Scene("examples-menu-banner", stage => stage.Host.TryRunUntil(IsBannerShown, 40f)),
            Scene(
                "examples-missions",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.dailyMissionsButton);
                    stage.Host.RunFor(0.6f);
                }
            ),
            Scene(
                "examples-missions-done",
                (stage, pointer) =>
                {
                    // The six wins are clicked while the menu is still in front, since the button
                    // belongs to controls inside the menu; the missions screen is opened
                    // afterwards and shows their result.
                    for (var i = 0; i < 6; i++)
                        pointer.Click(Controls._winBattleButton);
                    pointer.Click(Menu.dailyMissionsButton);
                    stage.Host.RunFor(0.3f);
                }
            ),
            Scene(
                "examples-idle",
                (stage, pointer) =>
                {
                    // The money goes in before the click, so the idle screen opens with it already
                    // there.
                    MainMoneyHandler.Instance.AddResource(100);
                    pointer.Click(Menu.idleButton);
                    stage.Host.RunFor(0.6f);
                }
            ),
            Scene(
                "examples-idle-income",
                (stage, pointer) =>
                {
                    MainMoneyHandler.Instance.AddResource(100);
                    pointer.Click(Menu.idleButton);
                    stage.Host.RunFor(0.6f);
                    // The card is whichever one GetInChildren returns from the open idle screen.
                    // The 100 added above is there to be spent by this click.
                    pointer.Click(Screen<IdleMainExampleUi>().GetInChildren<IdleCardUi>()!._button);
                    // Only the wall clock jumps; the host runs no frames for these three hours.
                    // The screen is then closed and opened again, so that it opens with the time
                    // already gone by.
                    stage.Host.WallClock.Advance(TimeSpan.FromHours(3));
                    pointer.Click(Screen<IdleMainExampleUi>().closeButton);
                    stage.Host.RunFor(0.4f);
                    pointer.Click(Menu.idleButton);
                    // This run is far longer than the 0.6 seconds used for a plain opening, to
                    // leave room for what plays after the return.
                    stage.Host.RunFor(3.5f);
                }
            ),
            Scene(
                "examples-idle-taps",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.idleButton);
                    stage.Host.RunFor(0.6f);
                    // The tap target is found by component type, not by name, so another
                    // ButtonPointerListener added to this screen could take its place.
                    var pad = Screen<IdleMainExampleUi>().GetInChildren<Game.Core.Input.ButtonPointerListener>()!;
                    for (var tap = 0; tap < 3; tap++)
                    {
                        pointer.Click(pad);
                        // A quarter of a second follows each tap, so at the end the first tap is
                        // 0.75 seconds old, the second 0.5 and the last 0.25.
                        stage.Host.RunFor(0.25f);
                    }
                }
            ),
            Scene(
                "examples-upgrades",
                (stage, pointer) =>
                {
                    MainMoneyHandler.Instance.AddResource(60);
                    pointer.Click(Menu.idleButton);
                    stage.Host.RunFor(0.6f);
                    pointer.Click(Screen<IdleMainExampleUi>()._upgradesButton!);
                    stage.Host.RunFor(0.6f);
                }
            ),
            Scene(
                "examples-offline",
                (stage, pointer) =>
                {
                    // Time away counts from the last periodic save, so the game is cut off rather than closed.
                    stage.Host.RunFor(5.5f);
                    // The clock moves before the restart, so the 45 minutes lie between the last
                    // save and the next start. Advancing it after Start would be too late for the
                    // loading that looks back on them.
                    stage.Host.WallClock.Advance(TimeSpan.FromMinutes(45));
                    stage.Host.KillAndRestart();
                    // The restart puts the game back at its loading stage, so the whole way to the
                    // menu is walked again. The same pointer still serves, as it was made for the
                    // host and not for a screen.
                    Start(stage.Host, pointer);
                    stage.Host.RunFor(1.5f);
                }
            ),
            Scene(
                "examples-chest",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.chooseRewardButton);
                    stage.Host.RunFor(0.6f);
                    // The spin is started by a direct call with a fixed argument, where
                    // examples-wheel-won clicks the spin button instead.
                    Screen<ExampleWheelScreen>().Wheel.StartSpin(3);
                    // Waits for the popup to hold a chest, not merely to exist. The pattern is
                    // also false for a null popup, so the wait covers the time before it is
                    // created.
                    stage.Host.TryRunUntil(
                        () => ScreensManager.Instance.GetScreen<ExampleChestPopup>() is { CurrentChest: not null },
                        15f
                    );
                    stage.Host.RunFor(0.5f);
                    // Takes an extra picture under its own name before the chest is opened; the
                    // steps after it lead on to the opened state.
                    stage.Snap("closed");
                    pointer.Click(Screen<ExampleChestPopup>().OpenButton);
                    stage.Host.RunFor(1.2f);
                }
            ),
            Scene(
                "examples-gift",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.rewardsButton);
                    stage.Host.RunFor(0.6f);
                }
            ),
            Scene(
                "examples-chest-room",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.chestRoomButton);
                    stage.Host.RunFor(1.2f);
                    // The room is looked up once and kept for both clicks, which need it to have
                    // at least five elements.
                    var room = Screen<ExampleChestRoomScreen>();
                    pointer.Click(room.Elements[0].Button);
                    // The second chest is clicked 0.25 seconds after the first, and a full second
                    // then passes for both.
                    stage.Host.RunFor(0.25f);
                    pointer.Click(room.Elements[4].Button);
                    stage.Host.RunFor(1f);
                }
            ),
            Scene(
                "examples-wheel",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.chooseRewardButton);
                    stage.Host.RunFor(0.6f);
                }
            ),
            Scene(
                "examples-wheel-won",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.chooseRewardButton);
                    stage.Host.RunFor(0.6f);
                    pointer.Click(Screen<ExampleWheelScreen>()._spinButton);
                    // A fixed run, long enough for the wheel to be seen through, stands here in
                    // place of a condition. If the spin is made longer, this number has to grow
                    // with it.
                    stage.Host.RunFor(8f);
                }
            ),
            Scene(
                "examples-progress",
                (stage, pointer) =>
                {
                    pointer.Click(Menu.progressButton);
                    stage.Host.RunFor(0.6f);
                    var screen = Screen<ExampleProgressScreen>();
                    pointer.Click(screen._experienceButton);
                    // The three buttons are clicked with no run of the host between them, so their
                    // effects play side by side during the 1.2 seconds that follow.
                    pointer.Click(screen._feverButton);
                    pointer.Click(screen._tryArmourButton);
                    stage.Host.RunFor(1.2f);
                }
            ),
        ];

    /// <summary>
    /// Looked up anew on each access, so after a restart it yields the new menu and not one kept
    /// from the earlier run.
    /// </summary>
    private static MonetizationUiScreen Menu => Screen<MonetizationUiScreen>();

    private static ExampleMenuControls Controls => Menu.GetInChildren<ExampleMenuControls>()!;

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: if the screen does not exist, null comes
    /// back and the caller's next member access throws. Use it only once the screen is known to be
    /// there; waiting code asks ScreensManager directly and tests for null.
    /// </summary>
    private static T Screen<T>()
        where T : ScreenBase => ScreensManager.Instance.GetScreen<T>()!;

    /// <summary>
    /// Serves set-ups that have no use for the pointer. The compiler picks between the overloads by
    /// the number of lambda parameters.
    /// </summary>
    private static Exhibit Scene(string name, Action<Stage> setUp) => Scene(name, (stage, _) => setUp(stage));

    private static Exhibit Scene(string name, Action<Stage, ScriptedPointer> setUp) =>
        Exhibit.InGame(
            name,
            stage =>
            {
                // One pointer serves both the way to the menu and the exhibit's own steps.
                var pointer = new ScriptedPointer(stage.Host);
                Start(stage.Host, pointer);
                setUp(stage, pointer);
            },
            Examples
        );

    /// <summary>
    /// Takes the game from its start to a menu that is ready for clicks, answering the consent
    /// popup if it comes up. It is called once by Scene and again after a restart.
    /// </summary>
    private static void Start(HeadlessHost host, ScriptedPointer pointer)
    {
        // Either event ends this wait, because the popup may come before loading is done and may
        // also not come at all. Waiting for loading alone could use up the 20 seconds behind an
        // unanswered popup.
        host.TryRunUntil(() => IsLoaded || ConsentPopup is not null, 20f);
        if (ConsentPopup is { } consent)
        {
            // The toggle is optional; where there is one, it is clicked before the accept button.
            if (consent._acceptToggle is { } toggle)
                ClickAtRest(host, pointer, toggle);
            ClickAtRest(host, pointer, consent._acceptButton);
        }
        // A loaded game is not enough: the menu must also exist and be active, or the first click
        // of the exhibit would have no target.
        host.TryRunUntil(
            () => IsLoaded && ScreensManager.Instance.GetScreen<MonetizationUiScreen>() is { IsActive: true },
            20f
        );
        host.RunFor(0.6f);
    }

    /// <summary>What pops in moves under the pointer: a click lands once the target has come to rest.</summary>
    private static void ClickAtRest(HeadlessHost host, ScriptedPointer pointer, Component target)
    {
        host.Step();
        // NaN equals nothing, itself included, so the first check cannot pass and at least two are
        // needed. With centres at heights 300, 310 and 310, the checks give false, false and true.
        var last = new Vector2(float.NaN);
        host.TryRunUntil(
            () =>
            {
                // Both values are read before last is overwritten on the next line, so previous is
                // the centre from the check before.
                var (centre, previous) = (ScriptedPointer.CentreOf(target), last);
                last = centre;
                // Rest alone does not suffice: the pointer must also be able to reach the target.
                return centre == previous && ScriptedPointer.CanReach(target);
            },
            5f
        );
        // The click is made even when the five seconds run out without the target coming to rest.
        pointer.Click(target);
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one ad network, so call this only once the
    /// network has been created.
    /// </summary>
    private static bool IsBannerShown() => SceneObject.FindAll<LocalAdNetwork>().Single().IsBannerShown;

    /// <summary>
    /// HasInstance is asked first, so Instance is not touched before the entry point exists.
    /// </summary>
    private static bool IsLoaded => LoadingGameEntryPoint.HasInstance && LoadingGameEntryPoint.Instance.IsGameLoaded;

    /// <summary>
    /// A popup that is already hiding does not count, so Start does not try to click one on its way
    /// out. Null means that there is nothing to answer.
    /// </summary>
    private static GdprPrivacyPolicyIngamePopup? ConsentPopup =>
        SceneObject.FindAll<GdprPrivacyPolicyIngamePopup>().Find(popup => popup is { IsActive: true, IsHiding: false });
}
