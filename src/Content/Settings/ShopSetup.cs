using Quorvane.Game.Core.Links;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Content.Settings;

/// <summary>
/// What the shop asks for its skins. A win pays about 60 to 130 coins, so the first gun in coins is in reach after three
/// or four levels and each later one some four or five levels on, while every fifth win completes a progress skin:
/// between the two, a new gun every two or three levels.
/// </summary>
public static class ShopSetup
{
    /// <summary>Percent a win adds to the progress skin: five wins complete one.</summary>
    public const int ProgressPerWin = 20;

    /// <summary>The first price in coins; later ones grow from it.</summary>
    private const int FirstCoinPrice = 200;
    private const int CoinPriceStep = 100;
    private const int FirstVideoCount = 3;

    /// <summary>How the guns are got, by their place in the shop after the first, which is owned from the start.</summary>
    private static readonly SkinGetType[] GunWays =
    [
        SkinGetType.MainCurrency,
        SkinGetType.PercentProgress,
        SkinGetType.Ads,
        SkinGetType.MainCurrency,
        SkinGetType.PercentProgress,
    ];

    /// <summary>As for guns; the follow is offered only where the game has a page to follow.</summary>
    private static readonly SkinGetType[] SwordWays =
    [
        SkinGetType.MainCurrency,
        SkinGetType.Ads,
        SkinGetType.InstagramFollow,
        SkinGetType.PercentProgress,
        SkinGetType.MainCurrency,
    ];

    public static ProgressSkinSettings Progress =>
        Assets.Once("ProgressSkin", () => new ProgressSkinSettings { ProgressForAdd = ProgressPerWin });

    /// <summary>The coins that a video in the shop pays.</summary>
    public static MainCurrencyRewardSO AdMoney =>
        Assets.Once("ShopAdMoney", () => new MainCurrencyRewardSO { amountToAdd = 150 });

    /// <summary>A random-unlock price of its own for each button, so that each counts only its own sales.</summary>
    public static IncreasedSpendMainValueSettings RandomForCoins(string section) =>
        Assets.Once(
            $"RandomUnlockCoins_{section}",
            () =>
                new IncreasedSpendMainValueSettings
                {
                    _mainCurrencyValue = 500,
                    _increaseDeltaValue = 250,
                    _shouldSimplify = true,
                }
        );

    public static SpendForAdSettings RandomForVideo(string section) =>
        Assets.Once(
            $"RandomUnlockVideo_{section}",
            () => new SpendForAdSettings { _placement = $"random_unlock_{section}", _text = "a video" }
        );

    /// <summary>How the skin at this place of its kind's shop is got.</summary>
    public static SkinProgressInfo UnlockOf(string kind, int place)
    {
        if (place == 0)
            return new(SkinGetType.None, 0);

        var ways = kind == SkinTypes.Swords ? SwordWays : GunWays;
        var way = WayAt(ways, place);
        var earlier = Enumerable.Range(1, place - 1).Count(before => WayAt(ways, before) == way);
        if (way is SkinGetType.InstagramFollow && !HasPage(SocialUrlType.Instagram))
            way = SkinGetType.PercentProgress;

        return way switch
        {
            SkinGetType.MainCurrency => new(way, FirstCoinPrice + CoinPriceStep * earlier),
            SkinGetType.Ads => new(way, FirstVideoCount + earlier),
            SkinGetType.PercentProgress => new(way, 100),
            _ => new(way, 1),
        };
    }

    private static SkinGetType WayAt(SkinGetType[] ways, int place) => ways[(place - 1) % ways.Length];

    private static bool HasPage(SocialUrlType type) => LinkSetup.Social.GetUrl(type)?.HasLink ?? false;
}
