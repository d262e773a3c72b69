/*
 * Checks how screens, popups and toasts take turns when requests arrive in the middle of an
 * animation. The constructor fills a catalogue with small test screens, starts the game on it, and
 * sets up a screens manager linked to the same entries. The tests then show and hide through that
 * manager, let time run, and compare what is active with what the manager holds as current. Toasts
 * and the menu panel go through their own managers but open on the same stage.
 */
using Quorvane.Content;
using Quorvane.Content.Scenes;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Notices;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Menus;
using Quorvane.Game.Core.States;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Game.Tests.Ui;

/// <summary>The screens manager with a few screens whose shows and hides are animated, as the game's are.</summary>
public sealed class ScreensTests : IDisposable
{
    // Longer than any show or hide of the kit.
    private const float Settle = 1f;

    private readonly TestHost _host;

    public ScreensTests()
    {
        var catalogue = GameContent.Bare();
        ScreenEntry[] screens =
        [
            ScreenEntry.Of<Stall>(() => Animated<Stall>()),
            ScreenEntry.Of<Kiosk>(() => Animated<Kiosk>()),
            ScreenEntry.Of<Booth>(() => Animated<Booth>()),
            ScreenEntry.Of<Notice>(() => Animated<Notice>()),
            ScreenEntry.Of<ToastPopup>(AnimatedToasts),
            ScreenEntry.Of<MenuPanel>(MenuPanelTemplate),
        ];
        // The same entries supply the templates here and the manager's links below, so a screen
        // added to the array is both in the catalogue and listed.
        foreach (var screen in screens)
            catalogue.Add(screen.Path, screen.Template);
        // The kit's buttons answer a click with a sound.
        catalogue.Add("Prefabs/" + nameof(SfxAudioSystem), () => AudioSetup.SfxSystem);

        _host = GameFixture.Start(() => [Notices.Config, AudioSetup.SfxConfig], catalogue);
        var root = SceneObject.Spawn(nameof(ScreensManager));
        var stage = UiStage.Under(root, order: 10);
        // The fields are filled before CreateInitializeEntity runs, so the manager initialises
        // with its stage and screen links in place.
        root.Add(
                new ScreensManager
                {
                    guiCamera = stage.Camera,
                    mainCanvas = stage.Canvas,
                    mainCanvasGroup = stage.Canvas.Object.Add<CanvasGroup>(),
                    eventSystem = stage.Pointers,
                    screensTransform = stage.Canvas.Transform,
                    screensAssets = [.. screens.Select(screen => screen.Link)],
                }
            )
            .CreateInitializeEntity();
    }

    /// <summary>
    /// Looked up at each use, since the constructor runs anew for every test and builds another
    /// manager.
    /// </summary>
    private static ScreensManager Screens => ScreensManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_screen_shown_again_while_it_hides_stays_shown()
    {
        var stall = Screens.ShowScreen<Stall>()!;
        _host.RunFor(Settle);

        // The hide is only begun here; the assertion below makes sure the second show really lands
        // in the middle of it.
        Screens.HideScreen<Stall>(new ScreenBaseHideInfo());
        Assert.True(stall.IsHiding);
        Screens.ShowScreen<Stall>();
        // The wait outlasts the interrupted hide, so a late ending that switched the screen off
        // after all would be caught.
        _host.RunFor(Settle);

        Assert.True(stall is { IsActive: true, IsHiding: false });
        Assert.Same(stall, Screens.GetCurrentScreen<Stall>());
    }

    /// <summary>
    /// Popups are hidden by instance, not by type, so this covers a separate way through the
    /// manager with the same rule.
    /// </summary>
    [Fact]
    public void A_popup_opened_again_while_it_closes_stays_open()
    {
        var notice = Screens.ShowPopup<Notice>()!;
        _host.RunFor(Settle);

        Screens.HidePopup(notice);
        Assert.True(notice.IsHiding);
        Screens.ShowPopup<Notice>();
        _host.RunFor(Settle);

        Assert.True(notice is { IsActive: true, IsHiding: false });
    }

    [Fact]
    public void Of_two_switches_made_while_a_screen_hides_the_later_wins()
    {
        var stall = Screens.ShowScreen<Stall>()!;
        _host.RunFor(Settle);

        // The kiosk is returned at once although the stall is still leaving. The booth is then
        // requested before that hide ends and must take the waiting place, so the kiosk never
        // stays on.
        var kiosk = Screens.ShowScreen<Kiosk>()!;
        Assert.True(stall.IsHiding);
        var booth = Screens.ShowScreen<Booth>()!;
        _host.RunFor(Settle);

        Assert.Equal((false, false, true), (stall.IsActive, kiosk.IsActive, booth.IsActive));
        Assert.Same(booth, Screens.GetCurrentScreen<Booth>());
    }

    [Fact]
    public void A_current_screen_whose_canvas_went_off_does_not_hold_up_the_next()
    {
        var stall = Screens.ShowScreen<Stall>()!;
        _host.RunFor(Settle);
        // Switches the screen off directly, without HideScreen, so the manager is not told and the
        // next switch starts from a current screen that is already off.
        stall.SwitchActivityCompletely(false);

        var kiosk = Screens.ShowScreen<Kiosk>()!;
        _host.RunFor(Settle);

        Assert.True(kiosk.IsActive);
        Assert.Same(kiosk, Screens.GetCurrentScreen<Kiosk>());
    }

    [Fact]
    public void A_screen_that_is_nowhere_is_reported_and_the_others_still_show()
    {
        // Asking for an unknown screen gives null and an error instead of an exception.
        Assert.Null(Screens.ShowScreen<Unlisted>());
        Assert.Null(Screens.ShowPopup<UnlistedPopup>());
        Screens.HideScreen<Unlisted>();
        // Each of the three calls reports once. The popup's name begins with the same word, so its
        // message is matched by this text too.
        Assert.Equal(3, _host.ExpectError("Can't find screen Unlisted"));

        var stall = Screens.ShowScreen<Stall>()!;
        _host.RunFor(Settle);
        Assert.True(stall.IsActive);
    }

    [Fact]
    public void A_screen_named_only_at_run_time_takes_over_as_current_and_a_class_that_is_no_screen_is_reported()
    {
        var stall = Screens.ShowScreen<Stall>()!;
        _host.RunFor(Settle);

        // As a toast names its popup, in its settings.
        Type named = typeof(Kiosk);
        // This overload takes a Type and promises no more than a base screen, hence the check of
        // the actual class below.
        var kiosk = Screens.ShowScreen(named);
        _host.RunFor(Settle);

        Assert.IsType<Kiosk>(kiosk);
        Assert.Equal((false, true), (stall.IsActive, kiosk.IsActive));
        Assert.Same(kiosk, Screens.GetCurrentScreen<Kiosk>());

        // A string is no screen, so the call must give null, report it and leave the kiosk as
        // current.
        Type notAScreen = typeof(string);
        Assert.Null(Screens.ShowScreen(notAScreen));
        Assert.Equal(1, _host.ExpectError("must derived from ScreenBase"));
        Assert.Same(kiosk, Screens.GetCurrentScreen<Kiosk>());
    }

    [Fact]
    public void Toasts_come_one_at_a_time_without_repeats_and_the_popup_closes_after_the_last()
    {
        // Four requests are made for two toasts. The last one repeats the first after the second
        // has been queued, so a repeat must be recognised even when it does not directly follow
        // its twin.
        var (first, second) = (Toast("Out of coins"), Toast("No video"));
        List<string> seen = [];

        foreach (var toast in new[] { first, first, second, first })
            ToastManager.Instance.ShowToast(toast);
        var popup = Screens.GetScreen<ToastPopup>()!;
        // Four looks fall within each toast's one-second delay. The cap of 40 looks, about ten
        // seconds, ends the loop if the popup never closes, and the last assertion then fails.
        for (var look = 0; popup.IsActive && look < 40; look++)
        {
            // A text is noted only when it differs from the last one noted, so several looks at
            // one toast make one entry.
            if (popup.GetInChildren<Label>()?.Text is { } text && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
            _host.RunFor(first.DelayToHide / 4f);
        }

        Assert.Equal(["Out of coins", "No video"], seen);
        Assert.False(popup.IsActive);
    }

    /// <summary>
    /// With no hide time of its own, a toast leaves at once when its second is up, and only the
    /// popup's card is animated.
    /// </summary>
    private static TextualToastInfo Toast(string text) =>
        new()
        {
            Text = text,
            DelayToHide = 1f,
            HideDuration = 0f,
        };

    [Fact]
    public void A_toast_that_comes_while_the_popup_closes_opens_it_again()
    {
        var (first, second) = (Toast("Out of coins"), Toast("No video"));
        ToastManager.Instance.ShowToast(first);
        var popup = Screens.GetScreen<ToastPopup>()!;
        // Stops as soon as the popup begins to close, so the next toast arrives during the hide
        // animation.
        _host.RunUntil(() => popup.IsHiding, text: "the popup closes after its only toast");

        ToastManager.Instance.ShowToast(second);
        // Half the delay keeps the second toast within its own time, so the popup has to be open
        // and showing it.
        _host.RunFor(first.DelayToHide / 2f);

        Assert.True(popup is { IsActive: true, IsHiding: false });
        Assert.Equal("No video", popup.GetInChildren<Label>()?.Text);
    }

    /// <summary>The game's toasts, on a card that pops in and out.</summary>
    private static Template AnimatedToasts() =>
        Frames.Screen<ToastPopup>(popup =>
        {
            // The toast lines sit under the card, so they pop in and out together with it.
            popup._elementsRoot = popup.Card().PopsIn().Transform;
            popup._uiElementTemplate = Notices.ToastLine.Root.Require<ToastUiElement>();
        });

    [Fact]
    public void A_menu_panel_selects_the_entry_of_the_state_and_a_click_moves_the_selection()
    {
        // Set before the panel is shown, so the first selection must come from the state and not
        // from a later change.
        GameStateManager.Instance.GameState = GameState.Guns;
        var panel = Screens.ShowPopup<MenuPanel>()!;
        _host.RunFor(Settle);
        // The order is the one in which MenuPanelTemplate lists the entries.
        var (shop, guns) = (panel._menuPanelButtons[0], panel._menuPanelButtons[1]);
        Assert.Equal((false, true), (IsSelected(shop), IsSelected(guns)));

        // The click sets the game state through the entry's ChangeGameStateButton, and the
        // selection is expected to follow that state.
        new ScriptedPointer(_host).Click(shop);
        _host.Step();

        Assert.Equal((true, false), (IsSelected(shop), IsSelected(guns)));
        Assert.Equal(GameState.Shop, GameStateManager.Instance.GameState);

        // No entry stands for Menu, so nothing may stay selected. No step runs in between, so the
        // panel must react to the change itself.
        GameStateManager.Instance.GameState = GameState.Menu;
        Assert.Equal((false, false), (IsSelected(shop), IsSelected(guns)));
    }

    // The look of the selected entry is full alpha, the others' half.
    private static bool IsSelected(MenuPanelButton entry) => entry.Get<CanvasGroup>()!.Alpha == 1f;

    private static Template MenuPanelTemplate() =>
        Frames.Screen<MenuPanel>(panel =>
        {
            var row = panel.Card().Row("Entries");
            panel._menuPanelButtons =
            [
                Entry(row, "common.ok", GameState.Shop),
                Entry(row, "common.next", GameState.Guns),
            ];
        });

    /// <summary>
    /// All parts of an entry share the button's object. IsSelected depends on this, as it looks for
    /// the canvas group on the object of the MenuPanelButton.
    /// </summary>
    private static MenuPanelButton Entry(Component row, string key, GameState state)
    {
        var button = row.Button(key, Tone.Go);
        var look = button.Object.Add(
            new SwitchableUiCanvasGroupElement { _canvasGroup = button.Object.Add<CanvasGroup>() }
        );
        return button.Object.Add(
            new MenuPanelButton
            {
                _selectSwitchableUiImage = button.Object.Add(
                    new SwitchableUiImage { _button = button, _switchableUiElement = look }
                ),
                _changeGameStateButton = button.Object.Add(
                    new ChangeGameStateButton { _button = button, _switchState = state }
                ),
            }
        );
    }

    /// <summary>
    /// The fade and the pop give a show or hide some length, without which the tests could not
    /// catch a screen while it is hiding.
    /// </summary>
    private static Template Animated<T>()
        where T : ScreenBase, new() =>
        Frames.Screen<T>(screen =>
        {
            screen.Shade().FadesIn();
            screen.Card().PopsIn();
        });

    private sealed class Stall : ScreenBase;

    private sealed class Kiosk : ScreenBase;

    private sealed class Booth : ScreenBase;

    private sealed class Notice : PopupBase;

    private sealed class MenuPanel : MenuPanelPopupBase;

    /// <summary>
    /// Left out of the constructor's entries, so the manager has no link to it; listing it would
    /// defeat the test of missing screens.
    /// </summary>
    private sealed class Unlisted : ScreenBase;

    private sealed class UnlistedPopup : PopupBase;
}
