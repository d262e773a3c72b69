/*
 * Plays whole levels through TestPlayer and checks the result it reports against the game's own
 * state: level number, coin balance and player progress. One test wins the first level and
 * restarts to see that level and coins persist; the other stays idle on the second level and must
 * meet it again.
 */
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Headless;

/// <summary>The game as a person plays it: by pointer, from the first screen to the next level.</summary>
public sealed class PlayingTests
{
    private const int CoinsPerKill = 10;

    private static float Coins => MainMoneyHandler.Instance.Balance;

    /// <summary>
    /// LevelIndex counts from zero, so index 1 reads as level 2, matching the numbers in the play
    /// results.
    /// </summary>
    private static int LevelNumber =>
        CommonLevelsManager.Instance.GetCurrentLevel<Game.Levels.LevelBase>()!.LevelIndex + 1;

    [Fact]
    public void A_won_level_pays_for_its_kills_and_leads_to_the_next_level_after_a_relaunch()
    {
        using var game = new RealGame();
        var player = new TestPlayer(game);

        var won = player.PlayLevel();
        Assert.Equal((1, Ending.Win), (won.Level, won.Ending));
        Assert.True(won.Kills > 0);
        Assert.Equal(1, CommonLevelsManager.Instance.GetCurrentLevel<Game.Levels.LevelBase>()!.Player.CurrentProgress);

        Assert.NotNull(player.ReachLevel());
        Assert.Equal(2, LevelNumber);
        // Paid once, whichever way the result screen was left.
        var coins = Coins;
        // With 7 kills, for example, the balance must be exactly 70; a second payment would make
        // it 140.
        Assert.Equal(won.Kills * CoinsPerKill, coins);

        game.Restart();
        Assert.NotNull(player.ReachLevel());
        // The balance read before the restart is the expected value, so coins lost or paid again
        // on loading would both show.
        Assert.Equal((2, coins), (LevelNumber, Coins));
        Assert.Empty(won.Errors);
    }

    [Fact]
    public void A_player_who_never_aims_loses_and_plays_the_same_level_again()
    {
        using var game = new RealGame();
        game.PlaceAt(2);
        var player = new TestPlayer(game) { IsIdle = true };

        var lost = player.PlayLevel();
        Assert.Equal((2, Ending.Loss, 0), (lost.Level, lost.Ending, lost.Kills));

        Assert.NotNull(player.ReachLevel());
        // No kills were made, so the balance stays at zero, and the loss leaves the level number
        // at 2.
        Assert.Equal((2, 0f), (LevelNumber, Coins));
        Assert.Empty(lost.Errors);
    }
}
