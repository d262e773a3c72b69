namespace Quorvane.Engine.Hosting;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record HostSettings
{
    /// <summary>The folder that holds saves and logs.</summary>
    public required string DataFolder { get; init; }

    public Catalogue Catalogue { get; init; } = new();

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Whether the run must repeat exactly: work sent to a worker thread then lands on a fixed frame.</summary>
    public bool IsRepeatable { get; init; }
}
