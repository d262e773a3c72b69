using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.Chests;

/// <summary>The best tier's chance of the moment and the member it would give.</summary>
public readonly record struct ChestBestReward(float Chance, RewardSO? Reward, GroupRewardSO? Group);
