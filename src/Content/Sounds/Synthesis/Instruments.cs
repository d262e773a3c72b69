namespace Quorvane.Content.Sounds.Synthesis;

/// <summary>The band that plays the music and the jingles, and the notation it reads.</summary>
public static class Instruments
{
    private const string NoteLetters = "C D EF G A B";
    private const string Rest = ".";
    private const string Tie = "-";

    /// <summary>The frequency of a note such as C5 or F#4.</summary>
    public static float Pitch(string note)
    {
        var semitones = NoteLetters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitones - NoteLetters.IndexOf('A')) / 12f);
    }

    /// <summary>
    /// Plays a line of steps of equal length: a note, notes joined by + for a chord, "." for a rest or "-" to hold the
    /// step before. Bar lines are only for the eye. The instrument is given seconds and hertz.
    /// </summary>
    public static Wave Tune(string line, float stepSeconds, Func<float, float, Wave> instrument)
    {
        var steps = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Wave.Mix(
            from step in Enumerable.Range(0, steps.Length)
            where steps[step] is not (Rest or Tie)
            let length = 1 + steps.Skip(step + 1).TakeWhile(next => next == Tie).Count()
            from note in steps[step].Split('+')
            select instrument(length * stepSeconds, Pitch(note)).At(step * stepSeconds)
        );
    }

    public static Wave Marimba(this Synth s, float seconds, float hertz) =>
        s.Partials(seconds + 0.35f, hertz, (1, 1), (2, 0.12f)) + s.Sine(0.08f, hertz * 4).Decay() * 0.3f;

    public static Wave Bell(this Synth s, float seconds, float hertz) =>
        s.Partials(seconds + 0.4f, hertz, (1, 0.8f), (2, 0.3f), (3.01f, 0.12f), (4.2f, 0.05f));

    public static Wave Pluck(this Synth s, float seconds, float hertz) =>
        s.Saw(seconds + 0.1f, hertz).LowPass((hertz * 7, hertz * 1.5f)).Decay(0.004f);

    public static Wave Bass(this Synth s, float seconds, float hertz) =>
        (s.Sine(seconds, hertz) + s.Saw(seconds, hertz).LowPass((900, 250)) * -0.6f).Hold(0.006f, seconds * 0.6f);

    public static Wave Horn(this Synth s, float seconds, float hertz) =>
        (s.Saw(seconds, Glide.Vibrato(hertz, 6, 0.008f)) + s.Saw(seconds, hertz * 1.004f) * 0.4f)
            .LowPass((hertz * 2.5f, hertz * 5, hertz * 2))
            .Hold(0.015f, seconds * 0.45f);

    /// <summary>High bells in the key of the music, scattered and dying down.</summary>
    public static Wave Sparkle(this Synth s, int count, float seconds, float lastGain = 0.15f)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "C8"];
        return s.Scatter(count, seconds, () => s.Sine(0.22f, Pitch(notes[(int)s.Between(0, 5.99f)])).Decay(), lastGain);
    }
}
