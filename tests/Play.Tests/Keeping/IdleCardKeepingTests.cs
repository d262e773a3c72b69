using Quorvane.Game.Features.Idle;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after an idle card is bought keeps the card's level and its price both, or neither.</summary>
public class IdleCardKeepingTests
{
    /// <summary>The wallet, and the card's level as loaded and as its card on the idle screen draws it.</summary>
    private readonly record struct Card(Wallet Wallet, int Level, string Drawn);

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void An_idle_card_bought_is_kept_with_its_price_whenever_the_game_is_killed(int index, bool isForVideo)
    {
        using var game = ExampleScene.Start();
        // Enough for every card, or, for the video, for none: a card that cannot be paid is offered for a video, once
        // the video has loaded and the balance has changed.
        game.RunFor(2f);
        ExampleScene.WinBattles(game, isForVideo ? 1 : 8);
        game.RunFor(6f);
        var type = Type(index);
        IdleScreen.Open(game);
        IdleScreen.StopLevelPaying();
        var before = ReadOnScreen(game, type);
        var card = CardFor(type);
        var price = string.Join(" ", Drawn.Texts(card._button));
        Assert.True(isForVideo == price.Contains("FREE", StringComparison.Ordinal), $"the card shows {price}");
        var moments = KillMoments.From(game);

        game.Click(card._button);
        if (isForVideo)
        {
            game.WatchVideo();
        }
        game.RunFor(6f);
        var after = ReadOnScreen(game, type);
        Assert.Equal(before.Level + 1, after.Level);
        Assert.Equal(isForVideo, before.Wallet == after.Wallet);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, restarted => Read(restarted, type));
    }

    private static string Type(int index) => IdleController.Instance.Cards[index].staticData.type;

    private static IdleCardUi CardFor(string type) =>
        ScreensManager
            .Instance.GetScreen<IdleMainExampleUi>()!
            .GetAllInChildren<IdleCardUi>()
            .Find(card => card.CardData!.staticData.type == type)!;

    /// <summary>The wallet before the screen opens for the card's level: the level under it pays while it is open.</summary>
    private static Card Read(RealGame game, string type)
    {
        var wallet = Wallet.HeldAndShown(game);
        IdleScreen.Open(game);
        return ReadOnScreen(game, type) with { Wallet = wallet };
    }

    private static Card ReadOnScreen(RealGame game, string type) =>
        new(
            Wallet.HeldAndShown(game),
            IdleController.Instance.GetIdleLevel(type),
            Assert.Single(Drawn.Texts(CardFor(type)._levelInfoText))
        );
}
