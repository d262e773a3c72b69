using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Headless;

/// <summary>Every way off the win screen pays once and leads to one next level.</summary>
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
    }

    [Theory]
    [InlineData(Leave.Next, 1)]
    [InlineData(Leave.WatchedVideo, VideoMultiplier)]
    [InlineData(Leave.CancelledVideoThenNext, 1)]
    [InlineData(Leave.WatchedVideoThenNext, VideoMultiplier)]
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
        if (way != Leave.Next)
        {
            game.Click(video);
            var card = SceneObject.FindAll<LocalAdCard>().Single();
            game.RunUntil(() => card.IsOpen);
            if (way == Leave.CancelledVideoThenNext)
                game.Click(card.CloseButton);
            game.RunUntil(() => !card.IsOpen);
        }
        if (way != Leave.WatchedVideo)
            game.Pointer.Click(win._nextButton);

        game.RunUntil(() => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()?.LevelIndex == 1);
        game.RunFor(3);
        Assert.Equal(won.Kills * CoinsPerKill * multiplier, MainMoneyHandler.Instance.Balance);
        Assert.Equal(1, CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!.LevelIndex);
    }
}
