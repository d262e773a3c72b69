using Quorvane.Engine.Tests.Scenes;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Diarist _owner;

    public TimingTests() => _owner = SceneObject.Spawn("Owner").Add<Diarist>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1 / 60.5f, 100)]
    [InlineData(0.5f, 1 / 60f, 50)]
    [InlineData(0, 1 / 60f, 0)]
    [InlineData(1, 5, 600)]
    public void Physics_steps_follow_scaled_time_without_beating_or_running_away(
        float scale,
        float frameTime,
        int steps
    )
    {
        Time.Scale = scale;

        _host.Step(100, frameTime);

        Assert.Equal(steps, _owner.Diary.Count(entry => entry == "step"));
    }

    [Fact]
    public void A_routine_starts_at_once_waits_on_the_clock_it_names_and_dies_with_deactivation()
    {
        var stage = 0;
        Time.Scale = 0;

        _owner.StartRoutine(Steps());
        Assert.Equal(1, stage);
        _host.RunFor(2);
        Assert.Equal(2, stage);

        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        Time.Scale = 1;
        _host.RunFor(2);
        Assert.Equal(2, stage);

        IEnumerator<Wait> Steps()
        {
            stage = 1;
            yield return Wait.RealSeconds(0.5f);
            stage = 2;
            yield return Wait.Seconds(0.5f);
            stage = 3;
        }
    }

    [Fact]
    public void A_task_goes_on_in_the_main_loop_and_its_failure_is_logged()
    {
        var signal = new Signal();
        var (start, landedOn) = (Time.Frame, -1);
        Work().Forget();

        signal.Set();
        _host.Step(10);

        Assert.Equal(start + 3, landedOn);
        _host.ExpectError("Sum 5");

        async Task Work()
        {
            await signal;
            var sum = await Worker.Run(() => 2 + 3);
            landedOn = Time.Frame;
            throw new InvalidOperationException($"Sum {sum}");
        }
    }
}
