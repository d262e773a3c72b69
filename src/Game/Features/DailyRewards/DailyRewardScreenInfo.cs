/*
 * Carries a block of daily rewards to a screen, starting with an empty list and index 0.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.DailyRewards;

public sealed class DailyRewardScreenInfo : ScreenBaseShowInfo
{
    public DailyRewardsStack dailyRewardsStack = new([], 0);
}
