using Quorvane.Content.Sounds;
using Quorvane.Engine.Audio;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Sounds;

public class SoundLibraryTests
{
    private const int TenMilliseconds = AudioClip.SampleRate / 100;

    [Fact]
    public void No_sound_is_silent_clips_or_clicks()
    {
        using var host = new TestHost();
        var clips = SoundLibrary.All.SelectMany(unit => unit.Clips, (unit, clip) => (unit.IsLoop, Clip: clip)).ToList();

        var faults = clips
            .SelectMany(
                entry => FaultsOf(entry.Clip.Samples.ToArray(), entry.IsLoop),
                (entry, fault) => $"{entry.Clip.Name} {fault}"
            )
            .ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_two_sounds_share_a_name_and_listing_them_synthesises_nothing()
    {
        using var host = new TestHost();
        var units = SoundLibrary.All.ToList();

        Assert.Distinct(units.Select(unit => unit.Name));
        Assert.All(units, unit => Assert.NotEmpty(unit.Clips));
        Assert.DoesNotContain(units.SelectMany(unit => unit.Clips), clip => clip.IsReady);
    }

    private static IEnumerable<string> FaultsOf(float[] samples, bool isLoop)
    {
        var peak = Peak(samples);
        if (!samples.All(float.IsFinite) || peak > 0.95f)
            yield return "clips";
        if (MathF.Sqrt(samples.Average(sample => sample * sample)) < 0.005f)
            yield return "is silent";
        if (MathF.Abs(samples.Average()) > 0.02f * peak)
            yield return "is off centre";

        if (isLoop && HasSeam(samples))
            yield return "has a seam";
        if (!isLoop && Math.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.01f * peak)
            yield return "starts or ends with a click";
        if (!isLoop && Peak(samples[^TenMilliseconds..]) > 0.15f * peak)
            yield return "is cut short";
    }

    // The wave must bend no more sharply across the join than it does on either side of it.
    private static bool HasSeam(float[] samples)
    {
        float[] join = [.. samples[^TenMilliseconds..], .. samples[..TenMilliseconds]];
        var bends = Enumerable.Range(0, join.Length - 2).Select(i => join[i] - 2 * join[i + 1] + join[i + 2]).ToArray();
        var (from, to) = (TenMilliseconds - 2, TenMilliseconds);
        return Peak(bends[from..to]) > 1.5f * Math.Max(Peak(bends[..from]), Peak(bends[to..]));
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
