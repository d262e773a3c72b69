using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after a workshop upgrade keeps the upgrade's level and its price both, or neither.</summary>
public class WorkshopUpgradeKeepingTests
{
    /// <summary>The wallet, and the card's level as loaded and as the workshop draws it.</summary>
    private readonly record struct Upgrade(Wallet Wallet, int Level, string Drawn);

    [Theory]
    [InlineData(IdleProgressionType.PassiveIncome, false)]
    [InlineData(IdleProgressionType.IngameIncome, false)]
    [InlineData(IdleProgressionType.Capacity, false)]
    [InlineData(IdleProgressionType.PassiveIncome, true)]
    public void A_workshop_upgrade_is_kept_with_its_price_whenever_the_game_is_killed(
        IdleProgressionType type,
        bool isForVideo
    )
    {
        using var game = ExampleScene.Start();
        // Enough for every card, or, for the video, for none: the card that cannot be paid is offered for a video.
        ExampleScene.WinBattles(game, isForVideo ? 0 : 12);
        game.RunFor(6f);
        OpenWorkshop(game);
        IdleScreen.StopLevelPaying();
        var before = ReadOnScreen(game, type);
        var card = CardFor(type);
        Assert.True(
            isForVideo == (card.Model!.State == IdleProgressionCardState.ADS),
            $"the card is {card.Model.State}"
        );
        var moments = KillMoments.From(game);

        game.Click(card.Button);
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

    private static void OpenWorkshop(RealGame game)
    {
        var screen = IdleScreen.Open(game);
        game.Click(screen._upgradesButton!);
        ExampleScene.Shown<ExampleUpgradesPopup>(game);
    }

    private static IdleProgressionUiElement CardFor(IdleProgressionType type) =>
        ScreensManager
            .Instance.GetScreen<ExampleUpgradesPopup>()!
            .GetInChildren<IdleProgressionUiController>()!
            .Elements.Single(element => element.Model!.Type == type);

    /// <summary>The wallet before the workshop opens: the level under it pays while it is open.</summary>
    private static Upgrade Read(RealGame game, IdleProgressionType type)
    {
        var wallet = Wallet.HeldAndShown(game);
        OpenWorkshop(game);
        return ReadOnScreen(game, type) with { Wallet = wallet };
    }

    private static Upgrade ReadOnScreen(RealGame game, IdleProgressionType type) =>
        new(
            Wallet.HeldAndShown(game),
            IdleProgressionManager.Instance.ProgressionInfos[type].Level,
            Assert.Single(Drawn.Texts(CardFor(type)._levelInfoText))
        );
}
