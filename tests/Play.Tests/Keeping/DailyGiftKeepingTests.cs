using Quorvane.Game.Features.DailyRewards;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a payment keeps the payment and its record both, or neither.</summary>
public class DailyGiftKeepingTests
{
    private readonly record struct Gift(Wallet Wallet, int NextDay);

    [Fact]
    public void A_daily_gift_claimed_is_kept_with_its_coins_whenever_the_game_is_killed()
    {
        using var game = ExampleScene.Start();
        game.Click(ExampleScene.Menu.rewardsButton);
        var popup = ExampleScene.Shown<BaseDailyRewardScreen>(game);
        var before = Read(game);
        var moments = KillMoments.From(game);

        game.Click(popup.claimButton);
        ExampleScene.AssertBackOnMenu(game);
        // Past the periodic save, which must add nothing that the claim's own step did not hold.
        game.RunFor(6f);
        var after = Read(game);
        Assert.NotEqual(before.Wallet, after.Wallet);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    private static Gift Read(RealGame game) =>
        new(Wallet.HeldAndShown(game), DailyRewardManager.Instance.NextToReceiveIndex);
}
