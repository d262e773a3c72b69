/*
 * Names three states of a daily reward, with explicit numbers so that reordering the members
 * leaves their values unchanged.
 */
namespace Quorvane.Game.Features.DailyRewards;

public enum DailyRewardStates
{
    Received = 0,
    CurrentReceive = 1,
    NotReceived = 2,
}
