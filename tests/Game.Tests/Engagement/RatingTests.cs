/*
 * Starts a game host, moves play time and the wall clock by hand, and reads whether the rating
 * prompt may show. The manager is fetched through its static instance on each access, so the same
 * property serves before and after a restart.
 */
using Quorvane.Game.Engagement.Rating;

namespace Quorvane.Game.Tests.Engagement;

public sealed class RatingTests
{
    private static RateManager Manager => RateManager.Instance;

    [Fact]
    public void The_prompt_waits_for_ten_minutes_of_play_and_then_for_a_day()
    {
        using var host = GameFixture.Start(() => [new RateManagerConfig()]);
        Assert.False(Manager.CanShow);
        // Steps of one second add up to 601, just past ten minutes.
        host.Step(601, frameTime: 1);
        Assert.True(Manager.CanShow);

        Manager.RememberShow();
        host.Restart();
        host.WallClock.Advance(TimeSpan.FromHours(23));
        Assert.False(Manager.CanShow);

        // 23 + 1 hours make exactly one day, so the limit itself already counts.
        host.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.True(Manager.CanShow);
    }

    [Fact]
    public void A_player_who_has_rated_without_the_prompt_never_gets_it()
    {
        using var host = GameFixture.Start(() => [new RateManagerConfig { _minutesIngameBeforeFirstShow = 0 }]);
        Assert.True(Manager.CanShow);

        Manager.TryRateApp(force: false);
        host.Restart();

        Assert.False(Manager.CanShow);
    }
}
