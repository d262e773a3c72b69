using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Quorvane.Play.Tests.Window;

/// <summary>
/// Keeps a connection to the X server open while the window tests run. A server whose last client has gone resets
/// itself, and a window that opens meanwhile, as the next test's does, finds no display and ends its process; on a busy
/// machine the reset lasts long enough for that to happen.
/// </summary>
public sealed class HeldDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly nint _display;

    public HeldDisplay()
    {
        if (GameWindowDriver.Unavailable is not null)
            return;

        // The server may be resetting right now, after a client of an earlier test.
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
