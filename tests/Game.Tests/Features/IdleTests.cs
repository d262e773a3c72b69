/*
 * Checks the idle cards of IdleController: the income for time away, the state at the last level,
 * and a purchase that outlives a killed run. Each test starts a run on the two cards of Config and
 * gives the player coins through MainMoneyHandler. Time away is made by moving the host's wall
 * clock, and a high level by writing it to the save store, so no test has to wait or buy its way
 * there.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Game.Tests.Features;

public sealed class IdleTests
{
    /// <summary>
    /// The one purchase lifts the hourly income from 10 to 15. Two minutes away pay nothing, three
    /// already pay a whole hour, 125 pay two full hours, and 30 hours are cut to 24, which gives 24
    /// × 15 = 360.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 15)]
    [InlineData(59, 15)]
    [InlineData(60, 15)]
    [InlineData(125, 30)]
    [InlineData(30 * 60, 360)]
    [InlineData(-90, 0)]
    public void Passive_income_pays_one_unit_an_hour_for_up_to_a_day_and_nothing_for_a_clock_set_back(
        int minutesAway,
        int income
    )
    {
        using var host = Features.Start(() => [Config()]);
        MainMoneyHandler.Instance.AddResource(100);
        var money = IdleController.Instance.Cards[0];
        money.TryBuyCard();
        host.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(income, IdleController.Instance.CalculatePassiveIncome(1));
    }

    [Theory]
    [InlineData(3, IdleCardStates.Unlocked)]
    [InlineData(4, IdleCardStates.LockedMax)]
    [InlineData(9, IdleCardStates.LockedMax)]
    public void A_card_at_or_past_its_last_level_is_at_its_maximum(int storedLevel, IdleCardStates state)
    {
        using var host = Features.Start(() => [Config()]);
        // The level is stored before this test first asks for the controller. The coins added next
        // make sure that a shortage can't decide the state.
        SaveStore.Save(
            IdlePlayerData.SaveKeys.IdleLevelKeyPrefix + IdleTypes.Force,
            storedLevel,
            IdlePlayerData.SaveKeys.FILE_PATH
        );
        MainMoneyHandler.Instance.AddResource(10_000);

        var force = IdleController.Instance.Cards[1];
        Assert.Equal(state, force.dynamicData.state);
        // Level 3 costs 100 + 3 × 25 = 175. With a maxLevel of 5, level 4 already counts as the
        // last.
        Assert.Equal(state == IdleCardStates.LockedMax ? "MAX" : "175", force.dynamicData.GetUpdateData().priceText);
    }

    [Fact]
    public void A_card_too_dear_does_nothing_and_a_bought_one_costs_its_price_and_keeps_its_level_through_a_kill()
    {
        using var host = Features.Start(() => [Config()]);
        var force = IdleController.Instance.Cards[1];
        Assert.False(force.TryBuyCard());

        MainMoneyHandler.Instance.AddResource(100);
        // Past a periodic save, so that the coins are on the disk before the card is bought.
        host.RunFor(6);
        Assert.True(force.TryBuyCard());
        // Only three frames pass between the purchase and the kill, so the purchase can't lean on
        // a later periodic save. If it were lost, the new run would show level 0 and 100 coins.
        host.Step(3);
        host.KillAndRestart();

        Assert.Equal(1, IdleController.Instance.GetIdleLevel(IdleTypes.Force));
        Assert.Equal(0f, MainMoneyHandler.Instance.Balance);
    }

    /// <summary>
    /// The first level of either card costs 100, so 100 coins buy exactly one. The tests find the
    /// cards by their place: 0 is IdleMoneys and 1 is Force.
    /// </summary>
    internal static IdleConfig Config() =>
        new()
        {
            idleCardConfigs =
            [
                new()
                {
                    idleType = IdleTypes.IdleMoneys,
                    positionIndex = 0,
                    startPrice = 100,
                    priceChangeValue = 50,
                    startModificator = 10,
                    modificatorChangeValue = 5,
                    maxLevel = 10,
                },
                new()
                {
                    idleType = IdleTypes.Force,
                    positionIndex = 1,
                    startPrice = 100,
                    priceChangeValue = 25,
                    startModificator = 1,
                    modificatorChangeValue = 1,
                    maxLevel = 5,
                },
            ],
        };
}
