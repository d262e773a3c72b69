/*
 * Exercises the idle upgrade cards through their manager: adding one late, reaching the last level
 * and paying for a level. Each test starts a run on the two cards of Config, then works on
 * ProgressionInfos, which hold the levels, and on Models, which hold what a card shows and buy the
 * next level. All cards come from linear curves, so prices and values can be worked out by hand.
 */
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;

namespace Quorvane.Game.Tests.Features;

public sealed class IdleProgressionTests
{
    [Fact]
    public void A_card_added_after_start_up_gets_a_level_of_its_own()
    {
        using var host = Features.Start(() => [Config()]);
        var manager = IdleProgressionManager.Instance;

        manager.SetIdleInfo(Card(IdleProgressionType.Health, lastLevel: 5), withRefresh: true);

        Assert.Equal(0, manager.ProgressionInfos[IdleProgressionType.Health].RealLevel);
        Assert.Equal(1f, manager.GetProgressValue(IdleProgressionType.Health));
        Assert.Equal(3, manager.Models.Count);
    }

    [Theory]
    [InlineData(9, IdleProgressionCardState.Unlocked)]
    [InlineData(10, IdleProgressionCardState.LockedMax)]
    [InlineData(12, IdleProgressionCardState.LockedMax)]
    public void A_card_at_or_past_its_last_level_is_at_its_maximum(int upgrades, IdleProgressionCardState state)
    {
        using var host = Features.Start(() => [Config()]);
        // Enough coins for any price here, so that a shortage can't decide the card's state.
        MainMoneyHandler.Instance.AddResource(1_000_000);
        var manager = IdleProgressionManager.Instance;
        manager.ProgressionInfos[IdleProgressionType.Force].RealLevel = upgrades;

        // The level was written straight to the info, so the models are refreshed before their
        // state is read.
        manager.Refresh();

        var force = manager.Models.Single(model => model.Type == IdleProgressionType.Force);
        Assert.Equal(state, force.State);
        Assert.Equal(state == IdleProgressionCardState.LockedMax ? "MAX" : force.PriceText, force.PriceText);
    }

    [Fact]
    public void An_upgrade_is_paid_once_raises_the_level_and_survives_a_restart()
    {
        using var host = Features.Start(() => [Config()]);
        MainMoneyHandler.Instance.AddResource(15);
        var manager = IdleProgressionManager.Instance;
        var force = manager.Models.Single(model => model.Type == IdleProgressionType.Force);

        force.TryBuy();
        // The first level cost 10 and left 5 coins. The second costs 19, so this call must buy
        // nothing.
        force.TryBuy();
        host.Restart();

        // The restart builds the managers anew, so the instance is asked for again instead of
        // using the variable from before.
        Assert.Equal(1, IdleProgressionManager.Instance.ProgressionInfos[IdleProgressionType.Force].RealLevel);
        Assert.Equal(5f, MainMoneyHandler.Instance.Balance);
    }

    internal static IdleProgressionConfig Config() =>
        new() { Configs = [Card(IdleProgressionType.PassiveIncome, 10), Card(IdleProgressionType.Force, 10)] };

    /// <summary>
    /// With a last level of 10 the price climbs from 10 by 9 a level and the value from 1 by 1;
    /// with a last level of 5 the steps are 18 and 2.
    /// </summary>
    private static IdleProgressionConfigInfoBase Card(IdleProgressionType type, int lastLevel) =>
        new()
        {
            Type = type,
            SpendSettings = new SpendMainValueSettingsBase(),
            PriceCurve = Curve.Linear((0f, 10f), (lastLevel, 100f)),
            ValueCurve = Curve.Linear((0f, 1f), (lastLevel, 11f)),
        };
}
