namespace Quorvane.Engine.Devices;

/// <summary>A phone's vibration motor. Times are milliseconds, amplitudes 0 (a pause) to 255.</summary>
public interface IVibrator
{
    /// <summary>The device's plain buzz.</summary>
    void Vibrate();

    /// <param name="milliseconds">How long.</param>
    /// <param name="amplitude">How strongly; null on a motor that has one strength only.</param>
    void OneShot(long milliseconds, int? amplitude);

    /// <param name="timings">Off, on, off, on and so on.</param>
    /// <param name="amplitudes">One for each timing; null on a motor that has one strength only.</param>
    /// <param name="repeat">The index to repeat from, or -1 to play once.</param>
    void Waveform(long[] timings, int[]? amplitudes, int repeat);
}
