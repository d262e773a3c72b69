/*
 * Checks that games in one process do not share progress, although they are reached through the
 * same static Instance properties. Play starts a game, earns coins and a win, relaunches and
 * returns what was kept; it runs twice in a row, then on two threads at once.
 */
using System.Runtime.ExceptionServices;
using System.Threading;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class SeparateGamesTests
{
    [Fact]
    public void Games_in_one_process_keep_their_own_progress_one_after_the_other_and_side_by_side()
    {
        Assert.Equal(new Progress(0, 35, 1), Play(coins: 35, () => { }));
        // Earns nothing, so any of the 35 coins left over from the game before would show.
        Assert.Equal(new Progress(0, 0, 1), Play(coins: 0, () => { }));

        // Makes both threads finish a frame before either begins the next, so the games really
        // overlap.
        using var inStep = new Barrier(2);
        var sideBySide = new Progress[2];
        var failures = new Exception?[2];
        var threads = Enumerable
            .Range(0, 2)
            .Select(i => new Thread(() =>
            {
                try
                {
                    sideBySide[i] = Play(coins: 10 * (i + 1), inStep.SignalAndWait);
                }
                catch (Exception failure)
                {
                    failures[i] = failure;
                    // Without this the other thread would wait forever at the barrier for a
                    // partner that has stopped.
                    inStep.RemoveParticipant();
                }
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Rethrows on the test's thread with the stack trace of the failing one.
        if (failures.FirstOrDefault(failure => failure is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
        Assert.Equal([new Progress(0, 10, 1), new Progress(0, 20, 1)], sideBySide);
    }

    /// <summary>A fresh game's balance, and its balance and wins after it earned the coins and was launched again.</summary>
    private static Progress Play(int coins, Action afterFrame)
    {
        using var game = RealGame.Start();
        var before = MainMoneyHandler.Instance.Balance;

        MainMoneyHandler.Instance.AddResource(coins);
        StatisticsManager.Instance.CompletedLevelsCount++;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            afterFrame();
        }
        game.Relaunch();

        return new(before, MainMoneyHandler.Instance.Balance, StatisticsManager.Instance.CompletedLevelsCount);
    }

    private sealed record Progress(float BalanceAtStart, float BalanceAfterRelaunch, int Wins);
}
