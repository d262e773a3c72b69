/*
 * Builds the popup's card from top to bottom and gives OfflineRewardPopup the label, the text
 * format, the video button and the multiplier it needs to show and pay the amount.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Features.OfflineReward;

namespace Quorvane.Content.Examples;

/// <summary>The popup that tells what the time away paid, with a video that pays it twice more.</summary>
public static class ExampleOffline
{
    public static Template Popup =>
        Frames.Popup<OfflineRewardPopup>(
            "offline.title",
            (popup, card) =>
            {
                card.CloseButton();
                card.Caption("offline.text", TextStyle.Body);
                var amount = card.Row("Amount", UiTheme.SmallGap);
                amount.Icon(Icons.Coins, 150f);
                popup._rewardText = amount
                    .Label("Amount", TextStyle.Display with { Color = Tone.Money.Light }, "0")
                    .Hugging()
                    .Universal();
                // The amount goes in the slot, so 40 reads as +40; the label's own 0 only stands
                // there until then.
                popup._rewardTextFormat = "+{0}";
                var triple = card.BlankButton("Triple", Tone.Video).Sized(620f, UiTheme.ButtonHeight);
                var row = triple.Top().Row("Content", UiTheme.SmallGap);
                row.Icon(Icons.Video, 110f);
                row.Caption("offline.triple", TextStyle.Title).Hugging();
                popup._collectByAdButton = triple;
                // The caption's key fixes its wording, so change it together with this number: 40
                // coins become 120.
                popup._rewardMultiplier = 3;
            }
        );
}
