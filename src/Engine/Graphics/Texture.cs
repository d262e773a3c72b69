namespace Quorvane.Engine.Graphics;

/// <summary>A picture whose size is known at once and whose pixels are made only when it is first drawn.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }
}
