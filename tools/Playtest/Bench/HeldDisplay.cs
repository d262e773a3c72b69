using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Keeps a connection to the X server open while windows come and go: the bench's, and the window tests'. A server
/// whose last client has gone resets itself, and a window that opens meanwhile finds no display and ends its process;
/// on a busy machine the reset lasts long enough for that to happen between two windows.
/// </summary>
public sealed class HeldDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly nint _display;

    public HeldDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The server may be resetting right now, after the client of an earlier window.
        var clock = Stopwatch.StartNew();
        while ((_display = XOpenDisplay(0)) == 0 && clock.Elapsed < Patience)
            Thread.Sleep(50);
    }

    public void Dispose()
    {
        if (_display != 0)
            _ = XCloseDisplay(_display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
