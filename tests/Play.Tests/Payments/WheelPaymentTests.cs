/*
 * Spins the example wheel several times and keeps a running Wallet of what the screen promised.
 * Spin waits for the wheel's reward event, SliceUnderPointer works out from geometry which slice
 * was hit, and Wallet.Shown reads its prize, with OpenChest adding up the contents when the slice
 * shows no coins or keys. The running total is checked after each spin and again after a restart.
 */
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Wheel;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Ui.Screens;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Payments;

/// <summary>The wheel pays the slice that its pointer shows when it comes to rest.</summary>
public class WheelPaymentTests
{
    private const int Spins = 6;

    [Fact]
    public void Every_spin_pays_once_the_slice_under_the_pointer_and_the_winnings_outlast_a_restart()
    {
        using var game = ExampleScene.Start();
        game.Click(ExampleScene.Menu.chooseRewardButton);
        var screen = ExampleScene.Shown<ExampleWheelScreen>(game);
        var expected = Wallet.Held;

        for (var spin = 0; spin < Spins; spin++)
        {
            // The first spin uses the free button; the other five each watch a video.
            Spin(game, screen, isFree: spin == 0);
            var slice = SliceUnderPointer(screen);
            var shown = Wallet.Shown(slice);
            var result = string.Join(" ", Drawn.Texts(screen._resultText));
            // A chest slice has no amount to compare with the result text.
            if (shown is not null)
                Assert.True(Drawn.Number(result) == Drawn.Number(slice), $"\"{result}\" under a slice of {shown}");
            expected += shown ?? OpenChest(game);
            // Long enough for a second payment of the same spin to show.
            game.RunFor(2f);
            expected.AssertHeld(game, $"after spin {spin + 1}, which showed {string.Join(" ", Drawn.Texts(slice))}");
        }

        ExampleScene.Back(game, screen.closeButton);
        ExampleScene.Relaunch(game);
        expected.AssertHeld(game, "after a restart");
    }

    private static void Spin(RealGame game, ExampleWheelScreen screen, bool isFree)
    {
        var rewarded = false;
        // Subscribed before the click so that the event can't be missed, and removed after the
        // wait so that handlers don't pile up over the spins.
        screen.Wheel.OnRewarded += Heard;
        if (isFree)
            game.Click(screen._spinButton);
        else
        {
            game.Click(screen._spinForVideoButton);
            game.WatchVideo();
        }
        game.RunUntil(() => rewarded, seconds: 30);
        screen.Wheel.OnRewarded -= Heard;
        game.Step();

        void Heard(int index) => rewarded = true;
    }

    /// <summary>The slice whose wedge holds the pointer's tip, as the wheel's angle at rest has turned it.</summary>
    private static RewardWheelSlice SliceUnderPointer(ExampleWheelScreen screen)
    {
        var tip = screen.Transform.FindBelow("Pointer")!.Position;
        var slices = screen.GetAllInChildren<RewardWheelSlice>();
        // Each wedge spans 2π / count, so half of one is π / count: 22.5 degrees with eight
        // slices.
        var halfAngle = MathF.PI / slices.Count;
        var under = slices.FindAll(slice =>
        {
            // Moving the tip into the face's own space takes the wheel's turn into account. Atan2
            // gets X first, so the angle is measured from the face's up axis and is 0 in the
            // middle of the wedge.
            var local = slice.Transform.Find("Face")!.InverseTransformPoint(tip);
            return MathF.Abs(MathF.Atan2(local.X, local.Y)) < halfAngle;
        });
        // The comparison is strict, so a tip exactly on a border belongs to no slice and fails
        // here.
        return Assert.Single(under);
    }

    /// <summary>Opens the chest that the wheel gave and adds up the prizes that it lays out before they fly off.</summary>
    private static Wallet OpenChest(RealGame game)
    {
        var popup = ExampleScene.Shown<ExampleChestPopup>(game);
        game.RunUntil(() => popup.CurrentChest is not null);
        game.Click(popup.OpenButton);
        // Keyed by element: a prize seen on many steps counts once, while two elements with equal
        // prizes both count.
        var seen = new Dictionary<RewardUIElementBase, Wallet>();
        // The condition also does the collecting, as the elements have to be read while the popup
        // is still open.
        game.RunUntil(
            () =>
            {
                foreach (var element in popup._rewardsSpawnRoot.GetAllInChildren<RewardUIElementBase>())
                {
                    if (Wallet.Shown(element) is { } prize)
                        seen[element] = prize;
                }
                return !popup.IsActive;
            },
            seconds: 15
        );
        Assert.NotEmpty(seen);
        return seen.Values.Aggregate(Wallet.Empty, (sum, prize) => sum + prize);
    }
}
