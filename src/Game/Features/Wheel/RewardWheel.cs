namespace Quorvane.Game.Features.Wheel;

/// <summary>A wheel whose slices are rewards: the slice it stops on is granted.</summary>
public sealed class RewardWheel : BaseWheel<RewardWheelSlice, RewardWheelConfiguration, RewardWheelSliceConfiguration>
{
    /// <summary>The slice index, after its reward has been granted.</summary>
    public event Action<int>? OnRewarded;

    protected override void OnStoppedOnIndex(int index)
    {
        Configuration.sliceConfigurations[index].reward.Collect();
        OnRewarded?.Invoke(index);
    }
}
