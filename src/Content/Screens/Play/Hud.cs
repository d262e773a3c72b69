/*
 * Builds the screen that lies over a level and shows different groups in the menu and in the game.
 * Screen first adds the press catcher and the state controller, then the hurt tint and target
 * markers, and last the two groups made by During, each tied to one GameState. The game's group
 * holds the route's progress; the menu's holds the title, location strip, weapon hints, start
 * caption, settings and shop entrance. TopRow is shared with the currency panels and the settings,
 * which line up by it.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Shop;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Ui.LevelFacts;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Texts;
using Quorvane.Game.Weapons;

namespace Quorvane.Content.Screens.Play;

/// <summary>The screen over a level: a menu until the first tap, then only the route's progress.</summary>
public static class Hud
{
    /// <summary>From the top edge to the middle of the row that the gear, the progress bar and the coins share.</summary>
    public const float TopRow = -(UiTheme.Margin + UiTheme.IconButtonSize / 2f);

    public static Template Screen =>
        Frames.Screen<GameScreen>(hud =>
        {
            // Comes before the rest so that the catcher lies beneath it, and the menu's buttons
            // get their presses first.
            hud.TakesShots();
            hud.With(new GameStateSwitchableController());
            HurtTint(hud);
            TargetMarkers.AddTo(hud);
            hud._levelProgressUiComponent = RouteProgress(hud.During(GameState.Game));
            var menu = hud.During(GameState.Menu);
            Menu(menu);
            ShopEntrance.AddTo(hud, menu);
        });

    /// <summary>Reports presses to the level's readers. Such a screen hides at once, so that none is lost to an animation.</summary>
    internal static void TakesShots(this ScreenBase screen)
    {
        screen._shouldAlwaysHideWithoutAnimation = true;
        screen._pointerListeners =
        [
            screen
                .Catcher()
                .With(
                    new ButtonPointerListener { _downKey = EventKeys.CommonGameDown, _upKey = EventKeys.CommonGameUp }
                ),
        ];
    }

    /// <summary>
    /// Makes a group that is active in the given state alone and is named after it. Whatever is
    /// added to the group needs no state check of its own.
    /// </summary>
    private static RectTransform During(this GameScreen hud, GameState state) =>
        hud.Group(state.ToString()).With(new GameStateSwitchableUiElement { _activeStates = [state] }).Rect();

    private static void HurtTint(GameScreen hud)
    {
        // Clear to begin with, so that nothing shows until the component colours it.
        var tint = hud.Picture("Hurt", Ornaments.Vignette).Stretched().Tinted(Color.Clear);
        // The health curve runs straight between its points: 0 gives 0.85, 0.6 gives 0.5 and 1
        // gives 0, so 0.3 gives 0.675 and 0.8 gives 0.25.
        tint.With(
            new KillEffectUiComponent
            {
                _killEffect = tint,
                _color = Color.Hex(0xF0142D),
                _showingTime = 0.35f,
                _curve = Curve.EaseOut,
                _duration = 0.3f,
                _visualHealthCurve = Curve.Linear((0f, 0.85f), (0.6f, 0.5f), (1f, 0f)),
            }
        );
    }

    private static LevelProgressUiComponent RouteProgress(RectTransform play)
    {
        // The level and finish tiles hang on the track, so switching the track as _root takes them
        // along. Each has its middle 36 outside an end and is 124 wide, so it juts out by 98, and
        // the whole is 640 + 196 = 836 wide.
        var (track, fill) = play.Bar("Route", Tone.Go, 640f, 60f);
        track.At(Anchor.Top, 0f, TopRow);
        var number = track
            .Tile("Level", Tone.Video)
            .Sized(124f, 116f)
            .At(Anchor.Left, -36f, -4f)
            .Label("Number", TextStyle.Normal, "1")
            .Stretched(UiTheme.SmallGap, UiTheme.LipHeight, UiTheme.SmallGap, 0f);
        track.Tile("Finish", Tone.Paper).Sized(124f, 116f).At(Anchor.Right, 36f, -4f).Icon(Icons.Flag, 76f).At(0f, 6f);
        return play.With(
            new LevelProgressUiComponent
            {
                _progressBar = fill,
                _currentLevelText = number,
                _root = track.Object,
            }
        );
    }

    private static void Menu(RectTransform menu)
    {
        var title = menu.Label("Level", TextStyle.Title, "Level 1").At(Anchor.Top, 0f, -260f);
        title.With(new CompletedLevelsNumberUiElement { _levelText = title.Universal() });
        LocationStrip.AddTo(menu).At(Anchor.Top, 0f, -410f);
        // The height of 640 goes with the captions set 275 below it: they lie at 365 and reach
        // down to 333, while the start caption below reaches up to 310.
        WeaponHints(menu.Node("Hints").At(Anchor.Bottom, 0f, 640f));
        menu.Caption("hud.start", TextStyle.Heading with { Color = Tone.Money.Light })
            .Sized(960f, 100f)
            .At(Anchor.Bottom, 0f, 260f)
            .Pulsing();
        // Added after the other parts of the menu, so that its catcher for outside presses lies
        // over them.
        SettingsDropDown.AddTo(menu);
    }

    private static void WeaponHints(RectTransform hints)
    {
        hints.With(
            new LevelTutorualUiComponent
            {
                _levelTutorialInfos =
                [
                    Hint(LevelTutorialType.TapInput, Gestures.Tap, "hud.hint.tap"),
                    Hint(LevelTutorialType.FirstLevelTutorial, Gestures.Tap, "hud.hint.tap"),
                    Hint(LevelTutorialType.EightInput, Gestures.Drag, "hud.hint.drag"),
                ],
            }
        );

        // Builds the hint under the hints node as well as describing it, so each call adds a
        // child. The two types that share the tap still get an object each, since the component is
        // given one object per type.
        LevelTutorualUiComponent.LevelTutorialInfo Hint(
            LevelTutorialType type,
            Func<Component, RectTransform> gesture,
            string key
        )
        {
            var hint = hints.Node(type.ToString());
            gesture(hint);
            hint.Caption(key, TextStyle.Small with { Size = 42f }).Sized(1040f, 64f).At(0f, -275f);
            return new(type, hint.Object);
        }
    }
}
