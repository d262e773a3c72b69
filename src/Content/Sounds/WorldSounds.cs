/*
 * Builds the sounds of explosions, breaking props, machines and pickups from synthesised layers.
 * Single events go through Effect and running engines through Loop, where repeats, steady pitches
 * and wobbles fit a whole number of times into one turn. The explosions and the tank's shot share
 * Boom, scaled by a length and a body pitch. Random pitches are drawn within the functions given
 * to Scatter or Repeat, so that fragments can differ from each other.
 */
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Game.Core.Audio;
using static Quorvane.Content.Sounds.Synthesis.Sound;

namespace Quorvane.Content.Sounds;

/// <summary>Props, hazards and machines.</summary>
public static class WorldSounds
{
    public static AudioSystemUnit Explosion => Effect(1.3f, 0.9f, 3, s => Boom(s, 1.25f, 140));

    /// <summary>
    /// The second, higher boom at 0.17 makes the blast seem to go off twice. Metal debris can last
    /// until 0.35 + 1 + 0.25 = 1.6, within the main boom's 2.05.
    /// </summary>
    public static AudioSystemUnit BigExplosion =>
        Effect(
            2.1f,
            1,
            2,
            s =>
                Boom(s, 2.05f, 105)
                + Boom(s, 0.9f, 160).At(0.17f) * 0.5f
                + s.Scatter(6, 1, () => s.Metal(0.25f, s.Between(400, 1300))).At(0.35f) * 0.2f
        );

    /// <summary>
    /// Splinters start within 0.45 and last 0.1, so the latest ends at 0.55 of 0.6 seconds.
    /// </summary>
    public static AudioSystemUnit CrateBreak =>
        Effect(
            0.6f,
            0.65f,
            3,
            s =>
                s.Thump(0.16f, 220) * 0.7f
                + s.Blast(0.12f, (4500, 900)) * 0.7f
                + s.Scatter(11, 0.45f, () => s.Wood(0.1f, s.Between(240, 720)))
        );

    /// <summary>
    /// Both the length and the pitch of a shard are random. The longest, 0.24, starting at 0.68
    /// still ends at 0.92 of 0.95 seconds.
    /// </summary>
    public static AudioSystemUnit GlassBreak =>
        Effect(
            0.95f,
            0.55f,
            3,
            s =>
                s.Noise(0.24f).HighPass(2800).Decay() * 0.9f
                + s.Thump(0.06f, 500) * 0.5f
                + s.Scatter(24, 0.68f, () => s.Metal(s.Between(0.1f, 0.24f), s.Between(1900, 4300))) * 0.6f
        );

    public static AudioSystemUnit MetalHit =>
        Effect(0.45f, 0.5f, 3, s => s.Metal(0.44f, 310) + s.Tick(2000) * 0.6f + s.Thump(0.1f, 220) * 0.4f);

    /// <summary>
    /// Fourteen blade beats at 1 / 14f fill the second; the f matters, as 1 / 14 in whole numbers
    /// is 0. The noise lasts 0.1 against a step of about 0.071, so the beats overlap into a steady
    /// chop.
    /// </summary>
    public static AudioSystemUnit Helicopter =>
        Loop(
            1,
            0.45f,
            s =>
                s.Repeat(
                    14,
                    1 / 14f,
                    _ => s.Noise(0.1f).LowPass((1300, 250)).Decay(0.006f) * 3 + s.Thump(0.09f, 150) * 0.6f
                ) + Foley.Hum(1, t => s.Saw(t, 98).LowPass(500) * 0.14f + s.Sine(t, 1470) * 0.015f)
        );

    /// <summary>
    /// Saws at 210 and 217 beat against each other about seven times a second, which gives the buzz
    /// its roughness.
    /// </summary>
    public static AudioSystemUnit Drone =>
        Loop(
            1,
            0.22f,
            s => Foley.Hum(1, t => (s.Saw(t, Glide.Vibrato(210, 3, 0.02f)) + s.Saw(t, 217) * 0.6f).LowPass(1700, 1.5f))
        );

    /// <summary>The whine of something diving at the player.</summary>
    public static AudioSystemUnit Dive =>
        Effect(
            1.2f,
            0.4f,
            2,
            s =>
                s.Saw(1.2f, Glide.Vibrato((220, 620), 14, 0.02f)).LowPass((900, 3200), 2).Swell(0.8f)
                + s.Whoosh(1.2f, (600, 2400), 0.8f) * 0.6f
        );

    /// <summary>
    /// Tremolo follows Drive, so the engine's 12 pulses keep their full depth instead of being
    /// flattened by the distortion. The eight track clinks step by 1 / 8f to fill the turn.
    /// </summary>
    public static AudioSystemUnit TankEngine =>
        Loop(
            1,
            0.35f,
            s =>
                Foley.Hum(1, t => s.Saw(t, 48).LowPass(420, 2).Drive(2).Tremolo(12, 0.5f))
                + s.Repeat(8, 1 / 8f, _ => s.Metal(0.07f, s.Between(560, 700))) * 0.16f
        );

    /// <summary>
    /// The clank at 0.58 lands as the motor fades out, shortly before its end at 0.62, and rings
    /// until 0.74.
    /// </summary>
    public static AudioSystemUnit TankTurret =>
        Effect(
            0.75f,
            0.3f,
            2,
            s =>
                s.Saw(0.62f, (110, 170, 150)).BandPass(700, 2).Tremolo(26, 0.5f).Hold(0.08f, 0.1f)
                + s.Metal(0.16f, 380).At(0.58f) * 0.7f
        );

    public static AudioSystemUnit TankShot =>
        Effect(1, 0.85f, 2, s => s.Blast(0.1f, 6000) * 0.7f + Boom(s, 0.8f, 175) + s.Metal(0.4f, 240).At(0.3f) * 0.25f);

    public static AudioSystemUnit HammerSwing => Effect(0.6f, 0.5f, 2, s => s.Whoosh(0.6f, (160, 620, 200), 0.55f));

    public static AudioSystemUnit HammerHit =>
        Effect(
            0.8f,
            0.8f,
            2,
            s => s.Thump(0.5f, 150) + s.Metal(0.78f, 210) * 0.8f + s.Blast(0.16f, (3800, 400)) * 0.7f
        );

    public static AudioSystemUnit Ejector =>
        Effect(
            0.7f,
            0.6f,
            2,
            s =>
                s.Wood(0.12f, 190)
                + s.Noise(0.2f).BandPass(3200).Decay() * 0.6f
                + s.Triangle(0.68f, Glide.Vibrato((140, 330, 400), 17, 0.2f)).Decay(0.01f)
        );

    /// <summary>
    /// Tune is named through Instruments because only Sound's members are imported here.
    /// </summary>
    public static AudioSystemUnit Pickup =>
        Effect(
            0.7f,
            0.5f,
            1,
            s =>
                s.Tick(1700) * 0.6f
                + Instruments.Tune("G5 C6 E6 G6", 0.06f, s.Bell)
                + s.Whoosh(0.3f, (900, 4200)) * 0.3f
        );

    /// <summary>Confetti cannons at the finish gate.</summary>
    public static AudioSystemUnit Confetti =>
        Effect(
            1,
            0.5f,
            2,
            s =>
                s.Repeat(2, 0.11f, _ => s.Blast(0.09f, (6000, 1500)) + s.Thump(0.13f, 420))
                + s.Sparkle(12, 0.6f).At(0.15f) * 0.3f
        );

    /// <summary>
    /// The noise rumble sets the full length; blast and thump take 0.6 and 0.7 of it, so a boom of
    /// 1.25 has a blast of 0.75 and a thump of 0.875. Those two are summed before Drive, so they
    /// distort together as one hit, while the rumble has its own heavier drive. Crackles start from
    /// a fixed 0.1, whatever the length.
    /// </summary>
    private static Wave Boom(Synth s, float seconds, float body) =>
        (s.Blast(seconds * 0.6f, (5500, 700, 200)) + s.Thump(seconds * 0.7f, body) * 1.1f).Drive(1.6f)
        + s.Noise(seconds).LowPass((600, 110)).Drive(9).Decay(0.04f) * 0.8f
        + s.Scatter(12, seconds * 0.6f, () => s.Tick(s.Between(700, 2400))).At(0.1f) * 0.2f;
}
