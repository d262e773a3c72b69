/*
 * Accepts each vibration call and does nothing, so callers need no check for a motor.
 */
namespace Quorvane.Engine.Devices;

/// <summary>A desktop has no motor.</summary>
internal sealed class NoVibrator : IVibrator
{
    public void Vibrate() { }

    public void OneShot(long milliseconds, int? amplitude) { }

    public void Waveform(long[] timings, int[]? amplitudes, int repeat) { }
}
