using Quorvane.Engine.Ui.Drawing;

namespace Quorvane.Engine.Ui.Pointers;

/// <summary>The first finger, or the mouse and its left button, whatever the UI makes of it.</summary>
public static class RawPointer
{
    /// <summary>On the virtual screen.</summary>
    public static Vector2 Position => Input.Primary.Position;

    public static bool IsHeld => Input.Primary.IsHeld;

    /// <summary>True throughout the frame in which it was pressed.</summary>
    public static bool WentDown => Input.PrimaryWentDown;

    /// <summary>True throughout the frame in which it was released.</summary>
    public static bool WentUp => Input.PrimaryWentUp;

    /// <summary>Whether further fingers count while one is down. Default true.</summary>
    public static bool IsMultiTouchEnabled
    {
        get => Input.IsMultiTouchEnabled;
        set => Input.IsMultiTouchEnabled = value;
    }

    /// <summary>The foremost graphic that would catch a pointer at this point of the virtual screen.</summary>
    public static Graphic? GraphicAt(Vector2 point) => Runtime.Get<CanvasWalker>().HitTest(point);

    private static InputQueue Input => InputQueue.Current;
}
