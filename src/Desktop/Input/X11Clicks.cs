using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe Converter = delegate* unmanaged[Cdecl]<nint, void*, void*, int>;

namespace Quorvane.Desktop.Input;

/// <summary>
/// Notes every press and release of the left button as Xlib receives it. Raylib keeps only the button's last state,
/// which loses a click that is shorter than a frame, as a tap on a touchpad can be.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1;

    // Like the window, these belong to the process.
    private static readonly ConcurrentQueue<(bool IsDown, Vector2 Pixel)> Noted = new();
    private static Converter _standardConverter;
    private static nint _display;
    private static delegate* unmanaged[Cdecl]<nint, int, int> _sync;

    /// <summary>Call once the window is open. False when it is no X11 window.</summary>
    public static bool TryListen()
    {
        if (
            !TryFind("libGL.so.1", "glXGetCurrentDisplay", out var getDisplay)
            || !TryFind("libX11.so.6", "XESetWireToEvent", out var export)
        )
            return false;

        var display = ((delegate* unmanaged[Cdecl]<nint>)getDisplay)();
        if (display == 0)
            return false;

        if (TryFind("libX11.so.6", "XSync", out var sync))
        {
            _display = display;
            _sync = (delegate* unmanaged[Cdecl]<nint, int, int>)sync;
        }

        var setConverter = (delegate* unmanaged[Cdecl]<nint, int, Converter, Converter>)export;
        _standardConverter = setConverter(display, ButtonPress, &ConvertAndNote);
        setConverter(display, ButtonRelease, &ConvertAndNote);
        return true;
    }

    /// <summary>
    /// Makes a round trip to the X server, so that every click that it had made, as another program's that has
    /// finished making one, is noted by the time this returns; the server sends a window's events before its answer.
    /// </summary>
    public static void CatchUp()
    {
        if (_sync != null)
            _ = _sync(_display, 0);
    }

    /// <summary>Whether every press and release is noted here; only then can a press be waited for.</summary>
    public static bool IsListening => _standardConverter != null;

    /// <summary>Whether a press is noted and not yet taken.</summary>
    public static bool HasPress
    {
        get
        {
            foreach (var (isDown, _) in Noted)
                if (isDown)
                    return true;
            return false;
        }
    }

    /// <summary>The oldest change not yet taken, with the pixel from the window's top left where it happened.</summary>
    public static bool TryTake(out (bool IsDown, Vector2 Pixel) change) => Noted.TryDequeue(out change);

    private static bool TryFind(string library, string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && Environment.Is64BitProcess
            && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, function, out address);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ConvertAndNote(nint display, void* converted, void* received)
    {
        var isKept = _standardConverter(display, converted, received);
        var button = *(ButtonEvent*)converted;
        if (isKept != 0 && button.Button == LeftButton)
            Noted.Enqueue((button.Type == ButtonPress, new Vector2(button.X, button.Y)));
        return isKept;
    }

    /// <summary>The fields that are needed of Xlib's button event, as a 64-bit system lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly uint Button;
    }
}
