namespace Quorvane.Engine.Graphics;

/// <summary>A gradient from the colour overhead through the horizon to the colour below.</summary>
public sealed class Sky(Color top, Color horizon, Color bottom) : Asset
{
    public Color Top { get; } = top;

    public Color Horizon { get; } = horizon;

    public Color Bottom { get; } = bottom;
}
