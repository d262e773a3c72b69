using Quorvane.Content.Scenery;

namespace Quorvane.Content.Levels.Building;

/// <summary>Levels that share a look.</summary>
public sealed record Location(Theme Theme, IReadOnlyList<Level> Levels);
