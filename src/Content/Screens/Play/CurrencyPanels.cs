/*
 * Builds the play screen's coin and key counters and sets up the flights that end in them. Screen
 * makes a group for each currency, and CoinPanel and KeyPanel fill it with a shaded panel, a
 * counting controller and, through Flight, a flight controller. The screen then receives both
 * counters, each paired with its reward type. Panel places them by row number downward from
 * Hud.TopRow, which keeps the coins level with the gear and the progress bar.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Screens;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Content.Screens.Play;

/// <summary>The counters in the upper right corner, and the coins and keys that fly into them.</summary>
public static class CurrencyPanels
{
    /// <summary>
    /// Goes into both the panel's size and its offset from the right edge, so a new width leaves
    /// the margin as it is.
    /// </summary>
    private const float PanelWidth = 290f;
    private const float PanelHeight = 92f;
    /// <summary>
    /// The panel does not grow with this number. Three slots of 76 and two gaps of 8 take 244 of
    /// the 290 that the panel is wide; a fourth would need 328.
    /// </summary>
    private const int Keys = 3;

    /// <summary>The keys' panel starts switched off: only what deals in keys switches it on.</summary>
    public static Template Screen =>
        Frames.Screen<UniversalScreen>(screen =>
        {
            var coins = CoinPanel(screen.Group("Coins"));
            var keys = KeyPanel(screen.Group("Keys"));
            // A reward's type leads to its controller, so the two must stay paired here.
            screen._currencyInfos =
            [
                new() { Type = RewardTypes.CurrencyMain, UiController = coins },
                new() { Type = RewardTypes.Key, UiController = keys },
            ];
        });

    private static Template KeySlot =>
        Frames.Piece(
            "KeySlot",
            slot =>
            {
                var empty = slot.Sized(76f).Icon(Icons.Key, 76f).Tinted(UiTheme.Well);
                // The first list shows while the slot is on, the second while it is off. The full
                // key is 84 wide against 76, so a won key also looks a little larger than its
                // empty place.
                slot.Switch([slot.Icon(Icons.Key, 84f)], [empty]);
            }
        );

    private static CurrencyTextualUiController CoinPanel(RectTransform holder)
    {
        var panel = Panel(holder, row: 0);
        // Placed by its middle, the coin reaches from 14 - 58 = -44 to 14 + 58 = 72, so it sticks
        // out on the left. The balance starts at 76 to stay clear of it; change the coin's size
        // and that inset together.
        var icon = panel.Icon(Icons.Coin, 116f).At(Anchor.Left, 14f);
        return holder.With(
            new CurrencyTextualUiController
            {
                _infoReward = Assets.Once("CountedCoins", () => new MainCurrencyRewardSO()),
                _root = panel.Transform,
                _currencyText = panel
                    .Label("Balance", TextStyle.Normal with { Size = 56f }, "0")
                    .Stretched(76f, 0f, 24f, 0f)
                    .Universal(),
                _animationController = Flight(holder, icon, Flying("Coin", Icons.Coin, count: 12), UiSounds.Coin),
            }
        );
    }

    private static CurrencyKeysUiController KeyPanel(RectTransform holder)
    {
        // The panel is switched off, not the holder, so the controllers on the holder stay active
        // and can switch the panel on through _root.
        var panel = Panel(holder, row: 1).Inactive();
        // Serves twice: the slots are created in it, and the keys fly to the row as a whole, not
        // to a single slot.
        var row = panel.Row("Slots", 8f);
        return holder.With(
            new CurrencyKeysUiController
            {
                _infoReward = Assets.Once("CountedKeys", () => new KeysCurrencyReward()),
                _root = panel.Transform,
                _createRoot = row.Transform,
                _keysCount = Keys,
                _elementTemplate = KeySlot.Require<SwitchableUiElementBase>(),
                _animationController = Flight(holder, row, Flying("Key", Icons.Key, count: 1), UiSounds.Key),
            }
        );
    }

    /// <summary>
    /// The position is that of the panel's middle, hence half the width on top of the margin. Row 0
    /// lies at Hud.TopRow, and row 1 lies lower by 92 plus UiTheme.Gap.
    /// </summary>
    private static Image Panel(RectTransform holder, int row) =>
        holder
            .Well("Panel")
            .Tinted(UiTheme.Shade)
            .Sized(PanelWidth, PanelHeight)
            .At(Anchor.TopRight, -UiTheme.Margin - PanelWidth / 2f, Hud.TopRow - row * (PanelHeight + UiTheme.Gap));

    /// <summary>Beside the panel, not on it, so that a flight goes on when the panel is switched off.</summary>
    private static CurrencyCustomFlyAnimationController Flight(
        RectTransform holder,
        Component target,
        CurrencyAnimationSettingsBase settings,
        AudioSystemUnit sound
    ) =>
        holder.With(
            new CurrencyCustomFlyAnimationController
            {
                _animationInfo = settings,
                _targetCurrencyPoint = target.Transform,
                _spawnCurrencyRoot = holder.Group("Flying"),
                _collideImpact = new GameImpactInfo { _haptic = ImpactFeedback.Light, _sfxUnit = sound },
            }
        );

    /// <summary>
    /// The name goes into the keys of both the asset and the flying piece, so two flights with
    /// different settings need different names. X and Y follow different curves, which bends the
    /// path; with one curve for both it would be a straight line. ScaleCurve has come to just 0.2
    /// at nine tenths of its length, so most of the change in scale falls in the last tenth.
    /// </summary>
    private static CurrencyCustomFlyAnimationSettings Flying(string name, Sprite sprite, int count) =>
        Assets.Once(
            $"{name}Flight",
            () =>
                new CurrencyCustomFlyAnimationSettings
                {
                    CurrencyTemplate = Frames
                        .Piece($"Flying{name}", piece => piece.With(new CurrencyUiObject()).Icon(sprite, 104f))
                        .Require<CurrencyUiObject>(),
                    CurrencyObjectsCount = count,
                    StartScale = new Vector3(0.3f),
                    SpreadOutRadius = 240f,
                    SpreadOutRotation = 40f,
                    SpreadOutDuration = 0.35f,
                    SpreadOutCurve = Curve.EaseOut,
                    SpreadOutScaleTweenInfo = new TweenInfoVector
                    {
                        Value = Vector3.One,
                        Duration = 0.25f,
                        Curve = Curve.Overshoot,
                    },
                    DelayBeforePush = 0.35f,
                    DelayBetweenPushObjects = 0.035f,
                    PushDuration = 0.45f,
                    PushObjectRotation = 90f,
                    XTransformCurve = Curve.EaseInOut,
                    YTransformCurve = Curve.EaseIn,
                    ScaleCurve = Curve.Linear((0f, 0f), (0.9f, 0.2f), (1f, 1f)),
                    TargetInteractScale = 1.25f,
                    TargetInteractDuration = 0.14f,
                    TargetInteractCurve = Curve.Arc,
                }
        );
}
