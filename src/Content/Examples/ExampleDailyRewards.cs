/*
 * Builds the daily gift popup and the template for one of its days. Popup leaves the grid empty
 * and gives the screen both the grid and the Day template to fill it with. Day makes a plate, a
 * heading, a coin icon and an amount, and passes them to the DailyRewardScreenElement.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.DailyRewards;

namespace Quorvane.Content.Examples;

/// <summary>The daily gift: a block of nine days, today's lit in gold, and the button that claims it.</summary>
public static class ExampleDailyRewards
{
    private static readonly Vector2 DaySize = new(250f, 270f);

    public static Template Popup =>
        Frames.Popup<BaseDailyRewardScreen>(
            "gift.title",
            (popup, card) =>
            {
                card.CloseButton();
                popup.rewardElementsRoot = card.Grid("Days", 3, DaySize, UiTheme.Gap).Transform;
                // Require takes the element from the template itself, so Day must keep it on the
                // root of the piece.
                popup.rewardElementTemplate = Day.Require<DailyRewardScreenElement>();
                popup.claimButton = card.Button("gift.claim", Tone.Go).Pulsing(1.05f);
            }
        );

    private static Template Day =>
        Frames.Piece(
            "GiftDay",
            root =>
            {
                root.Sized(DaySize.X, DaySize.Y);
                // Starts with the same plate as a day not yet received, so an element that hasn't
                // been set up already has a fitting look.
                var background = root.Picture("Plate", Plates.Button(Tone.Plain)).Stretched();
                var top = root.Row("Top", 6f).At(Anchor.Top, 0f, -42f);
                top.Caption("gift.day", TextStyle.Small).Hugging();
                // The word comes from the caption and only the number is handed over, so the
                // element can change the number without touching the translated word.
                var number = top.Label("Number", TextStyle.Small, "1").Hugging().Universal();
                // Every day of the calendar pays coins.
                var image = root.Icon(Icons.Coins, 110f).At(0f, 4f);
                var amount = root.Label("Amount", TextStyle.Normal, "0").Sized(220f, 64f).At(Anchor.Bottom, 0f, 54f);
                root.With(
                    new DailyRewardScreenElement
                    {
                        receivedBackgroundSprite = Plates.Button(Tone.Locked),
                        currentReceiveBackgroundSprite = Plates.Button(Tone.Money),
                        notReceivedBackgroundSprite = Plates.Button(Tone.Plain),
                        backgroundImage = background,
                        rewardImage = image,
                        topText = number,
                        bottomText = amount.Universal(),
                    }
                );
            }
        );
}
