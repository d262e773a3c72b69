namespace Quorvane.Playtest.Monkey;

/// <summary>What went wrong, and in which frame of the run, counted across restarts.</summary>
internal sealed record Harm(long Frame, string What);
