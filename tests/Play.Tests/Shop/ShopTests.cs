/*
 * Walks the shop as a player does: earning coins, buying, watching videos, following a page,
 * turning pages and unlocking at random. Each test starts its own game and moves through it with
 * ShopWalk, which has to reach a level's menu before it can open the shop. Results are read from
 * the game's singletons, the money and skin handlers and the stand, so they show what the game
 * holds and not only what a card displays. Values that a press changes, such as the balance, the
 * price and the number of owned guns, are read before it and compared after.
 */
using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Settings;
using Quorvane.Engine.Devices;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Shop.Stage;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Play.Tests.Shop;

public class ShopTests
{
    private static float Balance => MainMoneyHandler.Instance.Balance;

    /// <summary>
    /// Looked up through the current level on each use, since every level brings its own player;
    /// null while no weapon is held.
    /// </summary>
    private static WeaponInfo? Held => LevelBase.Current.Player.PlayerWeaponController.CurrentWeaponInfo;

    [Fact]
    public void Coins_won_buy_a_gun_that_is_worn_fires_in_the_next_level_and_is_still_owned_after_a_restart()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        // This is the first gun on the list sold for coins, and LockedCard later takes the first
        // locked card sold for coins. The sum checked after the purchase needs both to have the
        // same price.
        var price = WeaponSetup.Guns.AvailableSkins.OfType<ISkinReward>().First(IsSoldForCoins).GetInfo.Value;
        // Each round ends at a menu, because the next level and the shop are both entered from
        // there.
        while (Balance < price)
        {
            walk.Win();
            walk.ReachMenu();
        }

        walk.Open();
        var card = walk.LockedCard(ShopScreen.GunsSection, SkinGetType.MainCurrency);
        var gun = card.Skin;
        // Read after the last win was paid and right before the press, so the purchase alone
        // accounts for the difference.
        var before = Balance;
        walk.Press(card);
        // Buying also puts the gun on: the state goes from locked straight to used.
        Assert.Equal((SkinState.Used, before - price), (gun.CurrentSkinState, Balance));
        // Only the start of the name is compared, so the model on the stand may carry a suffix
        // after its template's name.
        var model = ((WeaponSkinInfo)gun.SkinInfo).WeaponInfo.WeaponShopTemplate!;
        Assert.StartsWith(model.Name, WeaponShopGameStateEntity.Instance.CurrentWeapon?.Name);

        walk.Close();
        walk.ReachMenu();
        // Read at the start: the win may complete a progress gun, which the player then takes and wears.
        var worn = ((WeaponSkinInfo)gun.SkinInfo).WeaponInfo;
        Assert.Same(worn, Held);
        var outcome = walk.Win();
        // Kills show that the bought gun really fires, not just that it is held.
        Assert.True(outcome.Kills > 0);
        // A gun found in that level is kept only to its end: the next one starts with the bought gun again.
        walk.ReachMenu();
        Assert.Same(worn, Held);

        // The id is the one thing carried over the restart; the handler is then asked about it
        // afresh.
        var id = gun.Id;
        game.Relaunch();
        Assert.True(WeaponSkinResourceHandler.Instance.HasResource(id));
        Assert.Equal(id, WeaponSkinResourceHandler.Instance.UsedSkin);
    }

    [Fact]
    public void Without_the_coins_a_card_shows_a_toast_and_changes_nothing()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        var worn = WeaponSkinResourceHandler.Instance.UsedSkin;
        // A new game has no coins, as the zero balance below confirms, so any card with a price is
        // out of reach.
        var card = walk.LockedCard(ShopScreen.GunsSection, SkinGetType.MainCurrency);

        walk.Press(card);

        Assert.True(SceneObject.FindAll<ToastPopup>().Single().IsActive);
        Assert.Equal((SkinState.Locked, 0f), (card.Skin.CurrentSkinState, Balance));
        Assert.Equal(worn, WeaponSkinResourceHandler.Instance.UsedSkin);
    }

    /// <summary>
    /// Each offer is tried watched and closed early. The last three values are the coins gained,
    /// the videos counted on the video card and the guns gained, so a reward that lands in the
    /// wrong place fails as well.
    /// </summary>
    [Theory]
    [InlineData(Offer.GetMoney, true, 150f, 0, 0)]
    [InlineData(Offer.GetMoney, false, 0f, 0, 0)]
    [InlineData(Offer.VideoCard, true, 0f, 1, 0)]
    [InlineData(Offer.VideoCard, false, 0f, 0, 0)]
    [InlineData(Offer.RandomUnlock, true, 0f, 0, 1)]
    [InlineData(Offer.RandomUnlock, false, 0f, 0, 0)]
    public void A_video_pays_only_when_it_is_watched_to_the_end(
        Offer offer,
        bool isWatched,
        float coins,
        int videosCounted,
        int skinsGot
    )
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        // Picked for every offer, since its count must stay at zero when the video belonged to
        // another button.
        var videoCard = walk.LockedCard(ShopScreen.GunsSection, SkinGetType.Ads);
        var owned = OwnedGuns(walk);

        game.Click(ButtonOf(walk, offer, videoCard));
        walk.Watch(isWatched);
        // A video closed early gets the same three seconds, so that a late payment would still be
        // caught.
        game.RunFor(3);

        Assert.Equal(coins, Balance);
        Assert.Equal(videosCounted, videoCard.Skin.GetSkinProgressInfo(SkinGetType.Ads).Value);
        Assert.Equal(skinsGot, OwnedGuns(walk) - owned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sword_for_a_follow_is_offered_only_with_a_page_and_granted_a_second_after_the_page_opens(bool hasPage)
    {
        const string page = "https://example.org/quorvane";
        // The link is set in the prepare step, so it is in place when the shop builds its cards.
        using var game = RealGame.Start(prepare: () => LinkSetup.Instagram._link = new(hasPage ? page : "", ""));
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        walk.OpenSection(ShopScreen.SwordsSection);
        // The query is lazy and runs only when Empty or Single asks for it.
        var follows = walk.Cards(ShopScreen.SwordsSection)
            .Where(card => card.Skin.GetInfo.Type == SkinGetType.InstagramFollow);
        if (!hasPage)
        {
            Assert.Empty(follows);
            return;
        }

        var card = follows.Single();
        walk.Press(card);
        // A trailing slash is cut off, so the comparison does not hang on how the address was
        // normalised.
        Assert.Equal(
            [page],
            ((RecordingBrowser)Device.Current.Browser).Opened.Select(address => address.AbsoluteUri.TrimEnd('/'))
        );
        // Press has already run half a second, so the sword is still locked at about 0.5 and must
        // be worn at about 1.7, after the further 1.2.
        Assert.Equal(SkinState.Locked, card.Skin.CurrentSkinState);

        game.RunFor(1.2f);
        Assert.Equal(SkinState.Used, card.Skin.CurrentSkinState);
    }

    [Fact]
    public void A_sword_worn_while_the_guns_are_shown_stands_on_the_stand_when_the_swords_are_shown()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();

        // As a deep link that grants and puts on a sword would.
        var other = (ISkinReward)WeaponSetup.Swords.AvailableSkins[^1];
        // It has to be owned before it is put on, and both happen while the guns are still on
        // show, so the stand must catch up when the section changes.
        other.Collect();
        other.Use();
        walk.OpenSection(ShopScreen.SwordsSection);

        var model = ((WeaponSkinInfo)other.SkinInfo).WeaponInfo.WeaponShopTemplate!;
        Assert.StartsWith(model.Name, WeaponShopGameStateEntity.Instance.CurrentWeapon?.Name);
    }

    [Theory]
    [InlineData(Paging.Drag)]
    [InlineData(Paging.Wheel)]
    [InlineData(Paging.Arrow)]
    public void The_cards_turn_a_page_by_a_drag_a_notch_of_the_wheel_or_the_arrow(Paging way)
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        walk.Open();
        var pages = walk.Screen._sections[ShopScreen.GunsSection].GetInChildren<ScrollContentController>()!;
        var window = ScriptedPointer.CentreOf(pages);
        // The expected page 1 below means one turn only if the list starts at page 0.
        Assert.Equal(0, pages.CurrentElementIndex);

        switch (way)
        {
            case Paging.Wheel:
                // One notch must turn one page, no more.
                game.Pointer.Scroll(window, 1f);
                break;
            case Paging.Drag:
                // Starts 300 to the right of the centre and ends 300 to the left, which pulls the
                // next page in.
                game.Pointer.Drag(window + new Vector2(300f, 0f), window - new Vector2(300f, 0f));
                break;
            case Paging.Arrow:
                game.Click(
                    walk.Screen._sections[ShopScreen.GunsSection]
                        .GetAllInChildren<ShopPageButton>()
                        .Single(arrow => arrow._step > 0)
                        .button
                );
                break;
        }
        // Lets the page come to rest, since a card still sliding may not be under the pointer.
        game.RunFor(1.5f);

        Assert.Equal(1, pages.CurrentElementIndex);
        // Indexes start at zero, so with 6 cards a page index 6 is the first card of the second
        // page. Reaching it shows that the page really moved, not only its number.
        Assert.True(ScriptedPointer.CanReach(walk.Cards(ShopScreen.GunsSection)[ShopCards.PerPage]._actionButton));
    }

    [Fact]
    public void A_random_unlock_pays_first_grants_at_once_and_costs_more_the_next_time()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // Set before the shop opens, so that the button finds the money there.
        MainMoneyHandler.Instance.SetResource(2000);
        walk.Open();
        var button = CoinsRandomUnlock(walk);
        // Kept in a variable because the setting itself rises with the purchase.
        var price = button._spendSettings.SpendValue;
        var owned = OwnedGuns(walk);

        game.Click(button.Require<Button>());
        game.Step();
        // One step after the click both the payment and the grant must be done, so leaving during
        // the show that follows costs the player nothing.
        Assert.Equal((2000f - price, 1), (Balance, OwnedGuns(walk) - owned));

        game.RunFor(4);
        // Single also proves that just one gun is worn once the show is over.
        var got = walk.Cards(ShopScreen.GunsSection).Single(card => card.Skin.CurrentSkinState == SkinState.Used);
        Assert.NotEqual(SkinGetType.None, got.Skin.GetInfo.Type);
        Assert.True(button._spendSettings.SpendValue > price);
    }

    [Fact]
    public void With_every_gun_owned_the_random_unlocks_are_gone()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        // Done before the shop opens, so the section meets a full collection from the start.
        WeaponSetup.Guns.UnlockAll();
        walk.Open();

        Assert.False(CoinsRandomUnlock(walk).Object.IsActive);
    }

    /// <summary>
    /// Told apart from the video unlock by the type of its spend settings. It looks through the
    /// section's own list without asking whether a button is active, so the test with every gun
    /// owned can still find the hidden one.
    /// </summary>
    private static UnlockRandomElementButton CoinsRandomUnlock(ShopWalk walk) =>
        ((ShopSection)walk.Screen._sections[ShopScreen.GunsSection])._unlockRandomButtons.First(random =>
            random._spendSettings is IncreasedSpendMainValueSettings
        );

    /// <summary>
    /// The three checks differ in one thing each: never opened, opened without coins, and opened
    /// with coins enough for something.
    /// </summary>
    [Fact]
    public void The_menu_badges_the_shop_until_it_is_first_opened_and_then_while_something_there_is_affordable()
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        Assert.True(IsShopBadged());

        walk.Open();
        walk.Close();
        walk.ReachMenu();
        Assert.False(IsShopBadged());

        MainMoneyHandler.Instance.AddResource(1000);
        // Gives the badge's controller frames in which to notice the new balance.
        game.Step(2);
        Assert.True(IsShopBadged());
    }

    /// <summary>
    /// The badge is an image below the notification image, so the search covers the children and
    /// asks for both the name and the active state.
    /// </summary>
    private static bool IsShopBadged() =>
        SceneObject
            .FindAll<SkinShopButtonNotificationController>()
            .Single()
            ._notificationImage.Object.GetAllInChildren<Image>()
            .Exists(badge => badge.Object.IsActive && badge.Name == "Badge");

    public enum Paging
    {
        Drag,
        Wheel,
        Arrow,
    }

    public enum Offer
    {
        GetMoney,
        VideoCard,
        RandomUnlock,
    }

    private static bool IsSoldForCoins(ISkinReward skin) => skin.GetInfo.Type == SkinGetType.MainCurrency;

    /// <summary>
    /// Counts whatever is not locked, so a gun counts whether it is worn or merely owned.
    /// </summary>
    private static int OwnedGuns(ShopWalk walk) =>
        walk.Cards(ShopScreen.GunsSection).Count(card => card.Skin.CurrentSkinState != SkinState.Locked);

    /// <summary>
    /// The random unlocks are filtered to the active one paid for by a video, because those sold
    /// for coins use the same class. GetMoney expects a single button in the whole scene.
    /// </summary>
    private static Button ButtonOf(ShopWalk walk, Offer offer, ShopButtonBase videoCard) =>
        offer switch
        {
            Offer.GetMoney => SceneObject.FindAll<ButtonGetAdMoney>().Single().Require<Button>(),
            Offer.VideoCard => videoCard._actionButton,
            _ => SceneObject
                .FindAll<UnlockRandomElementButton>()
                .First(button => button._spendSettings is SpendForAdSettings && button.Object.IsActive)
                .Require<Button>(),
        };
}
