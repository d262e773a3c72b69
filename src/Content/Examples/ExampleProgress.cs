/*
 * Builds a screen of three cards, each made by a method of its own: Experience, Fever and Stats.
 * Each method creates the widgets of its card, stores the buttons for the example in fields of
 * ExampleProgressScreen, and attaches to the card the game's component that drives the display.
 * Bars are layered pictures in which a later child is drawn over an earlier one, so the order of
 * creation decides what is seen.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Fever;
using Quorvane.Game.Ui.Progression;

namespace Quorvane.Content.Examples;

/// <summary>Experience, the fever gauge and the player's stats, each with the plain control that feeds it.</summary>
public static class ExampleProgress
{
    /// <summary>
    /// Both bar rows pair this width with a part 220 wide and the same gap, so the bars of the two
    /// cards line up.
    /// </summary>
    private const float BarWidth = 560f;

    public static Template Screen =>
        Frames.Screen<ExampleProgressScreen>(screen =>
        {
            screen.Ground();
            screen.closeButton = ExampleLooks.Back(screen);
            ExampleLooks.Title(screen, "progress.title", Icons.Star);
            // The cards rise by half the banner while it shows, which clears it and stays under the title.
            var column = screen.ClearOfBanner().Column("Cards", UiTheme.Gap).At(0f, -235f);
            Experience(screen, column.Card("Experience"));
            Fever(screen, column.Card("Fever"));
            Stats(screen, column.Card("Stats"));
            column.PopsIn(0.05f);
        });

    private static void Experience(ExampleProgressScreen screen, Image card)
    {
        var levels = card.Row("Levels", UiTheme.Gap);
        var current = levels.Label("Current", TextStyle.Heading, "Level 1").Sized(300f, 80f).Universal();
        var next = levels
            .Label("Next", TextStyle.Normal with { Color = UiTheme.Muted }, "Level 2")
            .Sized(300f, 70f)
            .Universal();
        var row = card.Row("Bar", UiTheme.Gap);
        var (track, trail) = row.Bar("Experience", Tone.Go, BarWidth, 70f);
        // Made after the trail, so it covers it: with the lead at 0.3 and the trail at 0.5, only
        // the stretch from 0.3 to 0.5 shows the trail's colour.
        var lead = track.Picture("Lead", Plates.Filling(Tone.Money)).Stretched(7f);
        (lead.Fill, lead.FillAmount) = (ImageFill.Rightward, 0f);
        // The count is made after both fills, which keeps it readable above them.
        var text = track.Label("Count", TextStyle.Small, "0/0").Stretched().Universal();
        screen._experienceButton = row.Button("progress.xp", Tone.Go).Sized(220f, 130f);
        card.With(
            new CommonProgressionUiController
            {
                _changeFillDuration = 0.6f,
                _changeFillDelay = 0.1f,
                _currentLevelText = current,
                _nextLevelText = next,
                _experienceText = text,
                _currentFillBar = lead,
                _fallingFillBar = trail,
            }
        );
    }

    private static void Fever(ExampleProgressScreen screen, Image card)
    {
        var head = card.Row("Head", UiTheme.SmallGap);
        head.Icon(Icons.Flame, 90f);
        head.Caption("progress.fever", TextStyle.Heading).Hugging();
        var row = card.Row("Bar", UiTheme.Gap);
        var (track, fill) = row.Bar("Gauge", Tone.Danger, BarWidth, 70f);
        // Unlike the gauge's own fill it starts full, and it is switched together with the time
        // text.
        var burning = track.Picture("Burning", Plates.Filling(Tone.Money)).Stretched(7f);
        (burning.Fill, burning.FillAmount) = (ImageFill.Rightward, 1f);
        var time = track.Label("TimeLeft", TextStyle.Small, "").Stretched().Universal();
        var empty = track.Icon(Icons.Lock, 60f).Named("Empty");
        // A plain holder for two buttons stretched over the same place, so that swapping them does
        // not move the rest of the row.
        var buttons = row.Node("Buttons").Sized(220f, 130f);
        screen._feverButton = buttons.Button("progress.fill", Tone.Danger).Stretched();
        var light = buttons.Button("progress.feverReady", Tone.Money).Stretched().Pulsing(1.06f);
        card.With(
            new FeverModeScreenUiElement
            {
                _progressImage = fill,
                _activateSwitchable = card.Switch([burning, time]),
                _readyActivateSwitchable = card.Switch([light], [screen._feverButton]),
                _emptySwitchable = card.Switch([empty]),
                _activateButton = light,
                _activationImpl = new FeverModeActivationUiTimeLeft { _text = time, _textFormat = "{0} s" },
            }
        );
        // These three start hidden, so the card opens with the plain gauge and the fill button
        // until the element switches something.
        burning.Inactive();
        light.Inactive();
        empty.Inactive();
    }

    private static void Stats(ExampleProgressScreen screen, Image card)
    {
        var head = card.Row("Head", UiTheme.SmallGap);
        head.Icon(Icons.Figure, 90f);
        head.Caption("progress.stats", TextStyle.Heading).Hugging();
        var list = card.Column("List", UiTheme.SmallGap);
        var buttons = card.Row("Buttons", UiTheme.Gap);
        screen._tryArmourButton = buttons.Button("progress.try", Tone.Plain).Sized(400f, 140f);
        screen._wearArmourButton = buttons.BlankButton("Wear", Tone.Go).Sized(400f, 140f);
        screen._wearArmourText = screen
            ._wearArmourButton.Top()
            .Label("Text", TextStyle.Heading, "WEAR")
            .Stretched(UiTheme.Gap, 0f, UiTheme.Gap, 0f)
            .Universal();
        // The list is left empty: the controller gets its transform and a row template in place of
        // ready rows.
        card.With(new PlayerCharacteristicsUiController { _statsRoot = list.Transform, _statUiTemplate = StatRow });
    }

    private static PlayerCharacteristicsUiElement StatRow =>
        Frames
            .Piece(
                "StatRow",
                root =>
                {
                    // The name ends at 205 + 115 = 320 from the left and the bar takes 460 from
                    // the right, so in a row narrower than 780 they would overlap.
                    root.Sized(UiTheme.CardWidth - 2f * UiTheme.Padding, 80f);
                    var icon = root.Icon(null, 70f).At(Anchor.Left, 40f, 0f);
                    var name = root.Label("Name", TextStyle.Normal)
                        .Aligned(new Vector2(0f, 0.5f))
                        .Sized(230f, 64f)
                        .At(Anchor.Left, 205f, 0f)
                        .Universal();
                    // The bar's own fill, the loss, is the bottom layer, then comes the gain, and
                    // the current value lies on top. With the current value at 0.3 and the gain at
                    // 0.7, the stretch between them shows as a gain; with the gain at 0 and the
                    // loss at 0.4, 0.3 to 0.4 shows as a loss.
                    var (track, less) = root.Bar("Bar", Tone.Danger, 460f, 50f);
                    track.At(Anchor.Right, -230f, 0f);
                    var add = track.Picture("Gain", Plates.Filling(Tone.Go)).Stretched(7f);
                    var current = track.Picture("Current", Plates.Filling(Tone.Video)).Stretched(7f);
                    foreach (var bar in new[] { add, current })
                        (bar.Fill, bar.FillAmount) = (ImageFill.Rightward, 0f);
                    root.With(
                        new PlayerCharacteristicsUiElement
                        {
                            _icon = icon,
                            _name = name,
                            _currentProgress = current,
                            _addProgress = add,
                            _lessProgress = less,
                        }
                    );
                }
            )
            .Require<PlayerCharacteristicsUiElement>();
}
