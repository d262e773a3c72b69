/*
 * Turns impact kinds into vibrator calls, with the API level read once from the operating system
 * text. Selection becomes a single pulse, the other kinds look up a fixed waveform, and a kind
 * without one does nothing. Both Vibrate overloads send amplitudes only when that level reaches
 * HapticSupportVersion, and otherwise pass null, so only the timings are given.
 */
using Quorvane.Engine.Devices;

namespace Quorvane.Game.Core.Haptics;

/// <summary>Drives a phone's vibrator. On any other system it reports no support.</summary>
public sealed class AndroidHapticInvoker(string operatingSystem, IVibrator vibrator) : HapticInvokerBase
{
    public const int HapticSupportVersion = 26;

    private const int LightDuration = 20;
    private const int MediumDuration = 40;
    private const int HeavyDuration = 80;
    private const int LightAmplitude = 40;
    private const int MediumAmplitude = 120;
    private const int HeavyAmplitude = 255;
    private const int PlayOnce = -1;

    /// <summary>
    /// Timings and amplitudes pair up by index, so both arrays need the same length. Entries
    /// alternate between silence and vibration, starting with a silence of zero length.
    /// </summary>
    private static readonly Pattern LightImpactPattern = new([0, LightDuration], [0, LightAmplitude]);
    private static readonly Pattern MediumImpactPattern = new([0, MediumDuration], [0, MediumAmplitude]);
    private static readonly Pattern HeavyImpactPattern = new([0, HeavyDuration], [0, HeavyAmplitude]);
    /// <summary>
    /// Reads as 20 ms at amplitude 40, a 20 ms pause, then 80 ms at 255.
    /// </summary>
    private static readonly Pattern SuccessPattern = new([0, 20, 20, 80], [0, 40, 0, 255]);
    private static readonly Pattern WarningPattern = new([0, 80, 20, 40], [0, 255, 0, 120]);
    private static readonly Pattern FailurePattern = new(
        [0, 40, 20, 40, 20, 80, 20, 20],
        [0, 120, 0, 120, 0, 255, 0, 40]
    );

    /// <summary>The number after the first dash, as in "Android OS 10 / API-29"; 0 when there is none.</summary>
    public int SdkVersion { get; } = ParseSdkVersion(operatingSystem);

    public override bool IsSupported => SdkVersion >= HapticSupportVersion;

    public override void Impact(ImpactFeedback feedback)
    {
        if (feedback == ImpactFeedback.Selection)
            Vibrate(LightDuration, LightAmplitude);
        else if (PatternOf(feedback) is { } pattern)
            Vibrate(pattern.Timings, pattern.Amplitudes, PlayOnce);
    }

    /// <summary>Despite its name, <paramref name="frequency"/> is the length in milliseconds.</summary>
    public override void CustomImpact(float amplitude, float frequency) => Vibrate(Whole(frequency), Whole(amplitude));

    public void Vibrate(long milliseconds, int amplitude) =>
        vibrator.OneShot(milliseconds, IsSupported ? amplitude : null);

    public void Vibrate(long[] pattern, int[] amplitudes, int repeat) =>
        vibrator.Waveform(pattern, IsSupported ? amplitudes : null, repeat);

    /// <summary>
    /// Drops the fraction, so 39.9 gives 39. Infinity gets a fixed result because the language
    /// leaves that cast unspecified.
    /// </summary>
    private static int Whole(float value) => float.IsInfinity(value) ? int.MinValue : (int)value;

    private static int ParseSdkVersion(string operatingSystem)
    {
        // At most three characters after the dash are parsed, and the parser accepts trailing
        // white space: "API-29 (X)" yields "29 " and so 29.
        const int digits = 3;
        var dash = operatingSystem.IndexOf('-');
        var rest = operatingSystem.AsSpan(dash + 1);
        // A desktop's text can have a number after a dash too, as in "Linux 6.8.0-101".
        var isApiLevel = dash >= 0 && operatingSystem.AsSpan(0, dash).EndsWith("API");
        // Without a dash the rest is the whole text, but isApiLevel is false and the result is 0.
        // Text that is not a number gives 0 too.
        return isApiLevel && int.TryParse(rest[..Math.Min(digits, rest.Length)], out var version) ? version : 0;
    }

    private static Pattern? PatternOf(ImpactFeedback feedback) =>
        feedback switch
        {
            ImpactFeedback.Light => LightImpactPattern,
            ImpactFeedback.Medium => MediumImpactPattern,
            ImpactFeedback.Heavy => HeavyImpactPattern,
            ImpactFeedback.Success => SuccessPattern,
            ImpactFeedback.Warning => WarningPattern,
            ImpactFeedback.Failure => FailurePattern,
            _ => null,
        };

    private sealed record Pattern(long[] Timings, int[] Amplitudes);
}
