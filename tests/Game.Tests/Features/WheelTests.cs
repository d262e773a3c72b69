/*
 * Checks the wheel base class through a small TestWheel: which slice a draw picks, which spins are
 * accepted, and where and how often a spin ends. The helper Wheel builds a wheel that stands on
 * slice 0, and TestWheel records each stop and passes it on to a callback. The draw tests set the
 * losing streak in Preferences before they draw, since the wheel keeps its count there. The spin
 * tests let the host run until the wheel has stopped, and several start a new spin from inside the
 * callback.
 */
using Quorvane.Engine.Storage;
using Quorvane.Game.Features.Wheel;

namespace Quorvane.Game.Tests.Features;

public sealed class WheelTests
{
    [Fact]
    public void A_wheel_of_only_exceptional_slices_keeps_its_first_draw_while_the_streak_is_short()
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 4, exceptional: _ => true);
        Preferences.SetInt(TestWheel.LOSE_STREAK_COUNTER, 0);

        // With every slice exceptional there is no plain one to move the draw to, so any index
        // will do. The draw still counts as a loss and takes the streak from 0 to 1.
        var index = wheel.GetRandomStopIndex();

        Assert.InRange(index, 0, 3);
        Assert.Equal(1, Preferences.GetInt(TestWheel.LOSE_STREAK_COUNTER, -1));
    }

    [Fact]
    public void Protected_spins_miss_the_exceptional_slice_until_the_streak_is_reached()
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 2, exceptional: index => index == 1);
        Preferences.SetInt(TestWheel.LOSE_STREAK_COUNTER, 0);

        // The streak stands at 0, 1 and 2 before these draws, each below the minimum of 3, so all
        // must land on slice 0. ToList makes the draws happen here, once each, before the counter
        // is read.
        var draws = Enumerable.Range(0, 3).Select(_ => wheel.GetRandomStopIndex()).ToList();

        Assert.All(draws, index => Assert.Equal(0, index));
        Assert.Equal(3, Preferences.GetInt(TestWheel.LOSE_STREAK_COUNTER, -1));
    }

    /// <summary>
    /// Eight slices have the indices 0 to 7, so 8 is the first one outside. For slice 3 the wheel
    /// must count as spinning as soon as StartSpin returns, with no frame in between.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(12, false)]
    [InlineData(3, true)]
    public void A_spin_to_a_slice_that_is_not_there_is_ignored(int target, bool spins)
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 8, exceptional: _ => false);

        wheel.StartSpin(target);

        Assert.Equal(spins, wheel.IsSpinning);
    }

    [Fact]
    public void A_spin_ends_on_its_target_at_the_exact_angle_and_tells_once()
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 8, exceptional: _ => false);
        // Stands the wheel on slice 6, so that the way to slice 1 crosses the end of the index
        // range. The request for slice 4 comes during that spin and must be dropped.
        wheel.Initialize(6);
        wheel.StartSpin(1);
        wheel.StartSpin(4);

        host.TryRunUntil(() => !wheel.IsSpinning, 30f);

        Assert.Equal([1], wheel.Stops);
        Assert.Equal(1, wheel.CurrentSliceIndex);
        // A slice covers 360 / 8 = 45 degrees, so slice 1 lies at 45. From there slice 4 is three
        // slices on, 3 × 45 = 135.
        Assert.Equal(45f, wheel.Transform.LocalEuler.Z, 0.01f);
        Assert.Equal(135f, wheel.GetAdditionalRotation(4));
    }

    [Fact]
    public void A_spin_asked_for_as_the_last_one_stops_goes_ahead()
    {
        // The screen that shows a wheel frees its buttons in that moment.
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 8, exceptional: _ => false);
        wheel.Stopped = index =>
        {
            // Asks only after slice 2, or every stop would start another spin. The wheel must
            // already count as idle when it calls back, because a running wheel ignores a new
            // spin.
            if (index == 2)
                wheel.StartSpin(5);
        };

        wheel.StartSpin(2);
        host.TryRunUntil(() => wheel.Stops.Count == 2, 60f);

        Assert.Equal([2, 5], wheel.Stops);
        Assert.False(wheel.IsSpinning);
    }

    [Theory]
    [InlineData(Ending.WithoutTurning)]
    [InlineData(Ending.CutShortByHiding)]
    public void A_wheel_takes_a_new_spin_once_the_last_one_is_over(Ending ending)
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 8, exceptional: _ => false, timesToRotate: ending == Ending.WithoutTurning ? 0f : 1f);
        wheel.StartSpin(ending == Ending.WithoutTurning ? 0 : 3);
        if (ending == Ending.CutShortByHiding)
        {
            // Two frames let the spin get under way before the wheel is hidden and shown again. If
            // it stayed marked as spinning, the spin to 5 would be ignored.
            host.Step(2);
            wheel.Object.SetActive(false);
            wheel.Object.SetActive(true);
        }

        wheel.StartSpin(5);
        host.TryRunUntil(() => wheel.Stops.Contains(5), 30f);

        Assert.Equal(5, wheel.CurrentSliceIndex);
        Assert.False(wheel.IsSpinning);
    }

    [Fact]
    public void A_spin_that_the_stop_of_a_spin_without_turning_asks_for_counts_as_running()
    {
        using var host = GameFixture.Start();
        var wheel = Wheel(slices: 8, exceptional: _ => false, timesToRotate: 0f);
        wheel.Stopped = index =>
        {
            if (index == 0)
                wheel.StartSpin(5);
        };

        wheel.StartSpin(0);
        // The stop on slice 0 has started the spin to 5 inside the call above, so this request
        // must be dropped. If that call cleared the spinning mark after its callback, slice 2
        // would get through.
        wheel.StartSpin(2);
        host.TryRunUntil(() => !wheel.IsSpinning, 30f);

        Assert.Equal([0, 5], wheel.Stops);
    }

    public enum Ending
    {
        /// <summary>A spin to the slice it stands on, with no full turns to make, is over inside its start call.</summary>
        WithoutTurning,

        /// <summary>Hiding the wheel ends its routine.</summary>
        CutShortByHiding,
    }

    /// <summary>
    /// Sets a minimum streak of 3 for the draw tests. With timesToRotate at 0 a spin covers only
    /// the angle to its target, which is nothing when the wheel already stands there.
    /// </summary>
    private static TestWheel Wheel(int slices, Func<int, bool> exceptional, float timesToRotate = 1f)
    {
        var config = new TestConfiguration
        {
            slicesCount = slices,
            useMinLoseStreakForExceptional = true,
            minLoseStreak = 3,
            rotationStartSpeed = 20f,
            timesToRotate = timesToRotate,
        };
        config.sliceConfigurations.AddRange(
            Enumerable
                .Range(0, slices)
                .Select(index => new BaseWheelSliceConfiguration { exceptionalReward = exceptional(index) })
        );
        var template = Assets.Template("Slice", root => root.Add(new TestSlice()));
        var wheel = SceneObject
            .Spawn("Wheel")
            .Add(new TestWheel { wheelSliceTemplate = template.Require<TestSlice>(), wheelConfiguration = config });
        wheel.Initialize(0);
        return wheel;
    }

    private sealed class TestConfiguration : BaseWheelConfiguration<BaseWheelSliceConfiguration>;

    /// <summary>
    /// Ignores its config, as the tests look at the wheel's index and angle and not at what a slice
    /// shows.
    /// </summary>
    private sealed class TestSlice : BaseWheelSlice<BaseWheelSliceConfiguration>
    {
        public override void Initialize(BaseWheelSliceConfiguration config, int wheelIndex) { }
    }

    private sealed class TestWheel : BaseWheel<TestSlice, TestConfiguration, BaseWheelSliceConfiguration>
    {
        public List<int> Stops { get; } = [];

        public Action<int>? Stopped { get; set; }

        protected override void OnStoppedOnIndex(int index)
        {
            // Recorded before the callback, which may start a spin that ends inside its own start
            // call. The list then still holds the stops in their order.
            Stops.Add(index);
            Stopped?.Invoke(index);
        }
    }
}
