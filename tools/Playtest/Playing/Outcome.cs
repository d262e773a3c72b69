namespace Quorvane.Playtest.Playing;

/// <summary>How one level went.</summary>
internal sealed record Outcome(int Level, Ending Ending, int Kills, float Seconds, IReadOnlyList<string> Errors)
{
    public override string ToString() =>
        $"level {Level} {Ending.ToString().ToLowerInvariant()} kills {Kills} seconds {Seconds:0.0} errors {Errors.Count}";
}

internal enum Ending
{
    Win,
    Loss,

    /// <summary>The level could not be started, or did not end.</summary>
    Stuck,
}
