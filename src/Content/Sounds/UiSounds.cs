/*
 * Builds the interface's short sounds by layering synthesised waves. A property calls Effect with
 * a function that takes a synth and returns a sum of waves: Tune plays a note string at a fixed
 * step on an instrument, At delays a layer, and a trailing factor sets its level. Method calls
 * bind before multiplication and multiplication before addition, so a factor scales only the layer
 * it follows. The layers share no state and are lined up only by their numbers, so a change to a
 * step or a note string means recomputing the delays beside it.
 */
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Game.Core.Audio;
using static Quorvane.Content.Sounds.Synthesis.Instruments;
using static Quorvane.Content.Sounds.Synthesis.Sound;

namespace Quorvane.Content.Sounds;

/// <summary>Buttons, rewards and jingles, in the key of the music.</summary>
public static class UiSounds
{
    /// <summary>
    /// The pitch rises from 520 to 900, where Back falls from 700 to 390, so the two read as
    /// opposites. The sine's 0.09 seconds must stay within the 0.1 given to Effect.
    /// </summary>
    public static AudioSystemUnit Button =>
        Effect(0.1f, 0.4f, 2, s => s.Sine(0.09f, (520, 880, 900)).Decay(0.002f) + s.Tick(2600, 0.012f) * 0.2f);

    public static AudioSystemUnit Back => Effect(0.11f, 0.4f, 2, s => s.Sine(0.1f, (700, 420, 390)).Decay(0.002f));

    /// <summary>
    /// The second knock is a fifth higher (1140 is 1.5 times 760) and starts at 0.05, just as the
    /// first ends. It stops at 0.11, inside the 0.12 given.
    /// </summary>
    public static AudioSystemUnit Toggle =>
        Effect(0.12f, 0.35f, 2, s => s.Wood(0.05f, 760) + s.Wood(0.06f, 1140).At(0.05f));

    public static AudioSystemUnit Select => Effect(0.5f, 0.4f, 1, s => Tune("G5 C6", 0.06f, s.Marimba));

    /// <summary>
    /// Tune passes a length and a pitch to the function for its notes, which is how a square wave
    /// with its own filter can stand in for a ready-made instrument. Four steps of 0.07 take 0.28
    /// of the 0.3 seconds.
    /// </summary>
    public static AudioSystemUnit Denied =>
        Effect(
            0.3f,
            0.3f,
            1,
            s =>
                Tune(
                    "D#3 . C3 -",
                    0.07f,
                    (seconds, hertz) => s.Square(seconds, hertz).LowPass(1100).Hold(0.005f, 0.03f)
                )
        );

    /// <summary>
    /// The bubble starts at 0.09, before the whoosh ends at 0.16, so there is no gap between them.
    /// It ends at 0.22.
    /// </summary>
    public static AudioSystemUnit PopIn =>
        Effect(0.25f, 0.3f, 2, s => s.Whoosh(0.16f, (600, 2400), 0.6f) * 0.5f + s.Bubble(0.13f, 400).At(0.09f));

    public static AudioSystemUnit Swipe => Effect(0.24f, 0.25f, 2, s => s.Whoosh(0.24f, (2000, 600)));

    /// <summary>
    /// Two notes, B5 then E6. The second enters at 0.05 while the first still has 0.03 to run, and
    /// ends at 0.31 of 0.32 seconds.
    /// </summary>
    public static AudioSystemUnit Coin =>
        Effect(
            0.32f,
            0.25f,
            3,
            s =>
                s.Partials(0.08f, Pitch("B5"), (1, 1), (3, 0.2f))
                + s.Partials(0.26f, Pitch("E6"), (1, 1), (3, 0.2f)).At(0.05f)
        );

    /// <summary>
    /// The pitch is drawn inside the function given to Scatter; drawn outside, all 16 coins would
    /// share one pitch. A coin starting as late as 0.55 still ends at 0.77, within the 0.8.
    /// </summary>
    public static AudioSystemUnit CoinShower =>
        Effect(0.8f, 0.4f, 2, s => s.Scatter(16, 0.55f, () => s.Metal(0.22f, s.Between(2000, 3300)), 0.3f));

    public static AudioSystemUnit Key =>
        Effect(0.6f, 0.4f, 1, s => s.Metal(0.15f, 2700) * 0.5f + Tune("A5 E6", 0.09f, s.Bell));

    /// <summary>
    /// A click and a knock, then bells from 0.1 and loose coins from 0.15. The last coin can end at
    /// 0.15 + 0.3 + 0.14 = 0.59.
    /// </summary>
    public static AudioSystemUnit Purchase =>
        Effect(
            0.85f,
            0.5f,
            1,
            s =>
                s.Tick(1300)
                + s.Wood(0.08f, 330).At(0.05f)
                + Tune("C6+G6 E6+C7 - - -", 0.08f, s.Bell).At(0.1f) * 0.6f
                + s.Scatter(6, 0.3f, () => s.Metal(0.14f, s.Between(2400, 3400))).At(0.15f) * 0.3f
        );

    /// <summary>
    /// The triangle climbs two octaves, 262 to 1047, beneath the four marimba notes and at less
    /// than half level, so the tune stays in front.
    /// </summary>
    public static AudioSystemUnit Upgrade =>
        Effect(
            0.7f,
            0.45f,
            1,
            s => s.Triangle(0.25f, (262, 1047)).Swell(0.7f) * 0.4f + Tune("C5 G5 C6 E6", 0.07f, s.Marimba)
        );

    /// <summary>
    /// The horn's five dots keep it silent until the sixth step, at 5 x 0.07 = 0.35, where its
    /// chord meets the bell's. The sparkle follows at 0.38. Add a note to one string and the other
    /// needs a step too.
    /// </summary>
    public static AudioSystemUnit Unlock =>
        Effect(
            1.5f,
            0.55f,
            1,
            s =>
                Tune("C5 E5 G5 C6 E6 G6+C6+E5 - - - - - - - -", 0.07f, s.Bell) * 0.6f
                + Tune(". . . . . C4+G4+E5 - - - - - - - -", 0.07f, s.Horn) * 0.25f
                + s.Sparkle(12, 0.85f).At(0.38f) * 0.25f
        );

    public static AudioSystemUnit Reward =>
        Effect(0.8f, 0.45f, 1, s => Tune("E5 G5 C6+E6 - -", 0.08f, s.Bell) + s.Sparkle(5, 0.35f).At(0.2f) * 0.25f);

    /// <summary>A bar or a picture filling up.</summary>
    public static AudioSystemUnit Progress =>
        Effect(0.9f, 0.3f, 1, s => Tune("C5 D5 E5 G5 A5 C6 D6 E6", 0.065f, s.Marimba));

    /// <summary>
    /// The quieter second knock begins at 0.16, exactly when the first ends, and sounds like a
    /// small bounce.
    /// </summary>
    public static AudioSystemUnit ChestDrop =>
        Effect(
            0.4f,
            0.55f,
            2,
            s =>
                s.Thump(0.25f, 170)
                + s.Wood(0.16f, 210)
                + s.Wood(0.12f, 240).At(0.16f) * 0.4f
                + s.Metal(0.2f, 1500).At(0.02f) * 0.2f
        );

    /// <summary>
    /// The creak is a very low saw squeezed through a narrow band far above its pitch, which leaves
    /// little of it, hence the factor of 1.5. It ends at 0.34, just after the bells start at 0.3.
    /// Their chord falls on the fourth step, at 0.48.
    /// </summary>
    public static AudioSystemUnit ChestOpen =>
        Effect(
            1.2f,
            0.55f,
            1,
            s =>
                s.Tick(1500)
                + s.Saw(0.3f, (45, 95)).BandPass((700, 1250), 9).Swell().At(0.04f) * 1.5f
                + Tune("G5 C6 E6 G6+C6 - - - -", 0.06f, s.Bell).At(0.3f) * 0.6f
                + s.Sparkle(8, 0.5f).At(0.45f) * 0.2f
        );

    public static AudioSystemUnit ChestClose =>
        Effect(0.25f, 0.45f, 2, s => s.Wood(0.18f, 230) + s.Tick(1900).At(0.09f) * 0.5f);

    /// <summary>One peg of a wheel, or one step of a random search.</summary>
    public static AudioSystemUnit WheelTick => Effect(0.06f, 0.3f, 3, s => s.Wood(0.055f, 1050));

    /// <summary>
    /// Horn and marimba use the same step and the same single rest, so both reach their upper note
    /// at 0.15. Change both steps together.
    /// </summary>
    public static AudioSystemUnit LevelStart =>
        Effect(
            0.7f,
            0.4f,
            1,
            s =>
                Tune("G4 . C5+E5 - - -", 0.075f, s.Horn) * 0.5f
                + Tune("G5 . C6", 0.075f, s.Marimba)
                + s.Whoosh(0.4f, (500, 3000)) * 0.3f
        );

    /// <summary>The start of a frenzy.</summary>
    public static AudioSystemUnit Rampage =>
        Effect(
            1.1f,
            0.55f,
            1,
            s =>
                Tune("A2+E3 . A2+E3 . C3+G3 - D3+A3 - - - - - - -", 0.075f, s.Horn).Drive(2) * 0.6f
                + s.Thump(0.4f, 170).At(0.45f)
                + s.Whoosh(0.6f, (400, 4000), 0.75f) * 0.4f
        );

    /// <summary>
    /// The final chord is the ninth step of horn and bass alike, at 8 x 0.105 = 0.84, and the bell
    /// run is delayed by just that much. A new step length needs a new delay.
    /// </summary>
    public static AudioSystemUnit Win =>
        Effect(
            2.1f,
            0.6f,
            1,
            s =>
                Tune("G4 C5 E5 G5+E5 - E5+C5 G5+E5 - C6+G5+E5 - - - - - - - -", 0.105f, s.Horn) * 0.4f
                + Tune("C3 - - C3 - - G2 - C3 - - - - - - - -", 0.105f, s.Bass) * 0.4f
                + Tune("C6 E6 G6 C7 - - - - - - -", 0.06f, s.Bell).At(0.84f) * 0.35f
                + s.Sparkle(10, 0.85f).At(1) * 0.15f
        );

    /// <summary>
    /// Three horn notes of 0.28 end at 0.84, where the saw takes over. It starts at 165, about E3,
    /// the next semitone below F3, then sags to 140. It ends at 1.79 of 1.8 seconds.
    /// </summary>
    public static AudioSystemUnit Lose =>
        Effect(
            1.8f,
            0.45f,
            1,
            s =>
                Tune("G3 F#3 F3", 0.28f, s.Horn)
                + s.Saw(0.95f, Glide.Vibrato((165, 163, 140), 6, 0.025f))
                    .LowPass((500, 1100, 300), 2)
                    .Hold(0.03f, 0.5f)
                    .At(0.84f) * 1.2f
        );
}
