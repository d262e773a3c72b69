using Quorvane.Content.Screens.Shop;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Scrolling;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Goes into the shop as a player with coins does and buys: a card for its coins or its videos, a random skin for coins
/// or for a video. Each purchase must give one skin that was locked, of the shop's open kind, for the price that it
/// showed; the till then checks that it reaches the disk with its price. A card's video that is not its last gives no
/// skin, but counts one more towards it.
/// </summary>
/// <param name="till">Where each sale is noted.</param>
/// <param name="chance">The monkey's own chance.</param>
/// <param name="pointer">The monkey's finger.</param>
/// <param name="run">Plays on for this many frames, watched.</param>
/// <param name="watch">Watches the video that was asked for to its end.</param>
/// <param name="note">Notes harm.</param>
internal sealed class Shopper(
    Till till,
    Random chance,
    ScriptedPointer pointer,
    Action<int> run,
    Action watch,
    Action<string> note
)
{
    /// <summary>Frames that the random search takes, and a little more.</summary>
    private const int SearchFrames = 240;

    private static WeaponShopScreen? Shop =>
        SceneObject.FindAll<WeaponShopScreen>().Find(screen => screen is { IsActive: true, IsHiding: false });

    /// <summary>From the menu of a level: into the shop, a few purchases, and now and then out again.</summary>
    public void GoShopping()
    {
        var door = SceneObject.FindAll<GoToShopButton>().Find(button => ScriptedPointer.CanReach(button));
        if (door is null)
            return;
        pointer.Click(ScriptedPointer.CentreOf(door));
        run(90);
        if (Shop is not { } shop)
            return;

        till.Open();
        var section = chance.Next(shop._sections.Count);
        pointer.Click(
            ScriptedPointer.CentreOf(((ShopSection)shop._sections[section])._selectSectionButton!._selectSectionButton)
        );
        run(30);
        for (var turn = chance.Next(1, 4); turn > 0 && Shop is not null; turn--)
            Buy((ShopSection)shop._sections[section]);
        if (chance.Next(3) != 0 && Shop is not null && ScriptedPointer.CanReach(shop._closeButton))
            pointer.Click(ScriptedPointer.CentreOf(shop._closeButton));
    }

    /// <summary>One of the ways to buy that the section offers now, each way as likely as the others.</summary>
    private void Buy(ShopSection section)
    {
        var cards = section.CreatedButtons.Where(IsForSale).ToList();
        var randoms = section
            ._unlockRandomButtons.Where(button => button.Object.IsActive && button.Require<Button>().Interactable)
            .ToList();
        var ways = randoms.Count + (cards.Count > 0 ? 1 : 0);
        if (ways == 0)
            return;
        var way = chance.Next(ways);
        if (way < randoms.Count)
            BuyRandom(section, randoms[way]);
        else
            BuyCard(section, cards[chance.Next(cards.Count)]);
    }

    private static bool IsForSale(ShopButtonBase card) =>
        card.Skin is { CurrentSkinState: SkinState.Locked } skin
        && skin.GetInfo switch
        {
            { Type: SkinGetType.MainCurrency } price => price.Value <= MainMoneyHandler.Instance.Balance,
            { Type: SkinGetType.Ads } => true,
            _ => false,
        };

    private void BuyCard(ShopSection section, ShopButtonBase card)
    {
        if (!TurnTo(section, card))
            return;
        var skin = card.Skin;
        var (owned, coins, watched) = (
            Owned(section),
            MainMoneyHandler.Instance.Balance,
            skin.GetSkinProgressInfo(SkinGetType.Ads).Value
        );
        pointer.Click(ScriptedPointer.CentreOf(card._actionButton));
        if (skin.GetInfo.Type == SkinGetType.Ads)
        {
            watch();
            run(30);
            CheckTheVideo(section, skin, owned, coins, watched);
            return;
        }
        run(30);
        if (IsGiven(section, owned, coins, skin.GetInfo.Value, "a card", skin.Id))
            till.Sold(Prefix(section), skin.Id, skin.GetInfo.Value, "a card");
    }

    /// <summary>
    /// A card's video counts one more towards its skin, or gives the skin if it was the last that the skin asks for; a
    /// video that failed to load or to show counts nothing. Nothing is paid, so the till has no price to hold it to.
    /// </summary>
    private void CheckTheVideo(ShopSection section, ISkinReward skin, HashSet<string> owned, float coins, int watched)
    {
        const string Way = "a card's video";
        var needed = skin.GetInfo.Value;
        var counted = skin.GetSkinProgressInfo(SkinGetType.Ads).Value;
        if (skin.CurrentSkinState != SkinState.Locked)
        {
            if (watched + 1 < needed)
                note($"The {Prefix(section)} skin \"{skin.Id}\" was given after {watched + 1} of its {needed} videos.");
            else if (IsGiven(section, owned, coins, 0, Way, skin.Id))
                till.Given(Way);
            return;
        }
        if (counted == watched + 1 && counted < needed)
            till.Given("a video towards a card");
        else if (counted != watched || MainMoneyHandler.Instance.Balance != coins)
            note(
                $"A video for the {Prefix(section)} skin \"{skin.Id}\" took its count from {watched} to {counted} of "
                    + $"{needed}, and the coins from {coins} to {MainMoneyHandler.Instance.Balance}."
            );
    }

    private void BuyRandom(ShopSection section, UnlockRandomElementButton button)
    {
        var isVideo = button._spendSettings is SpendForAdSettings;
        var (owned, coins) = (Owned(section), MainMoneyHandler.Instance.Balance);
        var price = isVideo ? 0f : button._spendSettings.SpendValue;
        pointer.Click(ScriptedPointer.CentreOf(button));
        if (isVideo)
            watch();
        run(SearchFrames);
        var given = Owned(section).Except(owned).ToList();
        // A video that failed to load or to show sells nothing.
        if (isVideo && given.Count == 0 && MainMoneyHandler.Instance.Balance == coins)
            return;
        var way = isVideo ? "a random video" : "random coins";
        if (IsGiven(section, owned, coins, price, way, null))
            till.Sold(Prefix(section), given[0], price, way);
    }

    /// <summary>One new skin of the section's kind, that was locked, the one the card was for if it was a card, for the price.</summary>
    private bool IsGiven(ShopSection section, HashSet<string> owned, float coins, float price, string way, string? card)
    {
        var given = Owned(section).Except(owned).ToList();
        var paid = coins - MainMoneyHandler.Instance.Balance;
        var kind = Prefix(section);
        if (
            given.Count != 1
            || (card is not null && given[0] != card)
            || Math.Abs(paid - price) > 0.01f
            || owned.Except(Owned(section)).Any()
        )
        {
            note(
                $"Buying by {way} in the {kind} shop for {price} gave [{string.Join(", ", given)}]"
                    + (card is null ? "" : $" for the card of {card}")
                    + $", took {paid} coins and left [{string.Join(", ", owned.Except(Owned(section)))}] of what was owned unowned."
            );
            return false;
        }
        return true;
    }

    private bool TurnTo(ShopSection section, ShopButtonBase card)
    {
        var pages = section.GetInChildren<ScrollContentController>()!;
        var page = section.CreatedButtons.ToList().IndexOf(card) / ShopCards.PerPage;
        for (var turn = 0; turn < 8 && !ScriptedPointer.CanReach(card._actionButton); turn++)
        {
            var step = page > pages.CurrentElementIndex ? 1 : -1;
            var arrow = section.GetAllInChildren<ShopPageButton>().Find(arrow => arrow._step == step);
            if (arrow is null || !ScriptedPointer.CanReach(arrow.button))
                return false;
            pointer.Click(ScriptedPointer.CentreOf(arrow.button));
            run(90);
        }
        return ScriptedPointer.CanReach(card._actionButton);
    }

    private static HashSet<string> Owned(ShopSection section) =>
        [
            .. section
                .CreatedButtons.Where(card => card.Skin.CurrentSkinState != SkinState.Locked)
                .Select(card => card.Skin.Id),
        ];

    private static string Prefix(ShopSection section) => section.CreatedButtons[0].Skin.SkinType;
}
