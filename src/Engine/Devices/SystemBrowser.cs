/*
 * Starts the platform's opener program with the address as an argument, and turns a failed start
 * into a logged warning.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Engine.Devices;

/// <summary>Hands an address to the desktop's opener as one argument, never through a shell.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            // Disposing releases only the process handle; the opener keeps running, and its exit
            // code is not read.
            using var opener = Process.Start(Opener(address.AbsoluteUri));
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"No browser could open {address}: {problem.Message}");
        }
    }

    private static ProcessStartInfo Opener(string address)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address]);
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
    }
}
