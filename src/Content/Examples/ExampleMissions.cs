/*
 * Builds the daily missions popup and the two row templates it needs. Popup makes the timer and
 * two empty columns, then hands over a template for ordinary rows and another for the Result row
 * in place of ready rows. Both templates come from Fill, which lays out one row and wires its
 * parts into the row's element.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.DailyMissions;

namespace Quorvane.Content.Examples;

/// <summary>The missions popup: a row per mission, the chest of the Result mission, and the time to the next draw.</summary>
public static class ExampleMissions
{
    /// <summary>
    /// The parts of a row use this width to the full: the progress bar ends at 310 + 160 = 470 from
    /// the left, and the reward starts at 828 - 283 - 75 = 470.
    /// </summary>
    private const float RowWidth = 828f;
    private const float RowHeight = 230f;

    public static Template Popup =>
        Frames.Popup<CommonDailyMissionsPopup>(
            "missions.title",
            (popup, card) =>
            {
                card.CloseButton();
                var timer = card.Row("Timer", UiTheme.SmallGap);
                timer.Icon(Icons.Clock, 64f);
                timer.Caption("missions.renew", TextStyle.Small with { Color = UiTheme.Muted }).Hugging();
                popup._timerText = timer.Label("Time", TextStyle.Normal, "00:00:00").Hugging().Universal();
                popup._missionsRoot = card.Column("Missions", UiTheme.SmallGap).Transform;
                popup._resultMissionRoot = card.Column("Result", 0f).Transform;
                popup._defaultMissionUiElement = Row.Require<CommonDailyMissionUiElement>();
                // Asking for the base class still finds the ResultDailyMissionUiElement, since
                // Fill takes only that base class or one derived from it.
                popup._resultMissionUiElement = ResultRow.Require<CommonDailyMissionUiElement>();
            }
        );

    private static Template Row =>
        Frames.Piece("MissionRow", root => Fill<CommonDailyMissionUiElement>(root, Tone.Plain, Icons.Missions));

    private static Template ResultRow =>
        Frames.Piece(
            "ResultMissionRow",
            root =>
            {
                // Fill returns the concrete type, so the two delays can be set on the element
                // after the row is built.
                var element = Fill<ResultDailyMissionUiElement>(root, Tone.Premium, Icons.Chest, canSkip: false);
                element._autoClaimDelay = 0.5f;
                element._collectRewardDelay = 0.6f;
            }
        );

    private static T Fill<T>(RectTransform root, Tone tone, Engine.Graphics.Sprite icon, bool canSkip = true)
        where T : CommonDailyMissionUiElement, new()
    {
        root.Sized(RowWidth, RowHeight);
        var tile = root.Tile("Plate", tone).Stretched();
        tile.Icon(icon, 110f).At(Anchor.Left, 80f, 30f);
        var target = tile.Label("Target", TextStyle.Normal with { Size = 46f })
            .Aligned(new Vector2(0f, 0.5f))
            .Sized(320f, 64f)
            .At(Anchor.Left, 310f, 56f)
            .Universal();
        var (track, fill) = tile.Bar("Progress", Tone.Go, 320f, 52f);
        track.At(Anchor.Left, 310f, -20f);
        var progress = track.Label("Count", TextStyle.Small, "0/0").Stretched().Universal();
        var reward = tile.Node("Reward").Sized(150f).At(Anchor.Right, -283f, 20f);

        // Done, Skip and Claim share one spot at the right end, so it is up to the switchers below
        // which of them is seen.
        var done = tile.Icon(Icons.Tick, 120f).Named("Done").At(Anchor.Right, -110f, 20f);
        // Without a skip button the switcher gets only the tick, and _skipButton stays null.
        var skip = canSkip ? tile.IconButton("Skip", Icons.Video, Tone.Video, 130f).At(Anchor.Right, -110f, 20f) : null;
        var claim = tile.BlankButton("Claim", Tone.Go).Sized(190f, 130f).At(Anchor.Right, -110f, 20f);
        claim.Top().Caption("missions.claim", TextStyle.Normal).Stretched(8f, 0f, 8f, 0f);
        var element = root.With(
            new T
            {
                _missionTargetText = target,
                _missionProgressText = progress,
                _missionProgressBar = fill,
                _completeElementsSwitcher = skip is null ? tile.Switch([done]) : tile.Switch([done], [skip]),
                _claimElementsSwitcher = tile.Switch([claim]),
                _skipButton = skip,
                _claimButton = claim,
                _mainCurrencySpawnPoint = reward,
                _rewardRoot = reward,
            }
        );
        return element;
    }
}
