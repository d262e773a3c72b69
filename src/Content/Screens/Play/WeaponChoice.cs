using Quorvane.Content.Art;
using Quorvane.Content.Effects;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Particles;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Content.Screens.Play;

/// <summary>The popup before a mystery level. It has room for three weapons.</summary>
public static class WeaponChoice
{
    private const float CardHeight = 270f;

    public static Template Screen =>
        Frames.Screen<WeaponChooseScreen>(choice =>
        {
            choice.Shade().FadesIn();
            choice
                .Tile("Title", Tone.Premium)
                .Sized(UiTheme.CardWidth, 160f)
                .At(0f, 700f)
                .PopsIn()
                .Caption("choice.title", TextStyle.Heading)
                .Stretched(UiTheme.Gap, UiTheme.LipHeight, UiTheme.Gap, 0f);
            choice.Caption("choice.text", TextStyle.Normal with { Color = UiTheme.Muted }).At(0f, 560f).FadesIn();
            choice._perksElementsRoot = choice.Column("Offer").At(0f, 60f).Transform;
            choice
                .Caption("choice.keepText", TextStyle.Small with { Color = UiTheme.Muted })
                .Sized(1040f, 56f)
                .At(0f, -450f)
                .FadesIn(0.6f);
            choice._getForAdButton = choice
                .Button("choice.keep", Tone.Video, Icons.Video)
                .Sized(620f, UiTheme.ButtonHeight)
                .At(0f, -585f)
                .PopsIn(0.6f);
            choice._skipButton = choice.LinkButton("common.noThanks").At(0f, -750f).PopsIn(0.8f);
            choice._delayToShowPerks = 0.2f;
            choice._additionalDelayToShowPerks = 0.12f;
            choice._searchRandomButtonInfo = new SearchRandomButtonInfo(
                SearchesCount: 10,
                TimeBetweenSwitch: 0.08f,
                IncreaseTimeDelta: 0.025f
            );
            (choice._findRandomImpact, choice._findRandomSound) = (ImpactFeedback.Light, UiSounds.WheelTick);
            (choice._finishImpact, choice._finishSound) = (ImpactFeedback.Medium, UiSounds.Unlock);
            choice._finishEffect = UiEffects.Chosen.Copy(choice.Transform).Require<ParticleSystem>();
            choice._finishEffectDuration = 1f;
        });

    /// <summary>The element of every weapon that can be offered.</summary>
    public static WeaponRewardUiElement Card => Frames.Piece("WeaponCard", FillCard).Require<WeaponRewardUiElement>();

    private static void FillCard(RectTransform root)
    {
        var card = root.Sized(UiTheme.CardWidth, CardHeight).Panel("Card").Stretched();
        var highlight = card.Picture("Highlight", Plates.Panel(Tone.Money))
            .Stretched()
            .With(new CanvasGroup { Alpha = 0f });
        var stand = card.Picture("Stand", Plates.Flat())
            .Tinted(Tone.Paper.Face)
            .Sized(400f, 204f)
            .At(Anchor.Left, 228f, 6f);
        stand.Object.Add<RectMask>();
        var element = root.With(
            new WeaponRewardUiElement
            {
                // Weapons are long and the pictures square: the picture's empty margin may spill over the stand, which clips it.
                _rewardImage = stand.Icon(null).Stretched(-40f),
                _rewardText = card.Label("Name", TextStyle.Normal)
                    .Sized(440f, 66f)
                    .At(Anchor.Right, -256f, 74f)
                    .Universal(),
                _findCanvasGroup = highlight,
                _findAnimationInfo = new TweenInfo
                {
                    Value = 1f,
                    Duration = 0.45f,
                    Curve = Curve.Linear((0f, 1f), (0.25f, 1f), (1f, 0f)),
                },
                _sequence = { _showAnimation = root.Sequence(card.Motion(Entrances.Pop())) },
            }
        );
        card.Button("choice.pick", Tone.Go)
            .Sized(340f, 130f)
            .At(Anchor.Right, -256f, -32f)
            .Bind(element.SpendButtonOnSuccess);
    }
}
