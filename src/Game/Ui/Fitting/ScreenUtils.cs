namespace Quorvane.Game.Ui.Fitting;

/// <summary>The measures of the screen that the UI is laid out on.</summary>
public static class ScreenUtils
{
    public static Vector2 ScreenSize => VirtualScreen.Size;

    /// <summary>The longer side over the shorter one.</summary>
    public static float AspectRatio => MathF.Max(ScreenSize.X, ScreenSize.Y) / MathF.Min(ScreenSize.X, ScreenSize.Y);
}
