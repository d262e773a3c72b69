using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Headless;

/// <summary>
/// Every way off the win screen pays once and leads to one next level; a game that ends on the way, however it ends,
/// keeps the win and its coins together, and never pays them twice.
/// </summary>
public sealed class WinScreenTests
{
    private const int CoinsPerKill = 10;
    private const int VideoMultiplier = 5;

    public enum Leave
    {
        Next,
        WatchedVideo,
        CancelledVideoThenNext,
        WatchedVideoThenNext,

        /// <summary>The window is minimised and brought back, which pauses the game, before the video is watched.</summary>
        MinimisedThenWatchedVideo,
    }

    public enum End
    {
        Close,
        Kill,
    }

    [Theory]
    [InlineData(Leave.Next, 1)]
    [InlineData(Leave.WatchedVideo, VideoMultiplier)]
    [InlineData(Leave.CancelledVideoThenNext, 1)]
    [InlineData(Leave.WatchedVideoThenNext, VideoMultiplier)]
    [InlineData(Leave.MinimisedThenWatchedVideo, VideoMultiplier)]
    public void A_win_pays_once(Leave way, int multiplier)
    {
        using var game = new RealGame();
        var player = new TestPlayer(game);
        Assert.NotNull(player.ReachLevel());

        // The video is offered on every third win.
        StatisticsManager.Instance.RewardButtonLevelNumber = 2;
        var won = player.PlayLevel();
        Assert.Equal(Ending.Win, won.Ending);

        var win = SceneObject.FindAll<WinScreen>().Single();
        var video = win._rewardXButton.enabledObjects.Single().Require<Button>();
        if (way == Leave.MinimisedThenWatchedVideo)
        {
            game.Runtime.NotifyPause(true);
            game.Step();
            game.Runtime.NotifyPause(false);
        }
        if (way != Leave.Next)
        {
            game.Click(video);
            var card = SceneObject.FindAll<LocalAdCard>().Single();
            game.RunUntil(() => card.IsOpen);
            if (way == Leave.CancelledVideoThenNext)
                game.Click(card.CloseButton);
            game.RunUntil(() => !card.IsOpen);
        }
        if (way is not (Leave.WatchedVideo or Leave.MinimisedThenWatchedVideo))
            game.Pointer.Click(win._nextButton);

        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()?.LevelIndex == 1);
        game.RunFor(3);
        Assert.Equal(won.Kills * CoinsPerKill * multiplier, MainMoneyHandler.Instance.Balance);
        Assert.Equal(1, CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!.LevelIndex);
    }

    /// <summary>The win's records, its skin's progress with them, reach the disk in the step handed over at the end of the win's frame.</summary>
    [Theory]
    [InlineData(End.Kill, 0, true)]
    [InlineData(End.Kill, 1, true)]
    [InlineData(End.Kill, 2, true)]
    [InlineData(End.Kill, 150, true)]
    [InlineData(End.Close, 0, true)]
    [InlineData(End.Close, 150, true)]
    public void A_game_that_ends_before_the_win_is_left_keeps_the_level_and_its_coins_together(
        End end,
        int framesAfterWin,
        bool isWinKept
    )
    {
        using var game = new RealGame();
        var kills = WinLevel(game);
        game.Step(framesAfterWin);

        EndAndStart(game, end);
        var (completed, coins) = isWinKept ? (1, kills * CoinsPerKill) : (0, 0);
        Assert.Equal(
            (completed, coins),
            (StatisticsManager.Instance.CompletedLevelsCount, MainMoneyHandler.Instance.Balance)
        );

        // Paid at that start, and never again.
        EndAndStart(game, End.Kill);
        EndAndStart(game, End.Close);
        Assert.Equal(coins, MainMoneyHandler.Instance.Balance);
        Assert.Equal(completed, CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!.LevelIndex);
    }

    /// <summary>
    /// The balance goes to the disk in one step with the payment's frame, so a kill in the very frame after it, or
    /// one frame later, keeps the whole payment, the video's multiple included, and the next start pays nothing more.
    /// </summary>
    [Theory]
    [InlineData(Leave.Next, false, 1)]
    [InlineData(Leave.Next, true, 1)]
    [InlineData(Leave.WatchedVideo, false, VideoMultiplier)]
    [InlineData(Leave.WatchedVideo, true, VideoMultiplier)]
    public void A_win_paid_on_its_screen_is_not_paid_again_by_a_start_after_a_kill(
        Leave way,
        bool isBalanceWritten,
        int multiplier
    )
    {
        using var game = new RealGame();
        var kills = WinLevel(game, isVideoOffered: true);
        var win = SceneObject.FindAll<WinScreen>().Single();
        if (way == Leave.WatchedVideo)
        {
            game.Click(win._rewardXButton.enabledObjects.Single().Require<Button>());
            var card = SceneObject.FindAll<LocalAdCard>().Single();
            game.RunUntil(() => card.IsOpen);
        }
        else
        {
            game.Click(win._nextButton);
        }
        game.RunUntil(() => MainMoneyHandler.Instance.Balance > 0);
        if (isBalanceWritten)
            game.Step();

        EndAndStart(game, End.Kill);
        Assert.Equal(kills * CoinsPerKill * multiplier, MainMoneyHandler.Instance.Balance);
        EndAndStart(game, End.Kill);
        EndAndStart(game, End.Close);
        Assert.Equal(kills * CoinsPerKill * multiplier, MainMoneyHandler.Instance.Balance);
    }

    /// <summary>Plays the first level to its win, and gives its kills; it stops in the frame of the win.</summary>
    private static int WinLevel(RealGame game, bool isVideoOffered = false)
    {
        var player = new TestPlayer(game);
        var level = player.ReachLevel();
        Assert.NotNull(level);
        if (isVideoOffered)
            StatisticsManager.Instance.RewardButtonLevelNumber = 2;
        player.PlayUntil(level, () => level.IsLevelFinished);
        Assert.True(level.IsLevelFinished && level.FinishInfo.IsWin, "The first level was not won.");
        Assert.Equal(0, MainMoneyHandler.Instance.Balance);
        return level.KilledEnemiesCount;
    }

    private static void EndAndStart(RealGame game, End end)
    {
        if (end == End.Close)
            game.Restart();
        else
            game.KillAndRestart();
        game.FinishLoading();
        // The first level of a start is made over a few frames behind the loading popup.
        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>() is not null);
    }
}
