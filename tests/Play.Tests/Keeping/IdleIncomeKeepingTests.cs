using Quorvane.Game.Features.Idle;
using Quorvane.Game.Ui.Screens;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after the idle income is paid keeps the coins and the income clock both, or neither.</summary>
public class IdleIncomeKeepingTests
{
    private readonly record struct Income(Wallet Wallet, DateTime Clock);

    public enum Paying
    {
        /// <summary>"Just collect" on the income popup.</summary>
        Plain,

        /// <summary>The popup's video, which pays several times the income.</summary>
        Video,

        /// <summary>A tap on the level, which floats the coins that it pays.</summary>
        Tap,
    }

    [Theory]
    [InlineData(Paying.Plain)]
    [InlineData(Paying.Video)]
    [InlineData(Paying.Tap)]
    public void The_idle_income_paid_is_kept_with_its_clock_whenever_the_game_is_killed(Paying way)
    {
        using var game = ExampleScene.Start();
        ExampleScene.WinBattles(game, 2);
        var screen = IdleScreen.Open(game);
        game.Click(screen.GetAllInChildren<IdleCardUi>()[0]._button);
        ExampleScene.Back(game, screen.closeButton);
        if (way != Paying.Tap)
        {
            game.WallClock.Advance(TimeSpan.FromHours(3));
            ExampleScene.Relaunch(game);
        }
        game.RunFor(6f);

        screen = IdleScreen.Open(game);
        if (way == Paying.Tap)
            IdleScreen.StopIdlePayouts(game);
        else
            IdleScreen.StopLevelPaying();
        var popup = ScreensManager.Instance.GetScreen<IdlePopUp>();
        Assert.Equal(way != Paying.Tap, popup is { IsActive: true });
        var before = Read(game);
        var moments = KillMoments.From(game);

        switch (way)
        {
            case Paying.Plain:
                game.RunFor(popup!.beforeShowTime + popup.showTime);
                game.Click(popup.collectButton);
                break;
            case Paying.Video:
                game.Click(popup!.collectIncreaseButton);
                game.WatchVideo();
                break;
            case Paying.Tap:
                game.Click(screen.GetInChildren<Game.Core.Input.ButtonPointerListener>()!);
                break;
        }
        game.RunUntil(() => popup is not { IsActive: true });
        ExampleScene.Back(game, screen.closeButton);
        game.RunFor(6f);
        var after = Read(game);
        Assert.NotEqual(before.Wallet, after.Wallet);
        Assert.Equal(way == Paying.Tap, before.Clock == after.Clock);

        moments.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Read);
    }

    // The clock as loaded: only opening the idle screen would offer, and so change, the income.
    private static Income Read(RealGame game) =>
        new(Wallet.HeldAndShown(game), IdleController.Instance.LastReceivePassiveIncomeTime);
}
