/*
 * Opens its own connection to the X display, builds a client message by hand in raw memory and
 * sends it to the given window, so the window's program is asked to close and can still act before
 * it goes. Failure to connect or to send throws, and the connection is closed either way.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Play.Tests.Window;

/// <summary>Sends the window manager's close message, which xdotool cannot.</summary>
internal static unsafe class CloseRequest
{
    private const int ClientMessage = 33;
    /// <summary>
    /// Size in bytes of Xlib's XEvent union on 64-bit Linux: 24 longs of 8 bytes.
    /// </summary>
    private const int EventSize = 192;

    public static void Send(ulong window)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The display cannot be opened.");

        try
        {
            // The offsets below follow the 64-bit XClientMessageEvent: type at 0, window at 32,
            // message type at 40, format at 48, data from 56.
            var message = stackalloc byte[EventSize];
            new Span<byte>(message, EventSize).Clear();
            *(int*)message = ClientMessage;
            *(ulong*)(message + 32) = window;
            *(ulong*)(message + 40) = XInternAtom(display, "WM_PROTOCOLS", false);
            *(int*)(message + 48) = 32;
            *(long*)(message + 56) = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            // With an empty event mask, the X server delivers the event to the client that created
            // the window.
            if (XSendEvent(display, window, false, 0, message) == 0)
                throw new InvalidOperationException("The close message cannot be sent.");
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
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, byte* message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);
}
