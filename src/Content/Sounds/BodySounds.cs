/*
 * Defines the one-shot sounds of movement, blows, armour, a sheep, balloons and a boss as recipes
 * that layer short synthesized waves. Each property hands Effect a clip length in seconds, a
 * volume, a number of takes and a recipe; its own name enters the asset key and the noise seed, so
 * a rename alters the noise. Mastering scales each take to a peak of 0.9 times the volume, so
 * layer gains set the balance, not the loudness. Whatever sounds past the clip length is cut off.
 * SoundLibrary casts each public static property here to AudioSystemUnit, so one of another type
 * would throw.
 */
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Game.Core.Audio;
using static Quorvane.Content.Sounds.Synthesis.Sound;

namespace Quorvane.Content.Sounds;

/// <summary>What characters do, and what is done to them.</summary>
public static class BodySounds
{
    /// <summary>
    /// Four takes are detuned by -1.2, -0.4, 0.4 and 1.2 semitones, which moves the thump but not
    /// the filter band of the noise.
    /// </summary>
    public static AudioSystemUnit Step =>
        Effect(0.1f, 0.14f, 4, s => s.Thump(0.08f, 210) + s.Noise(0.07f).BandPass((1300, 600)).Decay(0.004f) * 0.9f);

    /// <summary>
    /// The tone peaks at 0.036 s (0.15 of 0.24) and the air at 0.12 s, so the hop is heard before
    /// the rush.
    /// </summary>
    public static AudioSystemUnit Jump =>
        Effect(
            0.4f,
            0.35f,
            2,
            s => s.Triangle(0.24f, (220, 620)).Swell(0.15f) * 0.6f + s.Whoosh(0.4f, (500, 1700), 0.3f)
        );

    public static AudioSystemUnit Landing =>
        Effect(
            0.3f,
            0.5f,
            2,
            s => s.Thump(0.26f, 160) + s.Blast(0.18f, (1600, 250)) * 0.5f + s.Thump(0.1f, 210).At(0.06f) * 0.4f
        );

    /// <summary>
    /// The swing peaks at 0.064 s, just as the blow enters at 0.06 s. Drive covers thump and blast
    /// together, so changing either gain also changes how hard both are squashed.
    /// </summary>
    public static AudioSystemUnit Punch =>
        Effect(
            0.45f,
            0.8f,
            3,
            s =>
                s.Whoosh(0.08f, (600, 2000), 0.8f) * 0.4f
                + (s.Thump(0.36f, 200) + s.Blast(0.11f, (4500, 500)) * 0.9f).Drive(1.6f).At(0.06f)
        );

    public static AudioSystemUnit Hit =>
        Effect(0.16f, 0.5f, 4, s => s.Thump(0.13f, 400) + s.Squelch(0.1f, 1100) * 0.6f + s.Tick(2400, 0.015f) * 0.4f);

    /// <summary>A falling yelp with a bright pop, so that a kill is told from a hit by ear.</summary>
    public static AudioSystemUnit Kill =>
        Effect(
            0.5f,
            0.55f,
            4,
            s =>
                s.Thump(0.2f, 240) * 0.8f
                + s.Bubble(0.09f, 620) * 0.7f
                + s.Voice(0.36f, (330, 300, 150), (820, 420), (1400, 850)).Hold(0.02f, 0.25f).At(0.04f) * 0.6f
                + s.Bell(0.05f, 1568).At(0.03f) * 0.3f
        );

    /// <summary>
    /// The second, higher thump enters at 0.11 s and ends at 0.23 s, just inside the clip.
    /// </summary>
    public static AudioSystemUnit Fall =>
        Effect(
            0.25f,
            0.35f,
            3,
            s => s.Thump(0.16f, 190) + s.Blast(0.1f, (900, 250)) * 0.5f + s.Thump(0.12f, 230).At(0.11f) * 0.4f
        );

    public static AudioSystemUnit ArmorHit => Effect(0.35f, 0.45f, 3, s => s.Metal(0.34f, 880) + s.Tick(3400) * 0.7f);

    /// <summary>
    /// Each of the six shards starts at random within its own 0.075 s slot. The last starts by 0.53
    /// s and rings for 0.2 s, so it ends before 0.8 s.
    /// </summary>
    public static AudioSystemUnit ArmorBreak =>
        Effect(
            0.8f,
            0.6f,
            3,
            s =>
                s.Metal(0.6f, 470)
                + s.Blast(0.13f, (7000, 1200)) * 0.6f
                + s.Scatter(6, 0.45f, () => s.Metal(0.2f, s.Between(900, 2100))).At(0.08f) * 0.6f
        );

    public static AudioSystemUnit Cut =>
        Effect(
            0.3f,
            0.55f,
            3,
            s =>
                s.Whoosh(0.1f, (5500, 1800), 0.2f)
                + s.Squelch(0.24f, 950).At(0.03f)
                + s.Bubble(0.08f, 340).At(0.1f) * 0.4f
        );

    public static AudioSystemUnit Splat =>
        Effect(
            0.55f,
            0.65f,
            3,
            s =>
                s.Thump(0.18f, 200)
                + s.Squelch(0.34f, 750) * 1.3f
                + s.Blast(0.07f, (5000, 1200)) * 0.5f
                + s.Scatter(7, 0.36f, () => s.Bubble(0.06f, s.Between(300, 900))).At(0.1f) * 0.5f
        );

    /// <summary>
    /// Drive comes before Swell, so the roughness stays even while the volume rises and falls. The
    /// crackle dies only towards 0.3 of its gain instead of the usual 0.15, which keeps it audible
    /// to the end.
    /// </summary>
    public static AudioSystemUnit Burn =>
        Effect(
            1,
            0.5f,
            2,
            s =>
                s.Noise(0.7f).LowPass((300, 1500, 350)).Drive(4).Swell(0.15f)
                + s.Noise(1).BandPass(5500).Swell(0.3f) * 0.3f
                + s.Scatter(22, 0.9f, () => s.Tick(s.Between(1400, 4200), 0.014f), 0.3f)
        );

    /// <summary>
    /// Ticks climb from 1800 to 5430 Hz. The twelfth starts at 0.385 s and ends at 0.41 s, exactly
    /// where the metal ring enters, so a new count or interval means moving the ring too.
    /// </summary>
    public static AudioSystemUnit Freeze =>
        Effect(
            0.9f,
            0.45f,
            2,
            s =>
                s.Repeat(12, 0.035f, i => s.Tick(1800 + 330 * i, 0.025f) * 0.6f)
                + s.Whoosh(0.5f, (2500, 7000), 0.7f) * 0.3f
                + s.Metal(0.48f, 2350).At(0.41f)
        );

    /// <summary>
    /// The high-pass keeps the noise above the thump, which falls from 330 Hz to 99 Hz.
    /// </summary>
    public static AudioSystemUnit IceShatter =>
        Effect(
            0.7f,
            0.55f,
            3,
            s =>
                s.Thump(0.12f, 330) * 0.7f
                + s.Noise(0.16f).HighPass(2000).Decay() * 0.7f
                + s.Scatter(16, 0.5f, () => s.Wood(0.1f, s.Between(1200, 2800))) * 0.7f
        );

    /// <summary>
    /// Pitch and filter cutoff rise together, so the tone gets brighter as it climbs.
    /// </summary>
    public static AudioSystemUnit Fatten =>
        Effect(
            0.55f,
            0.45f,
            3,
            s => s.Saw(0.55f, Glide.Vibrato((110, 290), 15, 0.09f)).LowPass((450, 1300), 4).Hold(0.04f, 0.14f)
        );

    /// <summary>Something overfilled giving way.</summary>
    public static AudioSystemUnit Burst =>
        Effect(0.6f, 0.75f, 3, s => s.Blast(0.07f, 7000) + s.Thump(0.34f, 230) + s.Squelch(0.5f, 600).At(0.04f));

    /// <summary>
    /// Vibrato and tremolo share a rate of 10 and both count from the first sample, so the voice is
    /// loudest where its pitch is highest. Changing one rate alone breaks that lockstep; the dips
    /// reach 0.35 of full volume.
    /// </summary>
    public static AudioSystemUnit SheepBleat =>
        Effect(
            0.7f,
            0.35f,
            4,
            s =>
                s.Voice(0.7f, Glide.Vibrato((290, 330, 270), 10, 0.045f), (480, 820, 740), (1500, 1850, 1700))
                    .Tremolo(10, 0.65f)
                    .Hold(0.04f, 0.22f)
        );

    /// <summary>The cloud in which a sheep appears or goes.</summary>
    public static AudioSystemUnit Poof =>
        Effect(
            0.5f,
            0.45f,
            3,
            s =>
                s.Noise(0.36f).LowPass((2600, 350)).Decay(0.015f) * 2
                + s.Bubble(0.12f, 260) * 0.8f
                + s.Sparkle(4, 0.2f).At(0.06f) * 0.2f
        );

    /// <summary>
    /// The squeak peaks late, at 0.48 s of 0.6, so tension seems to build up to the end.
    /// </summary>
    public static AudioSystemUnit BalloonInflate =>
        Effect(
            0.6f,
            0.35f,
            2,
            s =>
                s.Whoosh(0.55f, (700, 2600), 0.7f)
                + s.Triangle(0.6f, Glide.Vibrato((300, 900), 26, 0.03f)).Swell(0.8f) * 0.45f
        );

    public static AudioSystemUnit BalloonPop =>
        Effect(0.15f, 0.55f, 3, s => s.Blast(0.06f, (9000, 2500)) + s.Thump(0.13f, 620) * 0.7f);

    /// <summary>
    /// The brackets put voice and breath through one Drive and one Hold; without them both calls
    /// would shape the noise alone.
    /// </summary>
    public static AudioSystemUnit BossRoar =>
        Effect(
            1.3f,
            0.7f,
            2,
            s =>
                (
                    s.Voice(1.3f, Glide.Vibrato((70, 105, 58), 27, 0.12f), (380, 720, 340), (900, 1250, 760))
                    + s.Noise(1.3f).BandPass((450, 950, 380)) * 0.9f
                )
                    .Drive(2.5f)
                    .Hold(0.09f, 0.55f)
        );

    public static AudioSystemUnit BossStep =>
        Effect(0.5f, 0.55f, 3, s => s.Thump(0.48f, 125) + s.Blast(0.3f, (700, 120)) * 0.6f);

    /// <summary>
    /// With a single take there is no detuning. The body lands at 0.92 s, under the tail of the
    /// cry, which fades from 0.6 s to 1.1 s; the thump ends at 1.67 s, inside the clip.
    /// </summary>
    public static AudioSystemUnit BossDeath =>
        Effect(
            1.7f,
            0.75f,
            1,
            s =>
                s.Voice(1.1f, Glide.Vibrato((140, 110, 45), 9, 0.07f), (750, 300), (1300, 700))
                    .Drive(2)
                    .Hold(0.04f, 0.5f) * 0.7f
                + (s.Thump(0.75f, 120) + s.Blast(0.7f, (1400, 100)) * 0.7f).At(0.92f)
        );
}
