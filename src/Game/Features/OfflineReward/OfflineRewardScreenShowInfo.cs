/*
 * Carries the reward to OfflineRewardPopup, which sets no text when it is null.
 */
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.OfflineReward;

public sealed class OfflineRewardScreenShowInfo : ScreenBaseShowInfo
{
    public MainCurrencyRewardSO? Reward { get; init; }
}
