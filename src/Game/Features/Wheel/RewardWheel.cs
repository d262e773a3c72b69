using Quorvane.Game.Features.Chests;

namespace Quorvane.Game.Features.Wheel;

/// <summary>A wheel whose slices are rewards: the slice it stops on is granted.</summary>
public sealed class RewardWheel : BaseWheel<RewardWheelSlice, RewardWheelConfiguration, RewardWheelSliceConfiguration>
{
    /// <summary>The slice index, after its reward has been granted; a chest is left for its popup to open.</summary>
    public event Action<int>? OnRewarded;

    protected override void OnStoppedOnIndex(int index)
    {
        var reward = Configuration.sliceConfigurations[index].reward;
        if (reward is not ChestReward)
            reward.Collect();
        OnRewarded?.Invoke(index);
    }
}
