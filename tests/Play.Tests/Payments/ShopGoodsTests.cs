/*
 * Buys skins in the shop in each way on offer and compares three views of the result: the cards as
 * drawn, the wallet, and a Wardrobe of owned and worn skins read from the game. A ShopWalk leads
 * through the menu and the shop, and a new one is made after each relaunch. Expected values are
 * built from what was on the screen before the purchase, then checked again on the loaded game.
 * Two further tests follow the price of the random unlock, which rises with the sales of its own
 * button.
 */
using System.Globalization;
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Play.Tests.Shop;

namespace Quorvane.Play.Tests.Payments;

/// <summary>
/// What each purchase in the shop gives: one skin that was locked, worn and shown so, with nothing owned taken away,
/// for the price on the screen, and all of it as loaded again after a restart. The players here already own things.
/// </summary>
public class ShopGoodsTests
{
    /// <summary>
    /// Enough coins for the purchases made here; the two random unlocks at 500 and 750, for
    /// instance, take 1250.
    /// </summary>
    private const float Savings = 5000f;

    /// <summary>
    /// A card gives the skin it shows, while a random unlock picks the skin itself. Each can be
    /// paid for with coins or with videos.
    /// </summary>
    public enum Purchase
    {
        CardForCoins,
        CardForVideos,
        RandomForCoins,
        RandomForVideo,
    }

    [Theory]
    [InlineData(Purchase.CardForCoins, ShopScreen.GunsSection)]
    [InlineData(Purchase.CardForCoins, ShopScreen.SwordsSection)]
    [InlineData(Purchase.CardForVideos, ShopScreen.GunsSection)]
    [InlineData(Purchase.RandomForCoins, ShopScreen.GunsSection)]
    [InlineData(Purchase.RandomForCoins, ShopScreen.SwordsSection)]
    [InlineData(Purchase.RandomForVideo, ShopScreen.GunsSection)]
    [InlineData(Purchase.RandomForVideo, ShopScreen.SwordsSection)]
    public void A_purchase_gives_one_locked_skin_worn_and_shown_takes_nothing_owned_and_all_of_it_stays_after_a_restart(
        Purchase purchase,
        int section
    )
    {
        using var game = RealGame.Start();
        var walk = Furnished(game, LeaveSeveralLocked);
        walk.Open();
        walk.OpenSection(section);
        // This, the locked cards and the price are all read before the purchase, which changes
        // each of them.
        var before = Wardrobe.Now;
        var locked = LockedOnScreen(walk, section);
        var expected = Wallet.Held - new Wallet(PriceOnScreen(walk, purchase, section), 0f);

        var pressed = Buy(game, walk, purchase, section);

        // A random unlock does not tell what it gave, so the skin is learned from the card that
        // now carries the tick.
        var given = WornOnScreen(walk, section);
        // Only a pressed card names its skin in advance, and then it must be the one worn.
        if (pressed is not null)
            Assert.Equal(pressed.Skin.Id, given);
        AssertWasLocked(given, locked);
        var after = before.With(section, given);
        after.AssertHeld("after the purchase");
        // The cards keep the shop's order, so the earlier list without the given skin must match
        // item by item.
        Assert.Equal(locked.Where(id => id != given), LockedOnScreen(walk, section));
        expected.AssertHeld(game, $"after the purchase of {given}");
        walk.Close();

        game.Relaunch();
        after.AssertHeld("as loaded after a restart");
        expected.AssertHeld(game, "after a restart");
        // The old walk belongs to the game before the relaunch.
        walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        walk.OpenSection(section);
        Assert.Equal(given, WornOnScreen(walk, section));
        Assert.Equal(locked.Where(id => id != given), LockedOnScreen(walk, section));
    }

    [Theory]
    [InlineData(ShopScreen.GunsSection)]
    [InlineData(ShopScreen.SwordsSection)]
    public void Random_unlocks_give_only_locked_skins_one_each_until_none_is_left_and_then_are_gone_for_good(
        int section
    )
    {
        using var game = RealGame.Start();
        var walk = Furnished(game, LeaveThreeLocked);
        walk.Open();
        walk.OpenSection(section);
        // The same button is kept through the loop, while its label is read again for each price.
        var coins = RandomUnlock(walk, section, forVideo: false);
        var expected = Wallet.Held;
        var wardrobe = Wardrobe.Now;
        // Reads the padlocks again after each unlock. A round that gives no locked skin fails
        // inside the loop, so it cannot run on without end.
        for (var locked = LockedOnScreen(walk, section); locked.Count > 0; locked = LockedOnScreen(walk, section))
        {
            // The price must be read before the click, because the sale raises it.
            expected -= new Wallet(Coins(Label(coins)), 0f);
            game.Click(coins.Require<Button>());
            // Gives the random unlock time to settle on a skin and draw it as worn.
            game.RunFor(4f);
            var given = WornOnScreen(walk, section);
            AssertWasLocked(given, locked);
            wardrobe = wardrobe.With(section, given);
            wardrobe.AssertHeld($"after the random unlock of {given}");
            expected.AssertHeld(game, $"after the random unlock of {given}");
        }
        Assert.False(coins.Object.IsActive, "the random unlocks still show with every skin owned");
        walk.Close();

        game.Relaunch();
        wardrobe.AssertHeld("as loaded after a restart");
        walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        walk.OpenSection(section);
        Assert.Empty(LockedOnScreen(walk, section));
        // Asked again of the loaded game, since the button might come back with the restart.
        Assert.False(RandomUnlock(walk, section, forVideo: false).Object.IsActive);
    }

    /// <summary>
    /// With prices of 500 at no sales, 750 after one and 1.00K after two, the label tells how many
    /// sales a button has counted.
    /// </summary>
    [Fact]
    public void Each_random_unlock_button_counts_its_own_sales_so_a_video_or_another_section_does_not_change_its_price_after_a_restart()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        MainMoneyHandler.Instance.SetResource(Savings);
        walk.Open();
        var coins = RandomUnlock(walk, ShopScreen.GunsSection, forVideo: false);
        Assert.Equal("Unlock random for 500", Label(coins));
        for (var unlock = 0; unlock < 2; unlock++)
        {
            game.Click(coins.Require<Button>());
            game.RunFor(4f);
        }
        Assert.Equal("Unlock random for 1.00K", Label(coins));
        // The video sale must leave the coin button's label at 1.00K, both at once and after the
        // restart.
        game.Click(RandomUnlock(walk, ShopScreen.GunsSection, forVideo: true).Require<Button>());
        walk.Watch(toTheEnd: true);
        game.RunFor(4f);
        Assert.Equal("Unlock random for 1.00K", Label(coins));
        walk.Close();

        game.Relaunch();
        walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        Assert.Equal("Unlock random for 1.00K", Label(RandomUnlock(walk, ShopScreen.GunsSection, forVideo: false)));
        // The swords button has sold nothing, so two sales in the guns section must leave it at
        // 500.
        walk.OpenSection(ShopScreen.SwordsSection);
        Assert.Equal("Unlock random for 500", Label(RandomUnlock(walk, ShopScreen.SwordsSection, forVideo: false)));
    }

    /// <summary>
    /// Saves from before each button had its own count hold one count per section, which the coin button takes as
    /// what it sold; a count of its own, once there is one, comes first, and the video button's is its own alone.
    /// </summary>
    [Theory]
    [InlineData(2, null, null, "Unlock random for 1.00K")]
    [InlineData(1, null, 4, "Unlock random for 750")]
    [InlineData(2, 0, null, "Unlock random for 500")]
    [InlineData(null, null, 3, "Unlock random for 500")]
    public void The_coin_button_of_an_old_save_goes_on_from_the_sections_one_count(
        int? shared,
        int? coins,
        int? videos,
        string shown
    )
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // The counts are written between reaching the menu and the relaunch, so the next load is
        // the first to read them.
        Keep("guns_opened_by_button_count", shared);
        Keep("guns_coins_opened_by_button_count", coins);
        Keep("guns_video_opened_by_button_count", videos);
        MainMoneyHandler.Instance.SetResource(Savings);

        game.Relaunch();
        walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        var button = RandomUnlock(walk, ShopScreen.GunsSection, forVideo: false);
        Assert.Equal(shown, Label(button));
        // The label gives the amount that has to leave the wallet: "Unlock random for 1.00K" takes
        // 1000 coins.
        var expected = Wallet.Held - new Wallet(Coins(shown), 0f);
        game.Click(button.Require<Button>());
        game.RunFor(4f);
        expected.AssertHeld(game, "after a random unlock at the price shown");
    }

    private static void AssertWasLocked(string given, List<string> locked) =>
        Assert.True(
            locked.Contains(given),
            $"the screen shows {given} as got, which was not locked; locked were {string.Join(", ", locked)}"
        );

    private static void Keep(string key, int? count)
    {
        // A null writes no key at all, which is not the same as a stored 0: with a shared count of
        // 2, no count of its own shows 1.00K, but a stored 0 shows 500.
        if (count is { } value)
            SaveStore.Save(key, value);
    }

    /// <summary>A player with savings who owns and wears some skins of each kind, as the game loads them.</summary>
    private static ShopWalk Furnished(RealGame game, Func<List<ISkinReward>, List<ISkinReward>> leaveLocked)
    {
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // Both kinds are furnished whichever section is tested, so a purchase that touched the
        // other kind would be noticed.
        foreach (var kind in new[] { WeaponSetup.Guns, WeaponSetup.Swords })
        {
            var skins = kind.AvailableSkins.OfType<ISkinReward>().ToList();
            var locked = leaveLocked(skins);
            var owned = skins.Where(skin => !locked.Contains(skin)).ToList();
            owned.ForEach(skin => skin.Collect());
            // Needs at least one owned skin. Both ways of choosing the locked ones skip the first
            // skin, so it is always left to be owned.
            owned[^1].Use();
        }
        MainMoneyHandler.Instance.SetResource(Savings);
        // The player is loaded from the save before the test begins, so the purchase starts from
        // restored state and not from what was just set.
        game.Relaunch();
        walk = new ShopWalk(game);
        walk.ReachMenu();
        return walk;
    }

    /// <summary>Owns those to be won; keeps those sold, for coins and for videos, and one of each kind on sale besides.</summary>
    private static List<ISkinReward> LeaveSeveralLocked(List<ISkinReward> skins) =>
        [.. skins.Skip(1).Where(skin => skin.GetInfo.Type is SkinGetType.MainCurrency or SkinGetType.Ads)];

    /// <summary>
    /// The first skin stays owned so that there is one to wear. Any skins after the next three are
    /// owned too, and the last of them is then the worn one.
    /// </summary>
    private static List<ISkinReward> LeaveThreeLocked(List<ISkinReward> skins) => [.. skins.Skip(1).Take(3)];

    /// <summary>
    /// Returns the pressed card, or null for a random unlock, where the caller has to find the
    /// given skin on the screen.
    /// </summary>
    private static ShopButtonBase? Buy(RealGame game, ShopWalk walk, Purchase purchase, int section)
    {
        switch (purchase)
        {
            case Purchase.CardForCoins:
            {
                var card = walk.LockedCard(section, SkinGetType.MainCurrency);
                walk.Press(card);
                return card;
            }
            case Purchase.CardForVideos:
            {
                var card = walk.LockedCard(section, SkinGetType.Ads);
                // The number of videos is read once at the start and each takes its own press: a
                // value of 3 means three presses and three videos.
                for (var video = card.Skin.GetInfo.Value; video > 0; video--)
                {
                    walk.Press(card);
                    walk.Watch(toTheEnd: true);
                }
                return card;
            }
            // Both random unlocks come here; they differ in the button chosen and in the video to
            // be watched.
            default:
                game.Click(RandomUnlock(walk, section, purchase == Purchase.RandomForVideo).Require<Button>());
                if (purchase == Purchase.RandomForVideo)
                    walk.Watch(toTheEnd: true);
                game.RunFor(4f);
                return null;
        }
    }

    /// <summary>What the screen asks, in coins, for this purchase; a video is no coins.</summary>
    private static float PriceOnScreen(ShopWalk walk, Purchase purchase, int section)
    {
        // Must run before the purchase, as it looks for a card that is still locked, by the same
        // section and type that Buy uses.
        switch (purchase)
        {
            case Purchase.CardForCoins:
                var card = walk.LockedCard(section, SkinGetType.MainCurrency);
                Assert.Contains(Icons.Coin, Drawn.Sprites(card));
                // Fails unless the card draws exactly one number, so a second figure on it cannot
                // be taken for the price.
                return Drawn.Number(card);
            case Purchase.RandomForCoins:
                return Coins(Label(RandomUnlock(walk, section, forVideo: false)));
            case Purchase.RandomForVideo:
                Assert.Equal("Unlock random for a video", Label(RandomUnlock(walk, section, forVideo: true)));
                return 0f;
            default:
                // Only the card for videos is left for this case. Its counter must start at none
                // watched, such as "0/3", and it costs no coins.
                var videoCard = walk.LockedCard(section, SkinGetType.Ads);
                Assert.Equal($"0/{videoCard.Skin.GetInfo.Value}", Assert.Single(Drawn.Texts(videoCard)));
                return 0f;
        }
    }

    /// <summary>
    /// A section is expected to hold exactly one button of each kind; the type of its spend
    /// settings tells them apart.
    /// </summary>
    private static UnlockRandomElementButton RandomUnlock(ShopWalk walk, int section, bool forVideo) =>
        ((ShopSection)walk.Screen._sections[section])._unlockRandomButtons.Single(button =>
            button._spendSettings is SpendForAdSettings == forVideo
        );

    private static string Label(UnlockRandomElementButton button) => Assert.Single(Drawn.Texts(button));

    /// <summary>The coins in a price as the shop writes it: "500", or "1.25K" for 1250.</summary>
    private static float Coins(string label)
    {
        // Takes what follows the last space, or the whole text if there is none. "Unlock random
        // for 1.25K" gives "1.25K", then 1.25 * 1000 = 1250.
        var price = label[(label.LastIndexOf(' ') + 1)..];
        return price.EndsWith('K')
            ? float.Parse(price[..^1], CultureInfo.InvariantCulture) * 1000f
            : float.Parse(price, CultureInfo.InvariantCulture);
    }

    /// <summary>The skin of the one card that the section draws with the tick of the worn skin.</summary>
    private static string WornOnScreen(ShopWalk walk, int section)
    {
        // The tick is looked for in what is drawn, so a skin worn in the data but not shown as
        // worn fails here.
        var worn = walk.Cards(section).Where(card => Drawn.Sprites(card).Contains(Icons.Tick)).ToList();
        Assert.True(
            worn.Count == 1,
            $"section {section} draws {worn.Count} cards as worn: {string.Join(", ", worn.Select(card => card.Skin.Id))}"
        );
        return worn[0].Skin.Id;
    }

    /// <summary>The skins of the cards that the section draws with a padlock, in the shop's order.</summary>
    private static List<string> LockedOnScreen(ShopWalk walk, int section) =>
        [.. walk.Cards(section).Where(card => Drawn.Sprites(card).Contains(Icons.Lock)).Select(card => card.Skin.Id)];

    /// <summary>The skins owned and worn, of both kinds in the shop, as the game holds them.</summary>
    private sealed record Wardrobe(Dictionary<int, List<string>> Owned, Dictionary<int, string> Worn)
    {
        /// <summary>
        /// Builds new lists on each read, so a Wardrobe kept from before a purchase does not change
        /// with the game.
        /// </summary>
        public static Wardrobe Now =>
            new(
                new()
                {
                    [ShopScreen.GunsSection] = OwnedOf(WeaponSetup.Guns),
                    [ShopScreen.SwordsSection] = OwnedOf(WeaponSetup.Swords),
                },
                new()
                {
                    [ShopScreen.GunsSection] = WornOf(WeaponSetup.Guns),
                    [ShopScreen.SwordsSection] = WornOf(WeaponSetup.Swords),
                }
            );

        /// <summary>This, with the skin added to the section's kind and worn.</summary>
        public Wardrobe With(int section, string skin)
        {
            // A skin that is already owned fails here, so a purchase cannot pass by giving a
            // duplicate.
            Assert.DoesNotContain(skin, Owned[section]);
            // Works on copies: the section gets a new list, and the Wardrobe this was called on
            // stays as it was for later comparisons.
            var owned = new Dictionary<int, List<string>>(Owned) { [section] = [.. Owned[section], skin] };
            // The same ordinal order as OwnedOf uses, because AssertHeld compares the lists item
            // by item.
            owned[section].Sort(StringComparer.Ordinal);
            return new(owned, new Dictionary<int, string>(Worn) { [section] = skin });
        }

        public void AssertHeld(string when)
        {
            // One snapshot serves both sections and the messages, so a failure reports the very
            // values that were compared.
            var now = Now;
            // Goes through both sections, so a change in the one where nothing was bought fails as
            // well.
            foreach (var section in Owned.Keys)
            {
                Assert.True(
                    Owned[section].SequenceEqual(now.Owned[section]),
                    $"{when}: section {section} owns {string.Join(", ", now.Owned[section])}, "
                        + $"expected {string.Join(", ", Owned[section])}"
                );
                Assert.True(
                    Worn[section] == now.Worn[section],
                    $"{when}: section {section} wears {now.Worn[section]}, expected {Worn[section]}"
                );
            }
        }

        private static List<string> OwnedOf(SkinsResourcesConfig kind)
        {
            // Whatever is not locked counts as owned, the worn skin included.
            List<string> owned =
            [
                .. kind
                    .AvailableSkins.OfType<ISkinReward>()
                    .Where(skin => skin.CurrentSkinState != SkinState.Locked)
                    .Select(skin => skin.Id),
            ];
            owned.Sort(StringComparer.Ordinal);
            return owned;
        }

        /// <summary>
        /// The handler is reached through the first skin of the kind and names the one in use. With
        /// none in use the result is an empty text, which compares without a null check.
        /// </summary>
        private static string WornOf(SkinsResourcesConfig kind) =>
            kind.AvailableSkins.OfType<ISkinReward>().First().SkinHandler.UsedSkinReward?.Id ?? "";
    }
}
