/*
 * Checks audio playback with and without an output. StartWithOutput attaches a Mixdown to a test
 * host, Play starts a source on a new object, and Render pulls 2048 mixed samples into an array,
 * so sound is judged by its numbers. The tests step the host after changing a source or group and
 * before rendering. Clips from Steady have one constant level, so an expected sample is that level
 * times the gains.
 */
using System.Threading;
using Quorvane.Engine.Audio;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// The clip lasts 0.5 s, which is 30 frames at pitch 1 and 15 at pitch 2. Time.Scale is 0, so
    /// the source must run on real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    public void Without_a_device_a_source_ends_on_time_and_nothing_is_synthesised(float pitch, int frames)
    {
        using var host = new TestHost();
        var clip = new AudioClip(0.5f, count => new float[count]);
        var source = Play(clip);
        source.Pitch = pitch;
        Time.Scale = 0;

        host.Step(frames - 1);
        Assert.True(source.IsPlaying);
        // Two steps allow the end to fall one frame late.
        host.Step(2);
        Assert.False(source.IsPlaying);
        // Still not ready, so the function that makes the samples was not run for a sound that
        // nobody could hear.
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_pitch_or_volume_that_is_not_a_number_neither_keeps_a_source_going_nor_reaches_the_speakers()
    {
        using var host = StartWithOutput(out var mix);
        var source = Play(Steady(0.8f));
        (source.Pitch, source.Volume) = (float.NaN, float.NaN);
        host.Step();

        Assert.All(Render(mix), sample => Assert.True(float.IsFinite(sample)));
        // The clip lasts 1 s, so even with a pitch of NaN it must have run out by now.
        host.RunFor(1.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_is_heard_through_its_volume_and_every_group_of_its_mixer()
    {
        using var host = StartWithOutput(out var mix);
        var mixer = new AudioMixer("Master", "Inner");
        var source = Play(Steady(0.8f));
        source.Volume = 0.5f;
        source.Output = mixer.FindGroup("Inner");
        mixer.FindGroup("Master")!.Decibels = -6.0206f;
        host.Step();
        // 0.8 * 0.5 = 0.4, and -6.0206 dB is a gain of 10^(-6.0206 / 20) = 0.5, which makes 0.2.
        // The source plays into Inner, so Master's gain must reach it from the group above.
        Assert.Equal(0.2f, Render(mix)[^1], tolerance: 1e-3f);

        mixer.FindGroup("Master")!.Decibels = AudioMixer.Silence;
        host.Step();
        Assert.Equal(0, Render(mix)[^1]);
    }

    [Fact]
    public void Pausing_resuming_and_stopping_never_click()
    {
        using var host = StartWithOutput(out var mix);
        var source = Play(Steady(0.8f));
        host.Step();
        List<float> heard = [.. Render(mix)];

        foreach (
            var (action, level) in new (Action, float)[] { (source.Pause, 0), (source.Resume, 0.8f), (source.Stop, 0) }
        )
        {
            action();
            host.Step();
            heard.AddRange(Render(mix));
            Assert.Equal(level, heard[^1], tolerance: 1e-4f);
        }

        // The renders are joined, so a jump from one buffer to the next counts too. With at most
        // 0.01 between neighbours, the fall from 0.8 to 0 takes at least 80 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        using var host = StartWithOutput(out var mix);
        for (var i = 0; i < 10; i++)
            Play(Steady(0.9f));
        host.Step();

        // Ten sources at 0.9 add up to 9, so the mix must be held to 1 and yet stay as loud as one
        // source alone.
        Assert.All(Render(mix), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    [Fact]
    public void A_clip_that_nobody_prepared_is_made_off_the_main_thread_and_then_heard()
    {
        using var host = StartWithOutput(out var mix);
        // Starts as the test's own thread, so the check below fails both if the function did not
        // run and if it ran here.
        var maker = Environment.CurrentManagedThreadId;
        var clip = new AudioClip(
            1,
            count =>
            {
                maker = Environment.CurrentManagedThreadId;
                return [.. Enumerable.Repeat(0.5f, count)];
            }
        );
        Play(clip);
        host.Step();

        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromMinutes(1)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
        Assert.Equal(0.5f, Render(mix)[0]);
    }

    private static TestHost StartWithOutput(out Mixdown mix)
    {
        var host = new TestHost();
        AudioPlayback.Current.Output = mix = new Mixdown();
        return host;
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(1, count => [.. Enumerable.Repeat(level, count)]);
        // Makes the samples now, so that a render straight after Play has something to mix.
        clip.Prepare();
        return clip;
    }

    private static AudioSource Play(AudioClip clip)
    {
        var source = SceneObject.Spawn("Source").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    private static float[] Render(Mixdown mix)
    {
        var stereo = new float[2048];
        mix.Render(stereo);
        return stereo;
    }
}
