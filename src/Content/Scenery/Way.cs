namespace Quorvane.Content.Scenery;

/// <summary>A stretch of road: straight, winding or sloping. Its ends face along Z and meet a deck, another way or a gap.</summary>
/// <param name="Path">Points on the middle of its surface.</param>
/// <param name="Width">From edge to edge.</param>
public sealed record Way(Vector3[] Path, float Width);
