using System.Runtime.CompilerServices;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>Turns a recipe into a playable unit, once per run, named after the property that asks.</summary>
public static class Sound
{
    private const float PeakLevel = 0.9f;
    private const float SemitonesBetweenTakes = 0.8f;

    /// <summary>A one-shot sound. Each play picks one of its takes, so that repeats do not sound mechanical.</summary>
    public static AudioSystemUnit Effect(
        float seconds,
        float volume,
        int takes,
        Func<Synth, Wave> recipe,
        [CallerMemberName] string name = ""
    ) => Unit(name, seconds, volume, takes, isLoop: false, recipe);

    /// <summary>A sound that repeats until it is stopped. Whatever rings past its end sounds over its beginning.</summary>
    public static AudioSystemUnit Loop(
        float seconds,
        float volume,
        Func<Synth, Wave> recipe,
        [CallerMemberName] string name = ""
    ) => Unit(name, seconds, volume, takes: 1, isLoop: true, recipe);

    /// <summary>
    /// Gives an object a sound that fades out over <paramref name="radius"/> from the player. A looping sound starts by
    /// itself unless told not to, and stops when the object is switched off.
    /// </summary>
    public static Sound3dSfxSource AddSound3d(
        this SceneObject owner,
        AudioSystemUnit? sound,
        float radius = 60,
        bool? autoPlay = null
    )
    {
        var holder = owner.AddChild("Sound");
        var range = holder.Add<SphereCollider>();
        range.Radius = radius;
        range.IsTrigger = true;
        range.Enabled = false;

        var isLoop = sound is { IsLoop: true };
        var source = holder.Add<Sound3dSfxSource>();
        source._sound = sound;
        source._sourceCollider = range;
        source._loop = autoPlay ?? isLoop;
        source._disableType = isLoop ? Sound3dSfxSource.DisableType.Stop : Sound3dSfxSource.DisableType.ForgetUnit;
        return source;
    }

    private static AudioSystemUnit Unit(
        string name,
        float seconds,
        float volume,
        int takes,
        bool isLoop,
        Func<Synth, Wave> recipe
    ) =>
        Assets.Once(
            name + "Sound",
            () =>
                new AudioSystemUnit
                {
                    Clips =
                    [
                        .. Enumerable
                            .Range(0, takes)
                            .Select(take => Take(name, seconds, volume, take, takes, isLoop, recipe)),
                    ],
                    IsLoop = isLoop,
                }
        );

    private static AudioClip Take(
        string name,
        float seconds,
        float volume,
        int take,
        int takes,
        bool isLoop,
        Func<Synth, Wave> recipe
    )
    {
        // String hash codes change from launch to launch.
        var seed = name.Aggregate(take, (hash, letter) => unchecked(hash * 31 + letter));
        var detune = MathF.Pow(2, (take - (takes - 1) / 2f) * SemitonesBetweenTakes / 12);
        return new AudioClip(seconds, count => Master(recipe(new Synth(seed, detune)), count, volume, isLoop))
        {
            Name = $"{name}{take + 1}",
        };
    }

    // The volume goes into the samples, because a source that fades with distance overrides its unit's.
    private static float[] Master(Wave wave, int count, float volume, bool isLoop)
    {
        var samples = wave.Render(count, wraps: isLoop);
        if (!isLoop)
            new Wave(samples).HighPass(25).Hold(attack: 0.0005f, release: 0.015f);

        var offset = isLoop ? samples.Average() : 0;
        var gain = PeakLevel * volume / samples.Max(sample => MathF.Abs(sample - offset));
        foreach (ref var sample in samples.AsSpan())
            sample = (sample - offset) * gain;
        return samples;
    }
}
