namespace Quorvane.Content.Scenery;

/// <summary>The pale colours of one location. Saturated colour is left to enemies, explosives, pickups and the gate.</summary>
/// <param name="SkyTop">Overhead.</param>
/// <param name="Horizon">Also the colour of the fog that far things fade into.</param>
/// <param name="SkyBottom">Under the horizon.</param>
/// <param name="Surface">What the way is paved with.</param>
/// <param name="Edge">The strip along its edges.</param>
/// <param name="Side">Its flanks and the pillars under it.</param>
public sealed record Palette(Color SkyTop, Color Horizon, Color SkyBottom, Color Surface, Color Edge, Color Side);
