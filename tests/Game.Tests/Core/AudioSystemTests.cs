/*
 * Plays effects, music, placed sounds and a timeline through the audio systems on a simulated
 * host, with time moved on by Step and RunFor. Start builds the content, Unit makes a silent clip,
 * and Place puts a sound source at a distance from the origin. The tests look at the sources in
 * each system's pool to see what is playing, how loud, and whether a source is free again. Sounds
 * must therefore be started before time is advanced, and volumes read after it.
 */
using Quorvane.Content;
using Quorvane.Content.Settings;
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Engine.Audio;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Container;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class AudioSystemTests
{
    /// <summary>
    /// Read anew at each use, because a restart of the host in mid-test may put another instance in
    /// place.
    /// </summary>
    private static SfxAudioSystem Sfx => SfxAudioSystem.Instance;
    private static MusicAudioSystem Music => MusicAudioSystem.Instance;

    [Fact]
    public void Effects_asked_for_while_off_are_dropped_and_the_switch_survives_a_crash()
    {
        using var host = Start();
        Sfx.SwitchAudioAvailability();
        // A dropped request gives null instead of a source.
        Assert.Null(Sfx.Play(Unit()));
        Assert.Equal(0, Sfx._pool.MixerGroup!.Gain);

        host.KillAndRestart();
        // The switch was saved before the kill, and separately for effects and music.
        Assert.False(Sfx.IsAudioEnabled);
        Assert.True(Music.IsAudioEnabled);

        // Asked for while still off, so switching on afterwards must not bring it back.
        Sfx.Play(Unit());
        Sfx.SwitchAudioAvailability();
        Assert.DoesNotContain(Sfx._pool.Sources, source => source.IsPlaying);
        Assert.Equal(1, Sfx._pool.MixerGroup!.Gain);
    }

    [Fact]
    public void Music_waits_while_off_and_goes_on_when_switched_on()
    {
        using var host = Start();
        var playing = Music.Play(Unit())!;
        var asked = Unit();
        Music.SwitchAudioAvailability();
        Music.Play(asked);
        Music.ResumeAll();
        // Two seconds outlast the one-second clip. The first piece can still be playing later only
        // if it was held, not left to run silently to its end. ResumeAll above must not override
        // the switch either.
        host.RunFor(2);
        Assert.DoesNotContain(Music._pool.Sources, source => source.IsPlaying);

        Music.SwitchAudioAvailability();

        Assert.True(playing.IsPlaying);
        // The piece asked for during the silence starts now, beside the one that was held.
        Assert.Single(Music._pool.Sources, source => source.IsPlaying && source.CurrentUnit == asked);
    }

    [Fact]
    public void A_replaced_sound_fades_out_before_its_source_is_free()
    {
        using var host = Start();
        var old = Unit();
        var source = Sfx.Play(old)!;
        var stops = 0;
        source.SetOnStopped(() => stops++);
        var replacement = Unit();
        // Playing the replacement stops the old unit, but by a fade, so the old source stays taken
        // and the new sound needs another one.
        replacement.Replace = old;

        Assert.NotSame(source, Sfx.Play(replacement));
        host.Step(2);
        // A second stop in the middle of the fade must neither cut it short nor start it over, nor
        // report the stop twice.
        Sfx.Stop(source);
        Assert.InRange(source.AudioSource.Volume, 0.5f, 0.9f);
        Assert.False(source.IsFree);

        host.Step(5);
        Assert.True(source.IsFree);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void Quick_repeats_climb_in_pitch_and_a_rest_brings_it_down()
    {
        using var host = Start();
        var unit = Unit();
        (unit.HasPitch, unit.PitchStartValue, unit.PitchMaxValue) = (true, 1, 2);
        float Play() => Sfx.Play(unit)!.AudioSource.Pitch;

        // The pitch rises before the sound is played, so the first play is already at 1.5, not 1.
        // The second reaches 2 and the third is held at that maximum.
        Assert.Equal([1.5f, 2, 2], [Play(), Play(), Play()]);
        host.RunFor(1.5f);
        Assert.Equal(1.5f, Play());
    }

    [Fact]
    public void The_pool_grows_only_while_all_sources_are_busy()
    {
        using var host = Start();
        // Three more than the pool holds, so the first round has to make it grow.
        var count = Sfx._pool.Sources.Count + 3;
        for (var round = 0; round < 2; round++)
        {
            // ToList plays each sound once, before the comparison. Distinct sources mean that no
            // sound took one from another still playing.
            Assert.Distinct(Enumerable.Range(0, count).Select(_ => Sfx.Play(Unit())).ToList());
            // Long enough for the one-second clips to end, so the second round finds free sources
            // and the count stays as it was.
            host.RunFor(1.1f);
        }

        Assert.Equal(count, Sfx._pool.Sources.Count);
    }

    [Fact]
    public void A_placed_sound_follows_its_distance_and_fades_without_a_burst()
    {
        using var host = Start();
        var placed = Place(Unit(), distance: 7.5f);
        placed.Play();
        var source = Sfx._pool.Sources.Single(source => source.IsPlaying).AudioSource;
        // Volume falls in a straight line to zero at the radius: 1 - 7.5 / 10 = 0.25. At a
        // distance of 5 it is 0.5.
        Assert.Equal(0.25f, source.Volume, tolerance: 1e-3f);

        placed.Transform.Position = new Vector3(0, 0, 5);
        host.Step();
        Assert.Equal(0.5f, source.Volume, tolerance: 1e-3f);

        placed.Stop();
        // The volume is read before each step, so the frame of the stop itself is covered too. A
        // fade starting from full volume would break the upper bound of about 0.5.
        for (var frame = 0; frame < 10; frame++, host.Step())
            Assert.InRange(source.Volume, 0, 0.501f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_placed_sound_leaves_its_source_alone_once_another_sound_has_it()
    {
        using var host = Start();
        var unit = Unit();
        var placed = Place(unit, distance: 7.5f);
        placed.Play();
        var source = Sfx._pool.Sources.Single(source => source.IsPlaying);
        host.RunUntil(() => source.IsFree);

        // The same unit is used on purpose: the placed sound cannot tell from the unit that its
        // old source now serves someone else.
        Assert.Same(source, Sfx.Play(unit));
        host.Step();
        placed.Object.DestroyNow();
        host.Step(10);

        Assert.True(source.IsPlaying);
        // Full volume shows that neither the distance of 7.5 nor the fade on destruction reached
        // the reused source.
        Assert.Equal(1, source.AudioSource.Volume);
    }

    [Fact]
    public void A_timeline_follows_the_switch_in_mid_play()
    {
        using var host = Start();
        var player = SceneObject
            .Spawn("Intro")
            .Add(new TimelinePlayer { Timeline = new Timeline(new AudioTrack(Unit().Clips[0], Start: 0.2f)) });
        AudioSource? Sounding() => player.Object.GetAll<AudioSource>().Find(source => source.IsPlaying);
        host.RunFor(0.4f);
        Assert.NotNull(Sounding());

        Sfx.SwitchAudioAvailability();
        // The player takes over the state of the effects switch, so the switch has to be turned
        // first.
        player.SwitchEnablingLikeSfx();
        host.RunFor(0.3f);
        Assert.Null(Sounding());

        Sfx.SwitchAudioAvailability();
        player.SwitchEnablingLikeSfx();
        host.Step();
        // The timeline ran on while silent: 0.4 + 0.3 seconds played, less the start at 0.2, puts
        // the clip at 0.5.
        Assert.Equal(0.5f, Sounding()!.Position, tolerance: 0.05f);
    }

    private static TestHost Start() =>
        GameFixture.Start(
            () => [AudioSetup.MusicConfig, AudioSetup.SfxConfig],
            GameContent
                .Bare()
                .Add("Prefabs/MusicAudioSystem", () => AudioSetup.MusicSystem)
                .Add("Prefabs/SfxAudioSystem", () => AudioSetup.SfxSystem)
                .Add(
                    "Prefabs/GameContainer",
                    () => Assets.Template("GameContainer", root => root.Add<CentredOnOrigin>())
                )
        );

    private static AudioSystemUnit Unit() => new() { Clips = [new AudioClip(1, count => new float[count])] };

    private static Sound3dSfxSource Place(AudioSystemUnit unit, float distance)
    {
        var owner = new SceneObject("Owner");
        // Position and sound are set before the owner enters the scene, so that it comes in
        // complete.
        owner.Transform.Position = new Vector3(0, 0, distance);
        var placed = owner.AddSound3d(unit, radius: 10);
        owner.EnterScene();
        return placed;
    }

    /// <summary>
    /// Gives distances a fixed centre: the container's own transform.
    /// </summary>
    private sealed class CentredOnOrigin : GameContainer
    {
        public override Transform PlayableGameCenterPoint => Transform;
    }
}
