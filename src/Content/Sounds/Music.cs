/*
 * Composes the looping background tune from note strings and a table of chords. Main mixes a
 * melody spanning the whole loop with a backing made bar by bar, in which each chord supplies the
 * bass and the offbeat notes over drums. One Synth serves every layer, so its noise runs on from
 * bar to bar instead of repeating. The melody's sixteen bars and the chord table must stay equal
 * in length, since the table alone sets the loop's 32 seconds.
 */
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Game.Core.Audio;
using static Quorvane.Content.Sounds.Synthesis.Instruments;

namespace Quorvane.Content.Sounds;

/// <summary>The game's tune: sixteen light bars in C, written in eighths.</summary>
public static class Music
{
    private const float Eighth = 0.25f;
    private const float Bar = 8 * Eighth;

    /// <summary>
    /// Each bar needs eight steps, ties and rests included; a missing one pulls all later notes
    /// forward.
    /// </summary>
    private const string Verse = """
        E5 .  G5 E5 .  C5 D5 E5 | D5 -  .  B4 .  G4 B4 D5 | C5 .  E5 C5 .  A4 C5 E5 | F5 -  E5 C5 -  .  A4 C5
        E5 .  G5 E5 .  C5 E5 G5 | B5 -  A5 G5 .  D5 E5 G5 | A5 .  F5 A5 .  G5 F5 E5 | D5 -  -  .  G4 A4 B4 D5
        """;

    private const string Chorus = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  G5 D5 -  G5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  E5 C5 -  E5 -
        F5 -  A5 -  D6 -  C6 A5 | B5 -  G5 -  D5 -  G5 B5 | C6 -  -  G5 E5 -  G5 -  | D5 -  -  .  B4 .  D5 .
        """;

    private static readonly Chord C = new("C3", "G2", "E4+G4+C5");
    private static readonly Chord G = new("G2", "D3", "D4+G4+B4");
    private static readonly Chord F = new("F2", "C3", "F4+A4+C5");
    private static readonly Chord Am = new("A2", "E3", "E4+A4+C5");
    private static readonly Chord Em = new("E2", "B2", "E4+G4+B4");
    private static readonly Chord Dm = new("D3", "A2", "D4+F4+A4");
    private static readonly Chord[] Changes = [C, G, Am, F, C, G, F, G, F, G, Em, Am, Dm, G, C, G];

    public static AudioSystemUnit Main =>
        Sound.Loop(
            Changes.Length * Bar,
            0.3f,
            s => Wave.Mix([Melody(s), s.Repeat(Changes.Length, Bar, bar => Backing(s, bar))])
        );

    /// <summary>
    /// The last D5 starts at 31.5 s and its bell and echoes ring past 32 s, so they wrap onto the
    /// loop's opening.
    /// </summary>
    private static Wave Melody(Synth s) =>
        Tune(Verse, Eighth, (seconds, hertz) => s.Marimba(seconds, hertz) * 0.5f)
        + Tune(Chorus, Eighth, (seconds, hertz) => s.Bell(seconds, hertz).Echo(1.5f * Eighth, 0.2f) * 0.45f)
            .At(8 * Bar);

    /// <summary>
    /// Both lines fill eight steps; for C the bass reads "C3 - . C3 G2 - C3 .".
    /// </summary>
    private static Wave Backing(Synth s, int bar)
    {
        var (root, fifth, notes) = Changes[bar];
        return Wave.Mix([
            Tune($"{root} - . {root} {fifth} - {root} .", Eighth, s.Bass) * 0.26f,
            Tune($". {notes} . {notes} . {notes} . {notes}", Eighth, s.Pluck) * 0.11f,
            Drums(s, hasFill: bar % 4 == 3),
        ]);
    }

    private static Wave Drums(Synth s, bool hasFill)
    {
        var kicks = s.Repeat(2, 4 * Eighth, _ => s.Thump(0.2f, 150)) * 0.35f;
        var claps = s.Repeat(2, 4 * Eighth, _ => Clap(s)).At(2 * Eighth);
        // Steps 2, 6, 10 and 14 are louder, which falls on the offbeats with the plucked chords.
        var shaker = s.Repeat(
            16,
            Eighth / 2,
            i => s.Noise(0.06f).BandPass(7500).Decay(0.008f) * (i % 4 == 2 ? 0.16f : 0.06f)
        );
        var beat = Wave.Mix([kicks, claps, shaker]);
        // Every fourth bar ends with two extra claps, at 1.75 s and 1.875 s.
        return hasFill ? beat + s.Repeat(2, Eighth / 2, _ => Clap(s) * 0.6f).At(7 * Eighth) : beat;
    }

    /// <summary>
    /// Echoes 9 ms apart blur into one clap, like several hands.
    /// </summary>
    private static Wave Clap(Synth s) => s.Noise(0.11f).BandPass(1700).Decay().Echo(0.009f, 0.6f) * 0.3f;

    private sealed record Chord(string Root, string Fifth, string Notes);
}
