using System.Globalization;
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;

namespace Quorvane.Content.Examples;

/// <summary>
/// The rewards that the example features hand out. Each has an asset of its own, since the features write amounts
/// into the asset they grant.
/// </summary>
public static class ExampleRewards
{
    /// <summary>Coins under a name of their own.</summary>
    public static MainCurrencyRewardSO Coins(string name, int amount) =>
        Assets.Once(
            $"Examples/Coins/{name}",
            () =>
                new MainCurrencyRewardSO
                {
                    amountToAdd = amount,
                    _sprite = Icons.Coins,
                    _uiElement = Chip,
                }
        );

    public static KeysCurrencyReward Keys(string name, int amount) =>
        Assets.Once(
            $"Examples/Keys/{name}",
            () =>
                new KeysCurrencyReward
                {
                    amountToAdd = amount,
                    _sprite = Icons.Key,
                    _uiElement = Chip,
                }
        );

    /// <summary>A reward's picture with its amount below: on mission rows and in the chest popup.</summary>
    public static RewardUIElementBase Chip =>
        Frames
            .Piece(
                "RewardChip",
                root =>
                {
                    root.Sized(150f, 150f);
                    var image = root.Icon(null, 100f).At(0f, 20f);
                    var text = root.Label("Amount", TextStyle.Normal with { Size = 44f }, "0")
                        .Sized(150f, 56f)
                        .At(0f, -48f)
                        .Universal();
                    root.With(new CurrencyRewardUIElement { _rewardImage = image, _rewardText = text });
                }
            )
            .Require<RewardUIElementBase>();

    /// <summary>The best prize of the chest it is given.</summary>
    public static RewardUIElementBase BestOfChest =>
        Frames
            .Piece(
                "BestOfChest",
                root =>
                {
                    root.Sized(150f, 150f);
                    var image = root.Icon(null, 100f).At(0f, 20f);
                    var text = root.Label("Amount", TextStyle.Normal with { Size = 44f }, "0")
                        .Sized(150f, 56f)
                        .At(0f, -48f)
                        .Universal();
                    root.With(
                        new Game.Features.Chests.ChestBestRewardUiElement { _rewardImage = image, _rewardText = text }
                    );
                }
            )
            .Require<RewardUIElementBase>();

    public static string Amount(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
