/*
 * Checks the daily reward calendar: which block of days the popup shows, when a claim counts as
 * today's, and what repeated claims pay. The calendar built at the end pays as many coins as the
 * number of the day, so a balance tells which days were paid. The last test fills a copied day
 * element directly, without the manager.
 */
using Quorvane.Content.Examples;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Tests.Features;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Blocks start at multiples of nine. Index 10 falls in the block from 9, at position 10 - 9 =
    /// 1. Index 12 is one past the last of twelve rewards and still shows that block, with position
    /// 3 just after its three entries.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 9, 1)]
    [InlineData(12, 9, 3)]
    public void The_popup_shows_the_block_that_holds_the_next_reward(int next, int first, int current)
    {
        var stack = Calendar(12).GetCurrentRewardsStack(next);

        Assert.Equal(first, stack.stack[0].dayIndex);
        Assert.Equal(current, stack.currentRewardIndexInStack);
        Assert.True(stack.stack.Count <= 9);
    }

    /// <summary>
    /// After 365 days the date is again 5 March, but in 2026, so comparing only month and day would
    /// wrongly match. The hour differs in each case and must not matter.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(365, false)]
    [InlineData(1, false)]
    public void Today_is_the_whole_date_of_the_last_claim_year_included(int daysLater, bool isToday)
    {
        using var host = Features.Start(() => [Calendar(9)]);
        host.WallClock.Now = new DateTime(2025, 3, 5, 10, 0, 0, DateTimeKind.Utc);
        DailyRewardManager.Instance.RewardClaimed();

        host.WallClock.Now = new DateTime(2025, 3, 5, 20, 0, 0, DateTimeKind.Utc).AddDays(daysLater);

        Assert.Equal(isToday, DailyRewardManager.Instance.IsReceivedRewardToday());
    }

    [Fact]
    public void Each_claim_pays_the_next_reward_and_is_kept_across_runs_until_the_list_is_over()
    {
        using var host = Features.Start(() => [Calendar(9)]);
        // Ten claims meet nine rewards. The tenth pays nothing and leaves the index at 9, so the
        // balance is 1 + 2 + ... + 9 = 45.
        for (var day = 0; day < 10; day++)
            DailyRewardManager.Instance.RewardClaimed();
        host.Restart();

        Assert.Equal(9, DailyRewardManager.Instance.NextToReceiveIndex);
        Assert.True(DailyRewardManager.Instance.IsOver);
        Assert.Equal(45f, Game.ResourcesFramework.Currencies.MainMoneyHandler.Instance.Balance);
    }

    [Fact]
    public void A_day_shows_its_number_and_amount_and_keeps_the_picture_of_its_template()
    {
        using var host = Features.Start(() => [Calendar(9)]);
        var template = ExampleDailyRewards.Popup.Require<BaseDailyRewardScreen>().rewardElementTemplate;
        var day = template.Copy(SceneObject.Spawn("Days").Transform);
        var picture = day.rewardImage!.Sprite;

        // The day index counts from zero, so index 2 is shown as day 3, while the amount of 2
        // appears unchanged.
        day.Initialize(new DailyRewardInfoStruct(ExampleRewards.Keys("Gift", 2), 2), DailyRewardStates.NotReceived);

        Assert.Equal(("3", "2"), (day.topText.Text, day.bottomText.Text));
        Assert.NotNull(picture);
        Assert.Same(picture, day.rewardImage.Sprite);
    }

    private static DailyRewardGameDataSO Calendar(int count) =>
        new()
        {
            _rewards =
            [
                .. Enumerable.Range(1, count).Select(day => (RewardSO)new MainCurrencyRewardSO { amountToAdd = day }),
            ],
        };
}
