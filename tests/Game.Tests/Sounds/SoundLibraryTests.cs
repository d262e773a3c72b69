/*
 * Measures the samples of every library sound for audible defects, and checks that listing the
 * library is cheap and its names are unique. FaultsOf yields a phrase for each defect in one take,
 * with separate rules for loops and one-shots, and Copies compares the takes of a sound in pairs.
 * Thresholds are mostly relative to a take's own peak, so quiet and loud sounds are judged alike.
 * One test feeds synthetic sines to FaultsOf to prove that the checks themselves work.
 */
using Quorvane.Content.Sounds;
using Quorvane.Engine.Audio;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Counted in samples, as are the slices below; a hundred such windows make one second.
    /// </summary>
    private const int TenMilliseconds = AudioClip.SampleRate / 100;

    /// <summary>A quarter of a millisecond: the span in which a hard edge would be heard as a click.</summary>
    private const int Edge = AudioClip.SampleRate / 4000;

    /// <summary>Quieter than this, against the sound's own peak, counts as silence.</summary>
    private const float Silence = 0.01f;

    /// <summary>
    /// Only names leave this property, because its host is disposed on return; each test looks its
    /// unit up again under a host of its own.
    /// </summary>
    public static TheoryData<string> Names
    {
        get
        {
            using var host = new TestHost();
            return [.. SoundLibrary.All.Select(unit => unit.Name)];
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_starts_at_once_and_never_clips_or_clicks(string name)
    {
        using var host = new TestHost();
        var unit = SoundLibrary.All.Single(each => each.Name == name);
        var takes = unit.Clips.Select(clip => clip.Samples.ToArray()).ToList();

        // Faults of all takes are gathered before asserting, so one run reports everything wrong
        // with the sound.
        var faults = takes
            .SelectMany((samples, take) => FaultsOf(samples, unit.IsLoop).Select(fault => $"take {take + 1} {fault}"))
            .Concat(Copies(takes))
            .ToList();

        Assert.True(faults.Count == 0, $"{name}:\n{string.Join("\n", faults)}");
    }

    [Fact]
    public void No_two_sounds_share_a_name_and_listing_them_synthesises_nothing()
    {
        using var host = new TestHost();
        var units = SoundLibrary.All.ToList();

        Assert.Distinct(units.Select(unit => unit.Name));
        Assert.All(units, unit => Assert.NotEmpty(unit.Clips));
        // Reading names and counting clips must leave each clip unready; touching Samples before
        // this line would defeat the check.
        Assert.DoesNotContain(units.SelectMany(unit => unit.Clips), clip => clip.IsReady);
    }

    /// <summary>
    /// Thirty whole cycles end where they began. With 30.3 the wave stops 0.3 of a cycle in, near
    /// 0.48, and falls back to 0 at the join.
    /// </summary>
    [Fact]
    public void A_loop_cut_mid_cycle_has_a_seam_and_as_a_one_shot_clicks()
    {
        float[] Sine(int length, float cycles) =>
            [.. Enumerable.Range(0, length).Select(i => MathF.Sin(MathF.Tau * cycles * i / length) * 0.5f)];

        Assert.DoesNotContain("has a seam", FaultsOf(Sine(AudioClip.SampleRate, cycles: 30), isLoop: true));
        Assert.Contains("has a seam", FaultsOf(Sine(AudioClip.SampleRate, cycles: 30.3f), isLoop: true));
        Assert.Contains("starts or ends with a click", FaultsOf(Sine(AudioClip.SampleRate, 30.3f), isLoop: false));
    }

    private static IEnumerable<string> FaultsOf(float[] samples, bool isLoop)
    {
        var peak = Peak(samples);
        // NaN compares false with everything, so the peak limit alone would let it through;
        // finiteness is tested separately.
        if (!samples.All(float.IsFinite) || peak > 0.95f)
            yield return "clips";
        if (MathF.Sqrt(samples.Average(sample => sample * sample)) < 0.005f)
            yield return "is silent";
        // The mean of a centred wave is near zero; an offset above 2 percent of the peak is a
        // fault.
        if (MathF.Abs(samples.Average()) > 0.02f * peak)
            yield return "is off centre";
        if (LongestSilence(samples, peak) > 0.25f)
            yield return "falls silent in the middle";

        if (isLoop && HasSeam(samples))
            yield return "has a seam";
        // A loop has no audible start or end, so the edge checks below apply to one-shots only.
        if (isLoop)
            yield break;

        // Something above the silence level must come within the first 100 milliseconds.
        if (Peak(samples[..Math.Min(samples.Length, 10 * TenMilliseconds)]) < Silence * peak)
            yield return "starts late";
        if (Math.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > Silence * peak)
            yield return "starts or ends with a click";
        // Catches a steep jump just inside the edge, which the end samples alone would miss if
        // they are near zero.
        if (Math.Max(LargestStep(samples[..Edge]), LargestStep(samples[^Edge..])) > 0.15f * peak)
            yield return "jumps at an edge";
        // The last 10 milliseconds must have faded to 15 percent of the peak or less.
        if (Peak(samples[^TenMilliseconds..]) > 0.15f * peak)
            yield return "is cut short";
    }

    /// <summary>Takes that are copies of each other give a repeated sound nothing to vary by.</summary>
    private static IEnumerable<string> Copies(List<float[]> takes) =>
        from first in Enumerable.Range(0, takes.Count)
        from second in Enumerable.Range(first + 1, takes.Count - first - 1)
        where Difference(takes[first], takes[second]) < 0.2f
        select $"take {second + 1} copies take {first + 1}";

    // The wave must bend and step no more sharply across the join than it does on either side of it.
    private static bool HasSeam(float[] samples)
    {
        // Puts the end before the beginning, as playback does when it loops; the join lies between
        // indexes TenMilliseconds - 1 and TenMilliseconds.
        float[] join = [.. samples[^TenMilliseconds..], .. samples[..TenMilliseconds]];
        var steps = Enumerable.Range(0, join.Length - 1).Select(i => join[i + 1] - join[i]).ToArray();
        var bends = Enumerable.Range(0, steps.Length - 1).Select(i => steps[i + 1] - steps[i]).ToArray();
        // Step i runs from sample i to i + 1, so one step crosses the join. Each bend uses two
        // steps, so two bends touch it, and their range starts one index earlier.
        return StandsOut(steps, TenMilliseconds - 1, TenMilliseconds)
            || StandsOut(bends, TenMilliseconds - 2, TenMilliseconds);
    }

    /// <summary>
    /// The end of the range is exclusive. The comparison is strict, so a stretch of pure zeros does
    /// not stand out.
    /// </summary>
    private static bool StandsOut(float[] values, int from, int to) =>
        Peak(values[from..to]) > 1.5f * Math.Max(Peak(values[..from]), Peak(values[to..]));

    /// <summary>In seconds, up to the last moment that is heard; rests in a tune are short.</summary>
    private static float LongestSilence(float[] samples, float peak)
    {
        var windows = samples.Chunk(TenMilliseconds).Select(window => Peak(window) >= Silence * peak).ToList();
        var (longest, run) = (0, 0);
        // Stopping at the last heard window keeps a silent tail from counting as a gap. If no
        // window is heard the index is -1, nothing is taken and the result is 0.
        foreach (var isHeard in windows.Take(windows.LastIndexOf(true)))
        {
            run = isHeard ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }

        // Windows are hundredths of a second: 30 silent ones in a row give 0.3, over the 0.25 that
        // is allowed.
        return longest / 100f;
    }

    /// <summary>The loudness of what is left when one take is taken from another, against the first.</summary>
    private static float Difference(float[] first, float[] second)
    {
        // Takes may differ in length, so only the stretch they share is compared; identical
        // stretches of an audible sound give 0.
        var length = Math.Min(first.Length, second.Length);
        var rest = Enumerable.Range(0, length).Select(i => first[i] - second[i]).ToArray();
        return Loudness(rest) / Loudness(first[..length]);
    }

    /// <summary>
    /// Needs at least two samples, since Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) =>
        Enumerable.Range(0, samples.Length - 1).Max(i => MathF.Abs(samples[i + 1] - samples[i]));

    /// <summary>
    /// Root mean square, which weighs the whole stretch where Peak looks at a single sample.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
