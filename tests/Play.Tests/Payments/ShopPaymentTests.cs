/*
 * Buys from the shop of a running game and checks the balance as a Wallet. Each test reads the
 * amount off the drawn control before pressing it and works out the expected Wallet from that. It
 * then calls AssertHeld twice, once after the action and once after Relaunch, so a payment made
 * twice and a payment that was not saved both fail. Skins are looked up again by id after the
 * restart.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Play.Tests.Shop;

namespace Quorvane.Play.Tests.Payments;

/// <summary>The shop charges the prices it shows, and pays the coins it offers, once, for good.</summary>
public class ShopPaymentTests
{
    /// <summary>
    /// Has to cover one skin, or two random guns in a row.
    /// </summary>
    private const float Savings = 2000f;

    [Theory]
    [InlineData(ShopScreen.GunsSection)]
    [InlineData(ShopScreen.SwordsSection)]
    public void A_skin_costs_the_price_on_its_card_once_and_stays_owned_and_paid_for_after_a_restart(int section)
    {
        using var game = RealGame.Start();
        var walk = Saved(game);
        walk.Open();
        walk.OpenSection(section);
        var card = walk.LockedCard(section, SkinGetType.MainCurrency);
        // The number alone does not tell the currency; this icon is why the price goes into Coins
        // and Keys stays 0.
        Assert.Contains(Icons.Coin, Drawn.Sprites(card));
        // Taken before the press, because Held reads the live balance. With 2000 coins and a card
        // showing 300, exactly 1700 must remain, with the keys unchanged.
        var expected = Wallet.Held - new Wallet(Drawn.Number(card), 0f);

        walk.Press(card);
        game.RunFor(1f);
        expected.AssertHeld(game, $"after buying {card.Skin.Id} for what its card showed");
        Assert.Equal(SkinState.Used, card.Skin.CurrentSkinState);
        var id = card.Skin.Id;
        walk.Close();

        game.Relaunch();
        expected.AssertHeld(game, "after a restart");
        // Anything but the guns section falls through to the swords, so a third section in the
        // theory would need its own case here.
        var kept = (section == ShopScreen.GunsSection ? WeaponSetup.Guns : WeaponSetup.Swords).AvailableSkins;
        Assert.Equal(SkinState.Used, kept.OfType<ISkinReward>().Single(skin => skin.Id == id).CurrentSkinState);
    }

    [Fact]
    public void A_random_gun_costs_the_price_on_its_button_each_time_and_the_guns_stay_owned_after_a_restart()
    {
        using var game = RealGame.Start();
        var walk = Saved(game);
        walk.Open();
        var button = ((ShopSection)walk.Screen._sections[ShopScreen.GunsSection])._unlockRandomButtons.First(random =>
            random._spendSettings is IncreasedSpendMainValueSettings
        );
        var expected = Wallet.Held;
        var owned = Owned();
        for (var unlock = 1; unlock <= 2; unlock++)
        {
            // The price is read again on each pass, as it may have changed with the last unlock.
            // Buttons showing 100 and then 150 would take 2000 to 1900 and then 1750.
            expected -= new Wallet(Drawn.Number(button), 0f);
            game.Click(button.Require<Button>());
            game.RunFor(4f);
            expected.AssertHeld(game, $"after random unlock {unlock}");
            Assert.Equal(owned.Count + unlock, Owned().Count);
        }
        var got = Owned();
        walk.Close();

        game.Relaunch();
        expected.AssertHeld(game, "after a restart");
        // Compares the ids in list order, so a gun swapped for another fails even when the count
        // is the same.
        Assert.Equal(got, Owned());
    }

    [Fact]
    public void The_coins_offered_for_a_video_are_paid_once_as_shown_and_kept_after_a_restart()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        var offer = SceneObject.FindAll<ButtonGetAdMoney>().Single().Require<Button>();
        // "Get money" and the amount, beside the video's icon.
        var expected = Wallet.Held + new Wallet(Drawn.Number(offer), 0f);

        game.Click(offer);
        walk.Watch(toTheEnd: true);
        game.RunFor(3f);
        expected.AssertHeld(game, "after the video");
        walk.Close();

        game.Relaunch();
        expected.AssertHeld(game, "after a restart");
    }

    /// <summary>A player with savings, on the menu.</summary>
    private static ShopWalk Saved(RealGame game)
    {
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // Comes before any test reads Wallet.Held, so the savings are part of the starting
        // balance.
        MainMoneyHandler.Instance.SetResource(Savings);
        return walk;
    }

    /// <summary>
    /// Ids of the guns in any state but Locked, so the one in use counts too. Swords are left out.
    /// </summary>
    private static List<string> Owned() =>
        [
            .. WeaponSetup
                .Guns.AvailableSkins.OfType<ISkinReward>()
                .Where(skin => skin.CurrentSkinState != SkinState.Locked)
                .Select(skin => skin.Id),
        ];
}
