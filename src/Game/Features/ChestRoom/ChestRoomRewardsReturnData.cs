/*
 * Carries drawn rewards along with the best one, null if none.
 */
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.ChestRoom;

public readonly record struct ChestRoomRewardsReturnData(List<RewardSO> rewards, RewardSO? bestReward);
