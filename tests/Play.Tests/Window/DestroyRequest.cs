using System.Runtime.InteropServices;

namespace Quorvane.Play.Tests.Window;

/// <summary>Takes a window away from the program that made it, as another X client can, which xdotool cannot.</summary>
internal static class DestroyRequest
{
    /// <summary>Destroys the window itself; its program keeps its connection to the display.</summary>
    public static void DestroyWindow(ulong window) => Send(display => XDestroyWindow(display, window));

    /// <summary>Closes the connection of the program that made the window, as xkill does.</summary>
    public static void Disconnect(ulong window) => Send(display => XKillClient(display, window));

    private static void Send(Func<nint, int> request)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The display cannot be opened.");

        try
        {
            _ = request(display);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XKillClient(nint display, ulong resource);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);
}
