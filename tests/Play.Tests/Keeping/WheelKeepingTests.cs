using Quorvane.Content.Examples;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.Features.Examples;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after the wheel pays keeps its prize, and a chest's record of its openings, both or neither.</summary>
public class WheelKeepingTests
{
    /// <summary>The wallet, and the openings of the wheel's chest that missed its best prize, as loaded.</summary>
    private readonly record struct Winnings(Wallet Wallet, int ChestMisses);

    public enum Slice
    {
        Coins,
        Chest,
    }

    [Theory]
    [InlineData(Slice.Coins)]
    [InlineData(Slice.Chest)]
    public void A_spin_of_the_wheel_is_kept_with_its_prize_whenever_the_game_is_killed(Slice way)
    {
        using var game = ExampleScene.Start();
        game.Click(ExampleScene.Menu.chooseRewardButton);
        var screen = ExampleScene.Shown<ExampleWheelScreen>(game);
        var slices = screen.Wheel.Configuration.sliceConfigurations;
        var target = slices.FindIndex(slice => slice.reward is ChestReward == (way == Slice.Chest));
        var before = Read(game);
        var moments = KillMoments.From(game);

        // The wheel's own call for a chosen slice, as the screen's spin makes with a random one.
        var rewarded = false;
        screen.Wheel.OnRewarded += _ => rewarded = true;
        screen.Wheel.StartSpin(target);
        game.RunUntil(() => rewarded, seconds: 30);
        if (way == Slice.Chest)
            OpenChest(game);
        ExampleScene.Back(game, screen.closeButton);
        game.RunFor(6f);
        var after = Read(game);
        Assert.NotEqual(before.Wallet, after.Wallet);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    private static Winnings Read(RealGame game) => new(Wallet.HeldAndShown(game), ExampleSettings.Chest.OpenTriesCount);

    private static void OpenChest(RealGame game)
    {
        var popup = ExampleScene.Shown<ExampleChestPopup>(game);
        game.RunUntil(() => popup.CurrentChest is not null);
        game.Click(popup.OpenButton);
        game.RunUntil(() => !popup.IsActive, seconds: 15);
    }
}
