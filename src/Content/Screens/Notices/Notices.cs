/*
 * Builds the templates and settings for toasts, the connection notice, the rating prompt and the
 * input blocker. Each screen property hands Frames a callback that makes the pieces and stores
 * them in the fields of the screen component. Repeated parts, the toast line and the star, are
 * templates of their own, which a screen holds through the component on their root. Toast settings
 * and motion go through Assets.Once, where the key decides which object comes back.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Texts;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Content.Screens.Notices;

/// <summary>What the game says between its screens: short notices, the rate prompt, and the blocker that waits with the player.</summary>
public static class Notices
{
    /// <summary>Narrower than a popup's card by its close button on each side, so that a notice never hides one.</summary>
    private const float ToastWidth = 800f;
    private const float ToastHeight = 150f;
    /// <summary>
    /// Five stars and their gaps take 5 × 150 + 4 × 16 = 814 units, just inside the 828 between the
    /// card's paddings.
    /// </summary>
    private const float StarSize = 150f;
    private const float ToastPopSeconds = 0.25f;
    /// <summary>
    /// Both the length of the hide clip and the HideDuration of a text notice, so the two end
    /// together.
    /// </summary>
    private const float ToastShrinkSeconds = 0.3f;

    /// <summary>The stock notices: lines of text for a missing video or money, a popup for a lost connection.</summary>
    public static ToastConfig Config =>
        Assets.Once(
            "Toasts",
            () =>
                new ToastConfig
                {
                    NoVideoAvailableToast = Line("NoVideo", "toast.noVideo"),
                    NoMainCurrencyToast = Line("NoMoney", "toast.noMoney"),
                    NoNetworkToast = Assets.Once(
                        "Toasts/NoNetwork",
                        () =>
                            new ToastNoNetworkPopupInfo
                            {
                                Text = EnglishTexts.Get("toast.noNetwork.text"),
                                Sprite = Icons.NoNetwork,
                            }
                    ),
                    Implementations = [new TextualToastImplementation(), new ToastPopupImplementation()],
                }
        );

    /// <summary>Catches every pointer while the UI is blocked, and shows nothing.</summary>
    public static Template Blocker => Frames.Screen<UiBlocker>(blocker => blocker.Catcher());

    /// <summary>Lines of text that come one after another near the top of the screen; the game goes on beneath them.</summary>
    public static Template Toasts =>
        Frames.Screen<ToastPopup>(popup =>
        {
            // Y is up, so the centre lies 640 below the top edge and the rectangle spans 565 to
            // 715 below it.
            popup._elementsRoot = popup.Node("Toasts").Sized(ToastWidth, ToastHeight).At(Anchor.Top, 0f, -640f);
            popup._uiElementTemplate = ToastLine.Root.Require<ToastUiElement>();
        });

    /// <summary>A notice that the player closes; "try again" closes it only when the trouble is over.</summary>
    public static Template Notification =>
        Frames.Popup<ToastNotificationPopup>(
            "toast.noNetwork",
            (popup, card) =>
            {
                popup._image = card.Icon(null, 220f);
                // Lines comes after Sized and decides the height, 44 × 1.3 × 2 = 114.4, while the
                // width stays 828.
                popup._text = card.Label("Text", TextStyle.Body)
                    .Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, 130f)
                    .Lines(2)
                    .Universal();
                popup._tryAgainButton = card.Button("toast.tryAgain", Tone.Go, Icons.Retry);
                // The switch sits on the card, not on the button, so it stays active when it turns
                // the button's object off.
                popup._tryAgainButtonSwitcher = card.Switch([popup._tryAgainButton]);
                // OutBack runs past its end value before settling, so the button shrinks from 1.15
                // and dips slightly too far first.
                popup._claimAnimationSequence = popup._tryAgainButton.Sequence(
                    popup._tryAgainButton.Motion(
                        new ScaleUiTweenSettings
                        {
                            StartValue = 1.15f,
                            Duration = UiTheme.ShowSeconds,
                            Ease = Engine.Tweens.Ease.OutBack,
                        }
                    )
                );
                // Needs the card to stand under the popup already: it looks up the parents for it
                // and appends itself to closeButtons.
                card.CloseButton();
            }
        );

    /// <summary>Five stars to pick from; a pick brings up the button that sends the mark.</summary>
    public static Template Rate =>
        Frames.Popup<RatePopup>(
            "rate.title",
            (popup, card) =>
            {
                card.Caption("rate.text", TextStyle.Body)
                    .Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, 130f)
                    .Lines(2);
                // The row starts empty and is fitted to its children, so it widens as stars are
                // added.
                popup._starRoot = card.Row("Stars", UiTheme.SmallGap).Transform;
                popup._starTemplate = Star.Root.Require<RateStarUiElement>();

                // Holds the button's room in the column. The switcher below turns off the button's
                // object and not this node, so the card keeps its height when a pick brings the
                // button up.
                var choice = card.Node("Choice").Sized(UiTheme.ButtonWidth, UiTheme.ButtonHeight);
                popup._rateButton = choice.Button("rate.rate", Tone.Go, Icons.Star).Stretched();
                popup._rateSwitcher = Switches.Between([popup._rateButton]);
                popup._notRateButton = card.LinkButton("rate.later");

                // Hidden by zero alpha rather than switched off, so its 90 units stay reserved and
                // the card does not grow when the text fades in.
                var thanks = card.Node("Thanks").Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, 90f);
                thanks.Caption("rate.thanks", TextStyle.Small with { Color = UiTheme.Muted }).Stretched();
                popup._notRatedCanvasGroup = thanks.With(new CanvasGroup { Alpha = 0f });
                popup._timeToShowNotRated = UiTheme.ShowSeconds;
                card.CloseButton();
            }
        );

    /// <summary>
    /// The name is the cache key: a second notice under the same name would get the first one's
    /// text.
    /// </summary>
    private static TextualToastInfo Line(string name, string key) =>
        Assets.Once(
            $"Toasts/{name}",
            () =>
                new TextualToastInfo
                {
                    Text = EnglishTexts.Get(key),
                    DelayToHide = 1.6f,
                    HideDuration = ToastShrinkSeconds,
                }
        );

    /// <summary>
    /// The root carries ToastUiElement and stays active, while the plate inside it is what gets
    /// switched and scaled.
    /// </summary>
    internal static Template ToastLine =>
        Frames.Piece(
            "ToastLine",
            root =>
            {
                root.Sized(ToastWidth, ToastHeight);
                var plate = root.Tile("Plate", Tone.Panel).Stretched();
                // The bottom inset leaves out the plate's lip, which lifts the text's centre by 14
                // / 2 = 7 units onto the visible face.
                var text = plate
                    .Label("Text", TextStyle.Normal)
                    .Stretched(UiTheme.Gap, UiTheme.LipHeight, UiTheme.Gap, 0f);
                var animator = plate.With(new Animator { Machine = ToastMotion, UsesRealTime = true });
                root.With(
                    new ToastUiElement
                    {
                        _animator = animator,
                        _text = text,
                        _rectTransform = root,
                    }
                );
                // Starts switched off, because switching the plate on is what plays the pop.
                plate.Object.SetActive(false);
            }
        );

    /// <summary>Pops in when switched on, and shrinks away on "Hide".</summary>
    private static StateMachine ToastMotion =>
        Assets.Once(
            "ToastMotion",
            () =>
            {
                var machine = new StateMachine();
                // Grows from 0.6 to 1.06 at 0.175 seconds, then settles to 1 at 0.25. The empty
                // path means the animator's own object, the plate.
                var shown = machine.Add(
                    AnimationClip
                        .Once("Shown", ToastPopSeconds)
                        .Scale("", (0f, 0.6f), (ToastPopSeconds * 0.7f, 1.06f), (ToastPopSeconds, 1f))
                );
                // Starts at scale 1, where the pop ends, so a fully shown line shrinks without a
                // jump.
                var hidden = machine.Add(
                    AnimationClip
                        .Once(ToastUiElement.HideTriggerName, ToastShrinkSeconds)
                        .Scale("", (0f, 1f), (ToastShrinkSeconds, 0f))
                );
                // The trigger's name comes from ToastUiElement, so the two must keep sharing that
                // constant or the line would not shrink.
                shown.To(hidden).On(ToastUiElement.HideTriggerName);
                return machine;
            }
        );

    private static Template Star =>
        Frames.Piece(
            "RateStar",
            root =>
            {
                var button = root.AsButton(tone: null).Sized(StarSize);
                // Starts with the same empty star that the element below uses for its off look.
                button.Face().Tinted(Color.White).Sprite = Icons.StarEmpty;
                root.With(
                    new RateStarUiElement
                    {
                        _startButton = button,
                        _enableStarSprite = Icons.Star,
                        _disableStarSprite = Icons.StarEmpty,
                    }
                );
            }
        );
}
