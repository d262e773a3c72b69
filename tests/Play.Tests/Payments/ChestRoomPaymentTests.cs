/*
 * Opens chests over several visits and adds the prize that each one draws to an expected wallet.
 * That wallet is compared with the one held after each chest, back on the menu, and at the end
 * after a relaunch. A visit starts by finding a key, and its second and third rounds of chests are
 * paid for with a rewarded video.
 */
using Quorvane.Game.Features.ChestRoom;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Payments;

/// <summary>Each chest of the room pays the prize that it shows when it opens.</summary>
public class ChestRoomPaymentTests
{
    private const int Visits = 3;

    [Fact]
    public void Every_opened_chest_pays_once_what_it_shows_on_every_visit_and_the_winnings_outlast_a_restart()
    {
        using var game = ExampleScene.Start();
        for (var visit = 1; visit <= Visits; visit++)
        {
            game.Click(ExampleScene.Controls._findKeyButton);
            game.Click(ExampleScene.Menu.chestRoomButton);
            var room = ExampleScene.Shown<ExampleChestRoomScreen>(game);
            // The keys went on opening the room; from here on only the chests pay.
            var expected = Wallet.Held;
            for (var attempt = 0; attempt < 3; attempt++)
            {
                if (attempt > 0)
                    BuyMoreChests(game, room);
                // At most three closed chests are opened in a round, the number bought before each
                // later one.
                foreach (var chest in room.Elements.Where(element => !element.IsOpened).Take(3))
                {
                    game.Click(chest.Button);
                    game.RunUntil(() => chest.IsOpened);
                    game.Step();
                    // A chest that draws no prize fails here instead of counting as zero.
                    expected += Wallet.Shown(chest) ?? throw new Xunit.Sdk.XunitException("A chest showed no prize");
                    // Leaves time for the payment to land, and for a second one to show up as a
                    // surplus.
                    game.RunFor(1.5f);
                    expected.AssertHeld(game, $"visit {visit}: chest {chest.Index} showed {Shows(chest)}");
                }
            }

            game.Click(room._continueButton);
            ExampleScene.AssertBackOnMenu(game);
            expected.AssertHeld(game, $"after visit {visit}");
        }

        var kept = Wallet.Held;
        ExampleScene.Relaunch(game);
        kept.AssertHeld(game, "after a restart");
    }

    private static void BuyMoreChests(RealGame game, ExampleChestRoomScreen room)
    {
        // Leaves the room open; the half second after the video comes before the caller looks for
        // closed chests again.
        game.Click(room._rewardedKeysButton);
        game.WatchVideo();
        game.RunFor(0.5f);
    }

    private static string Shows(ChestRoomElementBase chest) => string.Join(" ", Drawn.Texts(chest));
}
