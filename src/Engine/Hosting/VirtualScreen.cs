namespace Quorvane.Engine.Hosting;

/// <summary>The one screen the game knows, whatever the window's size: y up, origin at the bottom left.</summary>
public static class VirtualScreen
{
    public const int Width = 1125;
    public const int Height = 2000;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Area => new(0, 0, Width, Height);
}
