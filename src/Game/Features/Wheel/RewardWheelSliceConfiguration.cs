using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.Wheel;

/// <summary>A slice that grants a reward, in its own colour.</summary>
public sealed class RewardWheelSliceConfiguration : BaseWheelSliceConfiguration
{
    [Authored]
    public RewardSO reward = null!;

    [Authored]
    public Color color = Color.White;
}
