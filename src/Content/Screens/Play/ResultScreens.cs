/*
 * Builds the screens for a won level, a lost level and the loading between levels. Win and Lose
 * both start from Result, which shades the level, draws the emblem and title, and returns the
 * column to which each adds its own rows and buttons. What appears is staggered: the emblem and
 * title first, then the texts and tallies after TallyDelay, then the buttons through ComesUp. The
 * labels, buttons and control elements are handed to the screens' fields, through which the
 * screens drive them.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Effects;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Texts;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Ui.ControlElements;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Screens.Play;

/// <summary>What follows a level: the win, the loss, and the curtain before the next one.</summary>
public static class ResultScreens
{
    private const float TallyDelay = 0.3f;
    private const float ButtonDelay = 0.55f;

    public static Template Win =>
        Frames.Screen<WinScreen>(win =>
        {
            var column = Result(win, "win.title", Icons.Trophy, Tone.Premium, Tone.Money.Light);
            // The element gets both the label and the text for it, so the words come from
            // win.nextLevel and not from here.
            var next = column.Label("NextLevel", TextStyle.Normal with { Color = UiTheme.Muted }).FadesIn(TallyDelay);
            next.With(
                new LevelCompleteUiElement { _currentLevelText = next, _levelText = EnglishTexts.Get("win.nextLevel") }
            );

            var tally = column.Row("Tally");
            win._killEnemiesCountText = Tally(tally, "win.kills", Icons.Skull, Color.White, TallyDelay);
            // Comes 0.12 s after the kills, so the two plates pop in one after the other, at 0.3 s
            // and 0.42 s.
            win._killEnemiesCurrencyText = Tally(tally, "win.coins", Icons.Coin, Tone.Money.Light, TallyDelay + 0.12f);
            // Gives two things: the controller for the skin's progress, and the control element
            // for its filling, on which the buttons below wait.
            var (skin, filling) = ProgressSkinWidget.AddTo(column);
            win._progressSkinUiController = skin;

            var multiply = column.Button("win.multiply", Tone.Video, Icons.Video).Sized(620f, UiTheme.ButtonHeight);
            multiply.Bind(win.OnRewardClicked);
            // Wrapped in a switch with nothing on the other side, so the screen can take away the
            // offer and leave the next button alone.
            win._rewardXButton = Switches.Between([multiply]);
            win._nextButton = column.Button("common.next", Tone.Go).Sized(620f, UiTheme.ButtonHeight);
            // Both buttons wait for the filling and then for the same delay, so neither can be
            // pressed ahead of the other. A button that is left out of this list would not be
            // brought up by the screen.
            win.controlElements = [filling, ComesUp(multiply, filling), ComesUp(win._nextButton, filling)];

            // Long enough for the coins to be counted up.
            win._delayHide = 0.7f;
            Confetti(win);
        });

    public static Template Lose =>
        Frames.Screen<LoseScreen>(lose =>
        {
            var column = Result(lose, "lose.title", Icons.Skull, Tone.Danger, Tone.Danger.Light);
            column
                .Caption("lose.advice", TextStyle.Normal with { Color = UiTheme.Muted })
                .Sized(1000f, 70f)
                .FadesIn(TallyDelay);
            column.Space(2f * UiTheme.Gap);
            lose._nextButton = column.Button("lose.retry", Tone.Go, Icons.Retry).Sized(620f, UiTheme.ButtonHeight);
            // Nothing is counted or filled here, so the button waits for its own delay of 0.55 s
            // and for no other element.
            lose.controlElements = [ComesUp(lose._nextButton)];
            lose._delayHide = 0.2f;
        });

    /// <summary>There at once, since the next level is made a frame later; it fades only when it goes.</summary>
    public static Template Curtain =>
        Frames.Screen<LoadingScreen>(curtain =>
        {
            // Sets the hiding alone. The rays, crosshair and caption hang on the ground, the piece
            // that fades, so they need no tween of their own.
            var ground = curtain
                .Ground()
                .Enters(new FadeUiTweenSettings { HideDuration = 0.45f, HideEase = Ease.InQuad });
            ground.Icon(Ornaments.Rays, 1500f).Tinted(Color.White.WithAlpha(0.2f)).At(0f, 120f).Spinning();
            ground.Icon(Icons.Crosshair, 300f).At(0f, 120f);
            ground.Caption("loading.level", TextStyle.Title).At(0f, -140f);
        });

    /// <summary>An emblem in rays above a title plate; gives the column that goes on below them.</summary>
    private static StackLayout Result(ScreenBase screen, string titleKey, Sprite emblem, Tone tone, Color light)
    {
        screen.Shade().FadesIn();
        var column = screen.Column("Result", UiTheme.Gap).At(0f, 30f);
        // Takes a fixed 470 in the column, so the rays of 980 can spread past it without pushing
        // the rows below.
        var crest = column.Node("Crest").Sized(UiTheme.CardWidth, 470f);
        // Popping belongs to this node, while spinning and pulsing belong to its children. So the
        // tweens do not write to the same transform, and the emblem does not turn with the rays.
        var shine = crest.Node("Shine").At(0f, 80f).PopsIn(0.1f);
        shine.Icon(Ornaments.Rays, 980f).Tinted(light.WithAlpha(0.5f)).Spinning();
        shine.Icon(Ornaments.Glow, 620f).Tinted(light.WithAlpha(0.7f));
        shine.Icon(emblem, 330f).Pulsing(1.05f, 1.6f);
        // Set 90 above the crest's bottom and 180 high, it stands on that edge and reaches up to
        // 180. The emblem starts at 150, so the plate, added later, covers its lowest 30.
        crest
            .Tile("Title", tone)
            .Sized(UiTheme.CardWidth, 180f)
            .At(Anchor.Bottom, 0f, 90f)
            .PopsIn()
            .Caption(titleKey, TextStyle.Title)
            .Stretched(UiTheme.Padding, UiTheme.LipHeight, UiTheme.Padding, 0f);
        return column;
    }

    private static Label Tally(Component row, string key, Sprite icon, Color color, float delay)
    {
        // Two plates and the gap between them add up to the card's width, so a third tally would
        // not fit. The key names the plate as well as choosing its caption.
        var plate = row.Panel(key).Sized((UiTheme.CardWidth - UiTheme.Gap) / 2f, 230f).PopsIn(delay);
        plate.Caption(key, TextStyle.Small with { Color = UiTheme.Muted }).Sized(380f, 50f).At(Anchor.Top, 0f, -48f);
        var figure = plate.Row("Figure", UiTheme.SmallGap).At(0f, -22f);
        figure.Icon(icon, 108f);
        // Hugging fits the label to its digits, so the icon and the number stay together in the
        // middle as the count grows.
        return figure.Label("Count", TextStyle.Title with { Size = 84f, Color = color }).Hugging();
    }

    /// <summary>Late enough that a last shot at the level cannot press it.</summary>
    private static TweenScaleScreenControlElement ComesUp(Button button, params ScreenControlElementBase[] after) =>
        button.With(
            new TweenScaleScreenControlElement
            {
                _canvasGroup = button.With(new CanvasGroup()),
                _waitElements = after,
                _delay = ButtonDelay,
                _showDuration = UiTheme.ShowSeconds,
                _showCurve = Curve.Overshoot,
            }
        );

    private static void Confetti(WinScreen win)
    {
        // Inactive until the screen turns on showObjectsSwitcher, so that the effect does not
        // start while the screen is still being built.
        var top = win.Node("Confetti").At(Anchor.Top).Inactive();
        UiEffects.Confetti.Copy(top);
        win.showObjectsSwitcher = Switches.Between([top]);
    }
}
