using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Keeps a connection to the X server open while the bench runs. A server whose last client has gone resets itself,
/// and the window that the next part opens meanwhile finds no display; on a busy machine the reset lasts long enough
/// for that to happen between the tour's window and the busy-disk play's.
/// </summary>
internal sealed class HeldDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly nint _display;

    public HeldDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The server may be resetting right now, after an earlier client.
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
