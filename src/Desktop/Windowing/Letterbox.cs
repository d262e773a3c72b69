namespace Quorvane.Desktop.Windowing;

/// <summary>The part of the window that shows the virtual screen, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one unit of the virtual screen.</summary>
    public float Scale => (float)Height / VirtualScreen.Height;

    /// <summary>The same for each axis, which differ a little since the area is whole pixels.</summary>
    public Vector2 PixelsPerUnit => new Vector2(Width, Height) / VirtualScreen.Size;

    /// <summary>The largest centred area of the virtual screen's shape.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * VirtualScreen.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / VirtualScreen.Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The point of the virtual screen under a pixel that is counted from the window's bottom left.</summary>
    public Vector2 ToVirtual(Vector2 pixel) =>
        (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * VirtualScreen.Size;
}
