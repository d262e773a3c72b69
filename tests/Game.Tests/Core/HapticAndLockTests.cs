/*
 * Checks two limits on repeated feedback: locks that refuse a key for a short while, and loops of
 * haptic impacts. Time is advanced in small amounts around the expected moments, and the answers
 * or the number of vibrations are compared. The loop test puts a counting vibrator and a supported
 * system text in place before the game starts.
 */
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.CallLocks;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.TimeScaling;

namespace Quorvane.Game.Tests.Core;

public sealed class HapticAndLockTests
{
    [Fact]
    public void A_locked_key_plays_again_only_once_its_lock_time_has_passed_in_real_time()
    {
        using var host = GameFixture.Start();
        var coins = MulticallInfo.CoinsFinishFlyIteraction;
        // Real time, so that it also unlocks behind a pause.
        TimeManager.Instance.SetZeroImmediate();

        Assert.True(MulticallLockerManager.Instance.TryPlay(coins));
        host.RunFor(0.03f);
        Assert.False(MulticallLockerManager.Instance.TryPlay(coins));
        // 0.06 seconds after the first play. The refused try halfway did not start the lock over,
        // or this one would be refused too.
        host.RunFor(0.03f);
        Assert.True(MulticallLockerManager.Instance.TryPlay(coins));
    }

    [Theory]
    [InlineData("", 0.05f)]
    [InlineData(null, 0.05f)]
    [InlineData("hit", 0f)]
    [InlineData("hit", float.Epsilon)]
    [InlineData("hit", -1f)]
    public void A_key_without_a_name_or_a_lock_time_never_locks(string? key, float lockTime)
    {
        using var host = GameFixture.Start();
        var info = new MulticallInfo(key, lockTime);

        Assert.True(MulticallLockerManager.Instance.TryPlay(info));
        // No time passes between the two calls, so even the shortest real lock would refuse this
        // one. A lock time as small as float.Epsilon counts as none.
        Assert.True(MulticallLockerManager.Instance.TryPlay(info));
    }

    [Fact]
    public void A_loop_of_impacts_repeats_at_its_delay_and_a_second_of_its_kind_starts_it_over()
    {
        var vibrator = new CountingVibrator();
        using var host = GameFixture.Start(prepare: () =>
        {
            Device.Current.OperatingSystem = "Android OS 13 / API-33";
            Device.Current.Vibrator = vibrator;
        });
        var loop = new LoopImpactInfo(ImpactFeedback.Light, 0.5f);

        HapticManager.Instance.StartImpactLoop(loop);
        host.RunFor(1.1f);
        // Impacts at 0, 0.5 and 1.0 seconds: the first comes at once.
        Assert.Equal(3, vibrator.Waveforms);

        HapticManager.Instance.StartImpactLoop(loop);
        Assert.Equal(4, vibrator.Waveforms);
        host.RunFor(0.4f);
        // The old loop was due at about 1.5 seconds, which is now. Silence shows that it was
        // replaced, and the new one is due 0.5 after its own start.
        Assert.Equal(4, vibrator.Waveforms);

        HapticManager.Instance.StopImpactLoop(loop);
        host.RunFor(1f);
        Assert.Equal(4, vibrator.Waveforms);
    }

    private sealed class CountingVibrator : IVibrator
    {
        public int Waveforms { get; private set; }

        public void Vibrate() { }

        public void OneShot(long milliseconds, int? amplitude) { }

        /// <summary>
        /// The one call that is counted, so an impact sent in another way would leave the number
        /// short.
        /// </summary>
        public void Waveform(long[] timings, int[]? amplitudes, int repeat) => Waveforms++;
    }
}
