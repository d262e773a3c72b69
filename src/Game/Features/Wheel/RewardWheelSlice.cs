/*
 * Displays one slice record of the wheel. The wheel copies its template slice and calls Initialize
 * on each copy, which stores the record and index and fills the images and text from the record's
 * reward and colour.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Wheel;

/// <summary>A slice of the reward wheel: a coloured wedge with its reward's picture and amount.</summary>
public sealed class RewardWheelSlice : BaseWheelSlice<RewardWheelSliceConfiguration>
{
    [Authored]
    internal Image _wedge = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal TextUniversal _amount = null!;

    [Authored]
    internal Image? _exceptionalMark;

    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
    public RewardWheelSliceConfiguration? Config { get; private set; }
    public int WheelIndex { get; private set; }

    public override void Initialize(RewardWheelSliceConfiguration config, int wheelIndex)
    {
        (Config, WheelIndex) = (config, wheelIndex);
        _wedge.Color = config.color;
        _icon.Sprite = config.reward.Sprite;
        _amount.Text = config.reward.Text;
        // Set both ways, so a copy does not keep the template's own state.
        _exceptionalMark?.Object.SetActive(config.exceptionalReward);
    }
}
