/*
 * Builds the sounds of weapons, their projectiles and their reloads from synthesised layers.
 * One-shot sounds go through Effect; sounds that last while a weapon runs go through Loop, which
 * is given the length of one turn. Firearms share Gunshot, whose noise tail lasts 2.1 times the
 * length passed in, and two reloads share Rack, which lasts its gap plus 0.11. Callers must leave
 * room for those tails in the length they give Effect. In the loops, steady pitches, vibratos and
 * tremolos make a whole number of cycles in one turn, so that the end meets the start.
 */
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Game.Core.Audio;
using static Quorvane.Content.Sounds.Synthesis.Sound;

namespace Quorvane.Content.Sounds;

/// <summary>The voices of the weapons and their projectiles.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The two clicks straddle the end of the whoosh at 0.18: one at 0.15, the other at 0.22.
    /// </summary>
    public static AudioSystemUnit Equip =>
        Effect(
            0.3f,
            0.35f,
            2,
            s => s.Whoosh(0.18f, (500, 1800)) * 0.5f + s.Tick(1700).At(0.15f) + s.Tick(2600).At(0.22f)
        );

    /// <summary>
    /// Gunshot's tail runs 0.17 x 2.1 = 0.357 seconds, inside the 0.4. Its blast falls from 9000
    /// through 9000 / 5 = 1800 to 400.
    /// </summary>
    public static AudioSystemUnit HandgunShot =>
        Effect(0.4f, 0.7f, 3, s => Gunshot(s, 0.17f, body: 260, brightness: 9000) + s.Tick(3200).At(0.06f) * 0.2f);

    /// <summary>
    /// The stages follow each other: release, a knock at 0.28, then the slide at 0.46. Rack adds
    /// 0.1 + 0.11, so the whole ends at 0.67 of 0.7 seconds.
    /// </summary>
    public static AudioSystemUnit HandgunReload =>
        Effect(
            0.7f,
            0.4f,
            2,
            s =>
                s.Tick(2100)
                + s.Whoosh(0.16f, (1500, 900)) * 0.3f
                + s.Wood(0.08f, 420).At(0.28f)
                + Rack(s, 2400, 0.1f).At(0.46f)
        );

    /// <summary>
    /// Three bounces at 0, 0.13 and 0.21: the gaps shrink from 0.13 to 0.08 and the levels fall
    /// from 1 to 0.5 to 0.3, as with a real falling object. The slightly different pitches keep
    /// them from sounding like one copied ring.
    /// </summary>
    public static AudioSystemUnit Casing =>
        Effect(
            0.45f,
            0.16f,
            4,
            s => s.Metal(0.14f, 3300) + s.Metal(0.12f, 3350).At(0.13f) * 0.5f + s.Metal(0.2f, 3320).At(0.21f) * 0.3f
        );

    /// <summary>
    /// The tail takes 0.42 x 2.1 = 0.882 of the 0.9 seconds, so a longer shot needs a longer
    /// effect. The second blast, 0.012 later, is too close to be heard apart and thickens the
    /// crack.
    /// </summary>
    public static AudioSystemUnit ShotgunShot =>
        Effect(
            0.9f,
            0.85f,
            3,
            s => Gunshot(s, 0.42f, body: 170, brightness: 6000) + s.Blast(0.12f, (5000, 1500)).At(0.012f) * 0.5f
        );

    /// <summary>One of a shot's pellets striking something: quiet, because they land together.</summary>
    public static AudioSystemUnit PelletHit =>
        Effect(0.16f, 0.09f, 4, s => s.Tick(s.Between(1500, 2600), 0.03f) + s.Blast(0.05f, (3200, 700)) * 0.35f);

    /// <summary>
    /// Rack's closing ring starts at the gap, 0.17, and lasts 0.11, so it ends at 0.28 of 0.3
    /// seconds.
    /// </summary>
    public static AudioSystemUnit ShotgunPump => Effect(0.3f, 0.45f, 2, s => Rack(s, 1300, 0.17f));

    /// <summary>
    /// The noise passes through a narrow band that removes most of it, and is doubled to make up
    /// for the loss.
    /// </summary>
    public static AudioSystemUnit GrenadeLauncherShot =>
        Effect(
            0.45f,
            0.75f,
            3,
            s =>
                s.Sine(0.24f, (130, 330, 210)).Decay(0.004f).Drive(2)
                + s.Noise(0.3f).BandPass((420, 760), 9).Decay() * 2
                + s.Blast(0.09f, (3000, 500)) * 0.5f
                + s.Thump(0.3f, 130) * 0.6f
        );

    /// <summary>
    /// The brackets around the last tick and ring let one At move both to 0.48. Without them only
    /// the ring would be delayed.
    /// </summary>
    public static AudioSystemUnit GrenadeLauncherReload =>
        Effect(
            0.7f,
            0.45f,
            2,
            s =>
                s.Metal(0.12f, 520)
                + s.Tick(1400)
                + s.Bubble(0.14f, 190).At(0.26f) * 0.8f
                + (s.Tick(1100) + s.Metal(0.18f, 390)).At(0.48f)
        );

    /// <summary>
    /// Whistle and rush both fall one octave, 1700 to 850, over the full 1.1 seconds, so they stay
    /// together.
    /// </summary>
    public static AudioSystemUnit GrenadeFlight =>
        Effect(
            1.1f,
            0.2f,
            2,
            s =>
                s.Sine(1.1f, Glide.Vibrato((1700, 850), 9, 0.012f)).Swell(0.25f)
                + s.Whoosh(1.1f, (1700, 850), 0.25f) * 0.5f
        );

    /// <summary>
    /// The fast, shallow vibrato on a falling saw gives the twang of a string; the filter closes
    /// from 3500 to 300 as it fades.
    /// </summary>
    public static AudioSystemUnit CrossbowShot =>
        Effect(
            0.45f,
            0.65f,
            3,
            s =>
                s.Saw(0.42f, Glide.Vibrato((200, 150, 145), 32, 0.04f)).LowPass((3500, 300), 2).Decay()
                + s.Wood(0.07f, 520) * 0.8f
                + s.Whoosh(0.22f, (4200, 1500), 0.15f) * 0.4f
        );

    /// <summary>
    /// Seven ratchet clicks rise from 1200 to 1200 + 130 x 6 = 1980. The last starts at 6 x 0.052 =
    /// 0.312, which leaves a short pause before the latch at 0.42.
    /// </summary>
    public static AudioSystemUnit CrossbowReload =>
        Effect(
            0.55f,
            0.35f,
            2,
            s => s.Repeat(7, 0.052f, i => s.Tick(1200 + 130 * i) * 0.6f) + s.Wood(0.1f, 600).At(0.42f)
        );

    /// <summary>
    /// The tremolo chops the triangle 30 times a second, which makes the shaft seem to quiver after
    /// the knock.
    /// </summary>
    public static AudioSystemUnit ArrowHit =>
        Effect(
            0.35f,
            0.5f,
            3,
            s => s.Wood(0.09f, 300) + s.Triangle(0.34f, (170, 190)).Tremolo(30, 0.9f).Decay() * 0.7f
        );

    /// <summary>
    /// Tremolo at 24 a second gives about seven pulses in 0.3 seconds, heard as a blade turning
    /// over in the air.
    /// </summary>
    public static AudioSystemUnit KnifeThrow =>
        Effect(
            0.32f,
            0.5f,
            3,
            s => s.Whoosh(0.3f, (1300, 3400, 1100), 0.2f).Tremolo(24, 0.75f) + s.Metal(0.2f, 2900) * 0.12f
        );

    public static AudioSystemUnit KnifeHit =>
        Effect(
            0.3f,
            0.5f,
            3,
            s => s.Thump(0.09f, 380) + s.Tick(3000) * 0.7f + s.Metal(0.28f, 1500).Tremolo(40, 0.7f) * 0.35f
        );

    public static AudioSystemUnit BallGunShot =>
        Effect(0.15f, 0.45f, 4, s => s.Sine(0.14f, (280, 760, 620)).Decay(0.003f) + s.Blast(0.04f, (2500, 600)) * 0.4f);

    /// <summary>
    /// Five beeps, one each 0.15 seconds, climb from 1300 to 1300 + 180 x 4 = 2020. The last runs
    /// from 0.6 to 0.67, within the 0.75.
    /// </summary>
    public static AudioSystemUnit BallTimer =>
        Effect(0.75f, 0.22f, 2, s => s.Repeat(5, 0.15f, i => s.Triangle(0.07f, 1300 + 180 * i).Hold(0.004f, 0.03f)));

    public static AudioSystemUnit BallBurst =>
        Effect(0.45f, 0.6f, 3, s => s.Thump(0.2f, 340) + s.Blast(0.2f, (6000, 500)) * 0.7f + s.Sparkle(5, 0.2f) * 0.2f);

    /// <summary>
    /// Shortest of the gunshots: its tail ends at 0.21 of 0.22 seconds.
    /// </summary>
    public static AudioSystemUnit MinigunShot =>
        Effect(0.22f, 0.45f, 4, s => Gunshot(s, 0.1f, body: 200, brightness: 7000) + s.Metal(0.05f, 900) * 0.25f);

    /// <summary>
    /// Both glides end on the pitches that MinigunSpin holds, 180 and 1080, with the same final
    /// filter and the same 0.3 mix, so the loop can take over without a jump in tone. Change them
    /// in both places. The brackets put saw and sine under one Hold.
    /// </summary>
    public static AudioSystemUnit MinigunSpinUp =>
        Effect(
            1.05f,
            0.3f,
            1,
            s =>
                (s.Saw(1.05f, (35, 130, 180)).LowPass((400, 1800), 2) + s.Sine(1.05f, (240, 780, 1080)) * 0.3f).Hold(
                    0.15f,
                    0.1f
                )
                + s.Tick(1300) * 0.7f
        );

    /// <summary>
    /// The sine is the sixth harmonic of the saw (1080 = 6 x 180), so the two fuse into one whine.
    /// </summary>
    public static AudioSystemUnit MinigunSpin =>
        Loop(
            1,
            0.25f,
            s =>
                Foley.Hum(1, t => (s.Saw(t, 180).LowPass(1800, 2) + s.Sine(t, 1080) * 0.3f).Tremolo(30, 0.4f))
                + s.Hiss(1, noise => noise.BandPass(2600)) * 0.25f
        );

    /// <summary>
    /// The sine follows the square an octave lower at each point: 1150, 310 and 130 are half of
    /// 2300, 620 and 260. Echo comes after Decay so that it repeats the faded zap; the other way
    /// round, the fade would swallow the repeats.
    /// </summary>
    public static AudioSystemUnit RayGunShot =>
        Effect(
            0.5f,
            0.45f,
            3,
            s =>
                (
                    s.Square(0.24f, Glide.Vibrato((2300, 620, 260), 55, 0.07f)).LowPass(5000) * 0.6f
                    + s.Sine(0.24f, (1150, 310, 130))
                )
                    .Decay()
                    .Echo(0.085f, 0.3f)
        );

    public static AudioSystemUnit BurgerGunShot =>
        Effect(
            0.35f,
            0.6f,
            3,
            s =>
                s.Thump(0.14f, 240)
                + s.Triangle(0.33f, Glide.Vibrato((170, 420), 22, 0.14f)).Decay(0.008f) * 0.9f
                + s.Squelch(0.12f, 700) * 0.4f
        );

    /// <summary>
    /// The second squelch comes 0.13 later at 900 instead of 1200, then a bouncing tone runs from
    /// 0.28 to 0.46.
    /// </summary>
    public static AudioSystemUnit BurgerHit =>
        Effect(
            0.5f,
            0.55f,
            3,
            s =>
                s.Repeat(2, 0.13f, i => s.Squelch(0.1f, 1200 - 300 * i) + s.Thump(0.08f, 300) * 0.6f)
                + s.Sine(0.18f, (330, 140, 380)).Swell().At(0.28f) * 0.7f
        );

    /// <summary>
    /// Tremolo comes after Drive, so the flutter shapes the finished roar instead of changing how
    /// hard it is driven. Its 11 pulses a second make 22 in the two-second turn. The 34 crackles
    /// average 17 a second.
    /// </summary>
    public static AudioSystemUnit Flamethrower =>
        Loop(
            2,
            0.5f,
            s =>
                s.Hiss(2, noise => noise.LowPass(520, 1.3f).Drive(7).Tremolo(11, 0.3f))
                + s.Hiss(2, noise => noise.BandPass(1900, 0.8f)) * 0.35f
                + s.Scatter(34, 2, () => s.Tick(s.Between(1200, 3800), 0.014f), 1) * 0.6f
        );

    /// <summary>
    /// The narrow band sweeps at 1.5 cycles a second, which is three whole sweeps in two seconds. A
    /// rate of 1.3, say, would leave the sweep mid-way at the seam.
    /// </summary>
    public static AudioSystemUnit Icethrower =>
        Loop(
            2,
            0.32f,
            s =>
                s.Hiss(2, noise => noise.BandPass(5200, 1.2f)) * 0.6f
                + s.Hiss(2, noise => noise.BandPass(Glide.Vibrato(1300, 1.5f, 0.25f), 12)) * 1.1f
                + s.Scatter(26, 2, () => s.Metal(0.16f, s.Between(2200, 4200)), 1) * 0.35f
        );

    /// <summary>
    /// Vibrato at 7 and tremolo at 17 make 14 and 34 whole cycles in the turn. The 80 short bubbles
    /// come so thickly, 40 a second, that they merge into a stream.
    /// </summary>
    public static AudioSystemUnit WaterGun =>
        Loop(
            2,
            0.42f,
            s =>
                s.Hiss(2, noise => noise.BandPass(Glide.Vibrato(1700, 7, 0.25f), 1).Tremolo(17, 0.3f))
                + s.Scatter(80, 2, () => s.Bubble(0.05f, s.Between(300, 1000)), 1) * 0.5f
        );

    /// <summary>
    /// Triangle and voice lie an octave apart, 392 and 196, and share one vibrato setting so that
    /// they waver together. Six gusts at 1 / 6f fill the second; with whole numbers 1 / 6 would be
    /// 0.
    /// </summary>
    public static AudioSystemUnit SheepGun =>
        Loop(
            1,
            0.3f,
            s =>
                Foley.Hum(
                    1,
                    t =>
                        s.Triangle(t, Glide.Vibrato(392, 6, 0.2f))
                        + s.Voice(t, Glide.Vibrato(196, 6, 0.2f), 750, 1700).Tremolo(12, 0.6f) * 0.6f
                )
                + s.Repeat(6, 1 / 6f, _ => s.Whoosh(0.16f, (900, 2200))) * 0.3f
        );

    /// <summary>
    /// Sixteen notes of 1/16 second fill the one-second turn exactly. Adding or removing a note
    /// means changing the step to match.
    /// </summary>
    public static AudioSystemUnit Unicorn =>
        Loop(
            1,
            0.34f,
            s =>
                Instruments.Tune("C5 E5 G5 A5 C6 E6 G6 A6 G6 E6 C6 A5 G5 E5 D5 G4", 1 / 16f, s.Bell) * 0.5f
                + Foley.Hum(1, t => s.Triangle(t, 262) + s.Triangle(t, 392)) * 0.2f
                + s.Hiss(1, noise => noise.BandPass(7000)) * 0.1f
        );

    /// <summary>
    /// Tones at 220 and 221 drift against each other once a second, so the hum swells twice in each
    /// two-second turn.
    /// </summary>
    public static AudioSystemUnit SwordIdle =>
        Loop(
            2,
            0.06f,
            s => Foley.Hum(2, t => s.Sine(t, 220) + s.Sine(t, 221) * 0.5f + s.Sine(t, 660).Tremolo(1.5f, 0.8f) * 0.2f)
        );

    /// <summary>
    /// Three swings of 0.4 make up the 1.2 seconds, with peaks at 1700, 2050 and 2400. A swing
    /// lasts 0.55, so it overlaps the next by 0.15, and the third runs as far past the end of the
    /// turn.
    /// </summary>
    public static AudioSystemUnit SwordSwing =>
        Loop(1.2f, 0.35f, s => s.Repeat(3, 0.4f, i => s.Whoosh(0.55f, (450, 1700 + 350 * i, 600))));

    public static AudioSystemUnit SwordCut =>
        Effect(
            0.5f,
            0.6f,
            3,
            s =>
                s.Whoosh(0.13f, (6500, 2200), 0.15f)
                + s.Metal(0.48f, 2100) * 0.45f
                + s.Squelch(0.2f, 900).At(0.03f) * 0.7f
        );

    /// <summary>
    /// Much duller than the player's handgun (brightness 3200 against 9000), with a falling tone on
    /// top, so that enemy fire can be told apart by ear.
    /// </summary>
    public static AudioSystemUnit EnemyShot =>
        Effect(
            0.35f,
            0.45f,
            3,
            s => Gunshot(s, 0.15f, body: 340, brightness: 3200) + s.Triangle(0.16f, (950, 380)).Decay() * 0.5f
        );

    public static AudioSystemUnit EnemyRocket =>
        Effect(0.8f, 0.55f, 2, s => s.Thump(0.2f, 190) + s.Whoosh(0.8f, (700, 2200, 1300), 0.12f).Drive(2) * 0.7f);

    /// <summary>A round striking whatever it meets, a body or a wall: a bright tick, with no ricochet's whine after it.</summary>
    public static AudioSystemUnit BulletHit =>
        Effect(0.12f, 0.25f, 4, s => s.Tick(s.Between(1700, 2300)) + s.Blast(0.08f, (3500, 900)) * 0.4f);

    /// <summary>A crack, a body and a dull tail that lasts twice as long.</summary>
    private static Wave Gunshot(Synth s, float seconds, float body, float brightness) =>
        (s.Blast(seconds, (brightness, brightness / 5, 400)) + s.Thump(seconds, body) * 0.9f).Drive(1.4f)
        + s.Noise(seconds * 2.1f).LowPass((1800, 300)).Decay(0.02f) * 0.5f;

    /// <summary>A slide drawn back and let go.</summary>
    private static Wave Rack(Synth s, float hertz, float gap) =>
        s.Tick(hertz) * 0.7f
        + s.Whoosh(gap, (hertz * 0.7f, hertz * 1.5f)) * 0.35f
        + (s.Tick(hertz * 1.3f) + s.Metal(0.11f, hertz * 0.4f) * 0.7f).At(gap);
}
