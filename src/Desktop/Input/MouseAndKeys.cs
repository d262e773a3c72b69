using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Ui.Pointers;
using Raylib_cs;

namespace Quorvane.Desktop.Input;

/// <summary>Reports the window's mouse, wheel and keys to the current run.</summary>
internal sealed class MouseAndKeys(GameWindow window)
{
    private readonly bool _hearsEveryClick = X11Clicks.TryListen();
    private bool _isDown;

    /// <summary>A press of the left button, at the point of the virtual screen that the game is told of.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>Call before each frame.</summary>
    public void Report()
    {
        while (X11Clicks.TryTake(out var change))
            ReportMouse(change.Pixel, change.IsDown);

        // A window that is minimised under a held button never hears of the release.
        var isDown = _hearsEveryClick
            ? _isDown && !window.IsMinimised
            : (bool)Raylib.IsMouseButtonDown(MouseButton.Left);
        ReportMouse(Raylib.GetMousePosition(), isDown);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != default)
            InputQueue.Current.Scroll(notches);
        ReportKeys();
    }

    // Raylib queues keys and characters apart; taking a character for each key that makes one restores their order.
    private static void ReportKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            if (key == KeyboardKey.Backspace)
                InputQueue.Current.Type('\b');
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                InputQueue.Current.Type('\n');
            else if (key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual))
                TryReportCharacter();
        }

        while (TryReportCharacter()) { }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputQueue.Current.Type('\b');
    }

    private static bool TryReportCharacter()
    {
        var code = Raylib.GetCharPressed();
        if (code is > 0 and <= char.MaxValue)
            InputQueue.Current.Type((char)code);
        return code != 0;
    }

    private void ReportMouse(Vector2 pixel, bool isDown)
    {
        var point = ToVirtual(pixel);
        InputQueue.Current.Move(point);
        if (isDown == _isDown)
            return;

        _isDown = isDown;
        if (!isDown)
        {
            InputQueue.Current.Release();
            return;
        }

        InputQueue.Current.Press();
        Pressed?.Invoke(point);
    }

    private Vector2 ToVirtual(Vector2 pixelFromTopLeft)
    {
        var windowSize = new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        var share = (pixelFromTopLeft + new Vector2(0.5f)) / windowSize;
        return window.Letterbox.ToVirtual(
            new Vector2(share.X * Raylib.GetRenderWidth(), (1f - share.Y) * Raylib.GetRenderHeight())
        );
    }
}
