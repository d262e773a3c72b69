/*
 * Checks the sounds wired into the content's templates without playing a scene. One test collects
 * a voice per weapon through VoiceOf and wants them present, distinct and varied. The other takes
 * the miss, hit and kill sounds and reduces each to brightness and duration with Character, which
 * AreApart then compares in pairs.
 */
using Quorvane.Content;
using Quorvane.Content.Characters;
using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Engine.Audio;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Sounds;

/// <summary>Which sound the content gives to each weapon and each outcome of a shot.</summary>
public sealed class VoiceTests
{
    /// <summary>Heard over and over in a fight, so one take would soon sound mechanical.</summary>
    private const int TakesOfARepeatedSound = 3;

    [Fact]
    public void Every_weapon_has_a_voice_of_its_own_and_a_repeated_one_varies()
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        // The dictionary is keyed by design name, so two weapons with the same name would throw
        // here.
        var voices = Arsenal.Guns.Append(Sword.Design).ToDictionary(design => design.Name, design => VoiceOf(design));

        Assert.All(voices, voice => Assert.True(voice.Value is not null, $"The {voice.Key} makes no sound."));
        Assert.Distinct(voices.Values);
        // Loops are exempt from the count of takes, since they sound continuously and are not
        // repeated shot by shot.
        Assert.All(
            voices.Where(voice => voice.Value is { IsLoop: false }),
            voice => Assert.True(voice.Value!.Clips.Count >= TakesOfARepeatedSound, $"The {voice.Key} has one shot.")
        );
    }

    [Fact]
    public void A_miss_a_hit_and_a_kill_sound_different_and_each_varies()
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        // Components are read from the templates themselves, so inactive ones are included in the
        // search.
        var runner = Enemies.Runner.Root.GetInChildren<HitFeedback>(includeInactive: true)!;
        var bullet = Handgun.Design.Template.Root.GetInChildren<HandgunScript>(includeInactive: true)!._bulletTemplate;
        var outcomes = new Dictionary<string, AudioSystemUnit?>
        {
            ["miss"] = bullet._hitSound,
            ["hit"] = runner._hitSound,
            ["kill"] = runner._killSound,
        };
        // Must come before the measuring below, which dereferences each unit; a missing sound then
        // fails with its name.
        Assert.All(outcomes, outcome => Assert.True(outcome.Value is not null, $"A {outcome.Key} is silent."));
        var heard = outcomes.ToDictionary(outcome => outcome.Key, outcome => Character(outcome.Value!));

        Assert.All(outcomes.Values, unit => Assert.True(unit!.Clips.Count >= TakesOfARepeatedSound, unit.Name));
        // All three pairs are compared, because being apart is not transitive: miss and kill could
        // be alike though both differ from hit.
        foreach (var (first, second) in new[] { ("miss", "hit"), ("hit", "kill"), ("miss", "kill") })
            Assert.True(
                AreApart(heard[first], heard[second]),
                $"A {first} ({heard[first]}) sounds like a {second} ({heard[second]})."
            );
    }

    /// <summary>
    /// The sword is heard by its movement sound; every other weapon by its shoot sound.
    /// </summary>
    private static AudioSystemUnit? VoiceOf(Content.Weapons.Rig.WeaponDesign design)
    {
        var weapon = design.Template.Root.GetInChildren<WeaponBase>(includeInactive: true)!;
        return weapon is SwordWeapon sword ? sword._movingSound : weapon._shootSound;
    }

    /// <summary>Two sounds are told apart when one is much brighter or lasts much longer than the other.</summary>
    private static bool AreApart((float Brightness, float Seconds) first, (float Brightness, float Seconds) second) =>
        Ratio(first.Brightness, second.Brightness) >= 1.5f || Ratio(first.Seconds, second.Seconds) >= 1.5f;

    /// <summary>
    /// Larger over smaller, so the order of arguments does not matter and the result is at least 1
    /// for positive values. Brightness of 3000 against 2000 gives 1.5, just enough to count as
    /// apart.
    /// </summary>
    private static float Ratio(float first, float second) => Math.Max(first, second) / Math.Min(first, second);

    /// <summary>Sign changes a second, and the time by which nine tenths of the energy is spent, of the first take.</summary>
    private static (float Brightness, float Seconds) Character(AudioSystemUnit unit)
    {
        var samples = unit.Clips[0].Samples;
        var crossings = 0;
        // Compares the signs of neighbouring samples; zero counts as positive, so touching zero
        // from above is no crossing.
        for (var i = 1; i < samples.Length; i++)
            crossings += samples[i - 1] < 0 != samples[i] < 0 ? 1 : 0;

        // Summed in double, since many small squares would lose precision in a float.
        var total = 0.0;
        foreach (var sample in samples)
            total += sample * sample;
        var (spent, end) = (0.0, 0);
        // Operands are evaluated left to right, so both factors read the same sample before the
        // index has moved on for the next round. Silence has a total of 0, so the loop is skipped
        // and the duration is 0.
        while (spent < 0.9 * total)
            spent += samples[end] * samples[end++];

        // A sine crosses zero twice a cycle: 200 crossings in half a second give 400, which is a
        // tone of 200 hertz.
        return (crossings * AudioClip.SampleRate / (float)samples.Length, end / (float)AudioClip.SampleRate);
    }
}
