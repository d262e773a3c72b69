/*
 * Checks physics steps, routines, the two clocks and awaited tasks against a host whose frames
 * have a set length. A Diarist on a spawned object serves as the owner of the routines and as the
 * record of hooks, so a routine's own entries can be placed between those of a frame. Tests set
 * Time.Scale before stepping, as it decides how much game time a frame brings.
 */
using Quorvane.Engine.Tests.Scenes;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Diarist _owner;

    public TimingTests() => _owner = SceneObject.Spawn("Owner").Add<Diarist>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rows fit sixty steps per second of game time. A hundred frames of 1/60.5 s make about
    /// 99.2 steps, yet one per frame is expected. Frames of 5 s give six steps each, as a frame
    /// adds at most 0.1 s of game time.
    /// </summary>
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
        // StartRoutine has already run the routine up to its first wait.
        Assert.Equal(1, stage);
        // Two seconds satisfy the wait on real time, but at scale 0 the wait on game time cannot
        // end.
        _host.RunFor(2);
        Assert.Equal(2, stage);

        // Switching off ends the routine for good: the object is active again and game time runs,
        // yet stage stays at 2.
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
    public void A_frame_wait_resumes_after_the_next_frames_hooks_and_a_wait_of_no_time_takes_a_frame()
    {
        // Drops the entries made on spawning.
        _owner.TakeEntries();
        _owner.StartRoutine(Steps());
        _owner.Diary.Add("started");
        _host.Step(2);

        // The routine resumes between the frame and late hooks: "next" falls in the first frame,
        // and the wait of -1 seconds still lasts until the second.
        Assert.Equal(
            "started first frame next late frame no time late",
            string.Join(' ', _owner.Diary.Where(entry => entry != "step"))
        );

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _owner.Diary.Add("next");
            yield return Wait.Seconds(-1);
            _owner.Diary.Add("no time");
        }
    }

    [Fact]
    public void Stopping_an_empty_finished_or_own_routine_is_harmless()
    {
        var runs = 0;
        Routine? self = null;
        var finished = _owner.StartRoutine(Once());
        self = _owner.StartRoutine(StopsItself());

        // Once has no wait, so it already ended inside StartRoutine.
        finished.Stop();
        ((Routine?)null)?.Stop();
        _host.Step(3);

        // One run comes from Once and one from StopsItself, which continues to its next yield
        // after stopping itself; resuming after that would make 12.
        Assert.Equal((2, false), (runs, self.IsRunning));

        IEnumerator<Wait> Once()
        {
            runs++;
            yield break;
        }

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.NextFrame;
            self!.Stop();
            runs++;
            yield return Wait.NextFrame;
            runs += 10;
        }
    }

    [Fact]
    public void Game_time_is_capped_and_scaled_but_real_time_is_neither()
    {
        Time.Scale = 0;
        _host.Step(1, frameTime: 2);
        Assert.Equal((0f, 2f), (Time.Delta, Time.RealDelta));

        Time.Scale = 1;
        _host.Step(1, frameTime: 2);
        Assert.Equal((0.1f, 2f), (Time.Delta, Time.RealDelta));

        // Even a frame of no length must report some real time.
        _host.Step(1, frameTime: 0);
        Assert.True(Time.RealDelta > 0);
    }

    [Fact]
    public void A_task_goes_on_in_the_main_loop_and_its_failure_is_logged()
    {
        var signal = new Signal();
        var (start, landedOn) = (Time.Frame, -1);
        Work().Forget();

        // Work has run as far as its await on the signal and goes on only when frames are stepped.
        signal.Set();
        _host.Step(10);

        // The landing frame is fixed at three after the start, whenever the worker thread
        // finishes.
        Assert.Equal(start + 3, landedOn);
        // The message carries the sum, so it also proves that the worker's result came back.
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
