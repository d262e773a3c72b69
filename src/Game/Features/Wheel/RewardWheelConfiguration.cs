namespace Quorvane.Game.Features.Wheel;

/// <summary>The slices and the spin of the reward wheel.</summary>
public sealed class RewardWheelConfiguration : BaseWheelConfiguration<RewardWheelSliceConfiguration>;
