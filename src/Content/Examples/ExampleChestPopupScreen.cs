/*
 * Lays out the chest popup and hands its pieces to the ExampleChestPopup that runs it. The
 * template's builder makes the prize well, the empty roots for the model and the rewards, and then
 * the buttons, filling the popup's fields as it goes. Only ties the lower buttons to the chest's
 * states.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Ui.Chests;

namespace Quorvane.Content.Examples;

/// <summary>The chest popup: the 3D chest in the middle, its best prize above, and the buttons of each moment below.</summary>
public static class ExampleChestPopupScreen
{
    private const float ButtonsY = 190f;
    private const float SkipY = 110f;

    public static Template Popup =>
        Frames.Screen<ExampleChestPopup>(popup =>
        {
            popup.Ground();
            ExampleLooks.Title(popup, "chest.title", Art.Icons.Chest);
            var best = popup.Well("Best").Sized(640f, 170f).At(0f, 420f);
            best.Caption("room.best", TextStyle.Heading with { Color = Tone.Money.Light })
                .Sized(320f, 80f)
                .At(Anchor.Left, 190f, 0f);
            popup._bestRewardUiRoot = best.Node("Prize").Sized(150f).At(Anchor.Right, -110f, 0f).Transform;
            popup._bestRewardSwitcher = Switches.Between([best]);

            popup._modelRoot = popup.Node("Model").At(0f, 40f).Transform;
            var spawn = popup.Node("Rewards").Stretched();
            popup._rewardsSpawnRoot = spawn.Transform;
            // Both rows are placed from the middle of the stretched Rewards node, so the final row
            // lies 620 below the starting one.
            var start = spawn.Node("StartRow").Sized(700f, 150f).At(0f, 320f);
            var final = spawn.Node("FinalRow").Sized(700f, 150f).At(0f, -300f);
            popup._rewardsAnimator = popup.With(
                new ChestPopupRewardsAnimatorDefault { _rewardsStartRoot = start, _rewardsFinalRoot = final }
            );

            // The buttons stand on the foot of the screen, and rise above the banner while it shows.
            var foot = popup.ClearOfBanner();
            // The pivot is at the bottom, so the column grows upwards from ButtonsY and a further
            // button can't push the others down onto the skip link at SkipY.
            var buttons = foot.Column("Buttons", UiTheme.SmallGap)
                .Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom, 0f, ButtonsY);
            popup._openButton = buttons.Button("chest.open", Tone.Go).Pulsing(1.04f);
            var video = buttons.BlankButton("OpenForVideo", Tone.Video).Sized(UiTheme.ButtonWidth, 140f);
            video.Top().Icon(Art.Icons.Video, 110f);
            popup._openForAdButton = video;
            popup._skipButton = foot.LinkButton("chest.skip").At(Anchor.Bottom, 0f, SkipY);
            // The two entries differ in Opening: the skip link lists it and the column doesn't, so
            // nothing offers to open a chest that is already opening.
            popup._chestPopupElements =
            [
                Only(buttons, ChestPopupState.Closed | ChestPopupState.ClosedRepeat),
                Only(
                    popup._skipButton,
                    ChestPopupState.Closed | ChestPopupState.ClosedRepeat | ChestPopupState.Opening
                ),
            ];
        });

    private static ChestPopupElementCommon Only(Component piece, ChestPopupState states) =>
        piece.With(new ChestPopupElementCommon { _activeState = states });
}
