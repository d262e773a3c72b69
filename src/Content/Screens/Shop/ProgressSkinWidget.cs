using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Settings;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Shop.Stage;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Content.Screens.Shop;

/// <summary>
/// The bar on the win screen that each win fills by a fifth towards the next weapon, and the popup that offers the
/// weapon, turning, once the bar is full.
/// </summary>
public static class ProgressSkinWidget
{
    /// <summary>The popup's template and link carry its base's name, which is what the game asks for.</summary>
    public const string PopupName = nameof(CommonProgressSkinScreen);

    private const float Width = UiTheme.CardWidth;
    private const float Height = 210f;

    /// <summary>Lengths of the 1125 × 2000 screen that a metre of the model takes up.</summary>
    private const float ModelScale = 850f;

    public static Template Popup =>
        Frames.Piece(
            PopupName,
            root =>
            {
                root.Stretched();
                var popup = root.With(
                    new ProgressSkinScreen
                    {
                        screenCanvas = root.With(new Canvas()),
                        raycaster = root.With(new PointerSurface()),
                    }
                );
                FillPopup(popup);
                Entrances.CheckFades(popup);
            }
        );

    /// <summary>Puts the bar in the column of the win screen; gives it and the element that fills it as it comes up.</summary>
    public static (ProgressSkinUiController Widget, AnimatedSkinProgressControlElement Element) AddTo(Component column)
    {
        var holder = column.Node("ProgressSkin").Sized(Width, Height);
        var panel = holder.Panel("Panel").Stretched();
        var content = panel.Group("Content");
        var empty = panel
            .Caption("skin.allOwned", TextStyle.Normal with { Color = UiTheme.Muted })
            .Stretched(UiTheme.Gap);

        var well = content.Well("PictureWell").Sized(250f, 160f).At(Anchor.Left, 28f + 125f, 6f);
        var picture = well.Picture("Skin").Stretched(10f);
        picture.KeepsAspect = true;
        var title = content
            .Label("Title", TextStyle.Small with { Color = UiTheme.Muted }, "NEXT WEAPON")
            .Sized(560f, 56f)
            .At(Anchor.Right, -28f - 290f, 40f);
        var (track, fill) = content.Bar("Progress", Tone.Money, 580f, 74f);
        track.At(Anchor.Right, -28f - 290f, -30f);
        var percent = track.Label("Percent", TextStyle.Normal, "0%").Stretched();
        var full = content.Icon(Icons.Star, 84f).At(Anchor.TopRight, -10f, -6f).Pulsing(1.15f, 0.9f);

        var widget = holder.With(
            new ProgressSkinUiController
            {
                _progressImage = fill,
                _rewardImage = picture,
                _progressText = percent.Universal(),
                _newSkinText = title.Universal(),
                _completeSkinProgressImpact = ImpactFeedback.Medium,
                _completedProgressSwitcher = Switches.Between([full]),
                _emptyRewardSwitcher = Switches.Between([empty], [content]),
                _isAutomaticControl = false,
                _animationDelayToFill = 0.25f,
                _animationFillTime = 0.8f,
                _progressSkinScreen = Popup.Require<CommonProgressSkinScreen>(),
                _infoSkinScreenSettings = [new CurrentSkinScreenSettings(int.MaxValue, ShopSetup.Progress)],
                _infos = [Kind(SkinTypes.Weapons, "NEXT GUN"), Kind(SkinTypes.Swords, "NEXT SWORD")],
            }
        );
        var element = holder.With(
            new AnimatedSkinProgressControlElement
            {
                _canvasGroup = holder.With(new CanvasGroup()),
                _animator = holder.With(new Animator { Machine = Pop, UsesRealTime = true }),
                _skinUiController = widget,
                _showDelay = 0.45f,
                _delayToShowScreen = 0.35f,
            }
        );
        return (widget, element);
    }

    private static StateMachine Pop =>
        Assets.Once(
            "ProgressSkinPop",
            () =>
                StateMachine.Playing(
                    AnimationClip.Once("Pop", 0.3f).Scale("Panel", (0f, 0.6f), (0.2f, 1.06f), (0.3f, 1f))
                )
        );

    private static ProgressSkinUiController.ProgressSkinInfo Kind(string type, string text) =>
        new() { Type = type, Text = text };

    private static void FillPopup(ProgressSkinScreen popup)
    {
        popup.Shade().FadesIn();

        // Over the win screen's own shade, so that its words do not show through the offer.
        popup.Picture("Dim").Stretched().Tinted(UiTheme.Ink.WithAlpha(0.75f)).FadesIn();
        var column = popup.Group("Offer");
        var shine = column.Node("Shine").At(0f, 230f).PopsIn(0.1f);
        shine.Icon(Ornaments.Rays, 1300f).Tinted(Tone.Money.Light.WithAlpha(0.45f)).Spinning();
        shine.Icon(Ornaments.Glow, 900f).Tinted(Tone.Money.Light.WithAlpha(0.6f));
        var title = column.Tile("Title", Tone.Premium).Sized(UiTheme.CardWidth, 180f).At(0f, 760f).PopsIn();
        var name = title
            .Label("Text", TextStyle.Title, "NEW GUN!")
            .Stretched(UiTheme.Padding, UiTheme.LipHeight, UiTheme.Padding, 0f);

        // The pop drives the scale of what it pops, so the model's own scale sits one level down.
        var stand = column.Node("Model").At(0f, 230f).PopsIn(0.15f);
        var scaled = stand.Node("Scaled");
        scaled.Transform.LocalScale = new Vector3(ModelScale);
        var turning = scaled.Node("Turning").With(new TurningStand { _degreesPerSecond = 70f });
        turning.Transform.LocalEuler = new Vector3(-12f, 0f, 0f);
        var preview = turning.With(new WeaponSkinVisual { _root = turning.Transform });

        var get = column
            .Button("skin.get", Tone.Video, Icons.Video)
            .Sized(620f, UiTheme.ButtonHeight)
            .At(0f, -420f)
            .PopsIn(0.3f);
        var skip = column.LinkButton("common.noThanks").At(0f, -600f).PopsIn(0.5f);
        popup._characterSkinControllers = [preview];
        popup._getButton = get;
        popup._skipButton = skip;
        popup._newSkinText = name.Universal();
        popup._uiInfos = [Kind(SkinTypes.Weapons, "NEW GUN!"), Kind(SkinTypes.Swords, "NEW SWORD!")];
        popup._hideDelay = 0.2f;
    }
}
