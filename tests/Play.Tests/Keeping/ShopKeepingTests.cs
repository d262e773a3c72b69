using Quorvane.Content.Screens.Shop;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Play.Tests.Payments;
using Quorvane.Play.Tests.Shop;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a purchase in the shop keeps the skin and its price both, or neither.</summary>
public class ShopKeepingTests
{
    private const float Savings = 2000f;

    public enum Buy
    {
        CardForCoins,
        RandomForCoins,
        RandomForVideo,
        CoinsForVideo,
    }

    /// <summary>The wallet, the guns owned, and the price that a random button draws, which grows with its sales.</summary>
    private readonly record struct Stock(Wallet Wallet, string Owned, string RandomPrice);

    [Theory]
    [InlineData(Buy.CardForCoins)]
    [InlineData(Buy.RandomForCoins)]
    [InlineData(Buy.RandomForVideo)]
    [InlineData(Buy.CoinsForVideo)]
    public void A_purchase_in_the_shop_is_kept_with_its_price_whenever_the_game_is_killed(Buy way)
    {
        using var game = RealGame.Start();
        var walk = new ShopWalk(game);
        walk.ReachMenu();
        MainMoneyHandler.Instance.SetResource(Savings);
        MainDataSaver.Instance.SaveForce();
        Stock Read(RealGame played) => ShopKeepingTests.Read(played, way);
        var before = Read(game);
        var moments = KillMoments.From(game);

        Purchase(game, walk, way);
        game.RunFor(6f);
        var after = Read(game);
        Assert.NotEqual(before, after);

        moments.AssertEachLoadsBeforeOrAfter(
            before,
            after,
            (folder, prepare) => RealGame.Start(prepare: prepare, dataFolder: folder),
            Read
        );
    }

    private static void Purchase(RealGame game, ShopWalk walk, Buy way)
    {
        switch (way)
        {
            case Buy.CardForCoins:
                walk.Press(walk.LockedCard(ShopScreen.GunsSection, SkinGetType.MainCurrency));
                break;
            case Buy.RandomForCoins:
                game.Click(RandomButton<IncreasedSpendMainValueSettings>(walk).Require<Button>());
                break;
            case Buy.RandomForVideo:
                game.Click(RandomButton<SpendForAdSettings>(walk).Require<Button>());
                walk.Watch(toTheEnd: true);
                break;
            case Buy.CoinsForVideo:
                game.Click(SceneObject.FindAll<ButtonGetAdMoney>().Single().Require<Button>());
                walk.Watch(toTheEnd: true);
                break;
        }
        game.RunFor(4f);
    }

    private static UnlockRandomElementButton RandomButton<TPrice>(ShopWalk walk)
        where TPrice : SpendSettingsBase =>
        Section(walk)._unlockRandomButtons.Single(random => random._spendSettings is TPrice);

    private static ShopSection Section(ShopWalk walk) => (ShopSection)walk.Screen._sections[ShopScreen.GunsSection];

    /// <summary>
    /// Opens the shop on its guns, if it is not open, and reads it: the price of the random button that a video pays
    /// for a random unlock by video, and the one that coins pay otherwise.
    /// </summary>
    private static Stock Read(RealGame game, Buy way)
    {
        var walk = new ShopWalk(game);
        if (SceneObject.FindAll<WeaponShopScreen>().Count == 0 || !walk.IsOpen)
            walk.Open();
        var random =
            way == Buy.RandomForVideo
                ? RandomButton<SpendForAdSettings>(walk)
                : RandomButton<IncreasedSpendMainValueSettings>(walk);
        var owned = WeaponSetup
            .Guns.AvailableSkins.OfType<ISkinReward>()
            .Where(skin => skin.CurrentSkinState != SkinState.Locked)
            .Select(skin => skin.Id);
        return new(Wallet.HeldAndShown(game), string.Join(", ", owned), string.Join(" ", Drawn.Texts(random)));
    }
}
