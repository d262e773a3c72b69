/*
 * Checks when delayed steps and timers run: what the fate of an owner does to a step waiting on
 * it, and how timers behave while game time stands still. Each test gets its own host, as xUnit
 * makes a new instance of the class per test and disposes it afterwards.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Levels.Framework;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class DelayTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("deactivated", true)]
    [InlineData("destroyed", false)]
    [InlineData("level disposed", false)]
    public void An_owned_step_runs_unless_its_owner_or_level_is_gone(string fate, bool runs)
    {
        var level = SceneObject.Spawn("Level").Add<CommonLevel>();
        // A child of the level, so disposing the level is enough to cancel the step. Deactivating
        // the owner is not.
        var owner = level.Object.AddChild("Owner").Transform;
        var hasRun = false;
        owner.After(0.5f, () => hasRun = true);

        if (fate == "deactivated")
            owner.Object.SetActive(false);
        else if (fate == "destroyed")
            owner.Object.Destroy();
        else
            level.Dispose();
        // Twice the delay, so a step that has not run by now was cancelled.
        _host.RunFor(1);

        Assert.Equal(runs, hasRun);
    }

    [Fact]
    public void Only_a_real_time_timer_runs_while_the_game_stands_still()
    {
        Time.Scale = 0;
        List<string> finished = [];
        var (scaled, real) = (new Timer(0.5f), new UnscaledTimer(0.5f));
        scaled.OnComplete += () => finished.Add("scaled");
        real.OnComplete += () => finished.Add("real");
        scaled.Start();
        real.Start();

        // Four times the timer's length in real time, yet the scaled timer must not move until the
        // scale is back at 1.
        _host.RunFor(2);
        Time.Scale = 1;
        _host.RunFor(2);

        Assert.Equal(["real", "scaled"], finished);
    }
}
