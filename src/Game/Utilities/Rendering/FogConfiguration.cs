/*
 * Carries the fog settings as one value, so that RendererUtils can read, blend and apply them
 * together.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Rendering;

/// <summary>The fog of a location.</summary>
public record struct FogConfiguration
{
    public bool IsFog;
    public Color Color;
    public FogMode Mode;
    public float Density;
    public float Start;
    public float End;
}
