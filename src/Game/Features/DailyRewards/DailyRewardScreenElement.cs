using System.Globalization;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>
/// One day of the calendar: its number, its reward's amount and whether it is past, today or to come. Its picture is
/// whatever its template shows.
/// </summary>
public sealed class DailyRewardScreenElement : Component
{
    [Authored]
    internal Sprite? receivedBackgroundSprite;

    [Authored]
    internal Sprite? currentReceiveBackgroundSprite;

    [Authored]
    internal Sprite? notReceivedBackgroundSprite;

    [Authored]
    internal Image backgroundImage = null!;

    /// <summary>Left as the template sets it.</summary>
    [Authored]
    internal Image? rewardImage;

    [Authored]
    internal TextUniversal topText = null!;

    [Authored]
    internal TextUniversal bottomText = null!;

    public DailyRewardStates State { get; private set; }

    public void Initialize(DailyRewardInfoStruct info, DailyRewardStates state)
    {
        State = state;
        backgroundImage.Sprite = state switch
        {
            DailyRewardStates.Received => receivedBackgroundSprite,
            DailyRewardStates.CurrentReceive => currentReceiveBackgroundSprite,
            _ => notReceivedBackgroundSprite,
        };
        topText.Text = (info.dayIndex + 1).ToString(CultureInfo.InvariantCulture);
        bottomText.Text = info.reward is IHasAmount counted
            ? counted.Amount.ToString("G", CultureInfo.InvariantCulture)
            : info.reward.Text;
    }
}
