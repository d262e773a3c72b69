namespace Quorvane.Content;

/// <summary>What the command line changes about the content.</summary>
public sealed record LaunchOptions
{
    /// <summary>Places the developer menu in the main scene.</summary>
    public bool HasDevMenu { get; init; }

    /// <summary>Opens the example scene of the reward features in place of the level flow.</summary>
    public bool ShowsExamples { get; init; }
}
