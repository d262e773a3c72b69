using System.Runtime.InteropServices;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Turns the graphics driver's shader cache off for the bench and the processes it starts. A player's first run finds
/// no cache, and the driver builds the code for every shader and switch setting when it first draws with them; on a
/// machine that has run the game before, the cache hides that, and the figures would be those of no player's first run.
/// </summary>
internal static class FirstRunDriver
{
    private const string Off = "true";

    // The second is the older drivers' name for the same switch.
    private static readonly string[] Switches = ["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE"];

    /// <summary>Must come before the first window, when the driver reads its environment.</summary>
    public static void TurnCacheOff()
    {
        foreach (var name in Switches)
        {
            // The runtime keeps its own copy of the environment, which is what a started process gets; the driver
            // reads the C library's.
            Environment.SetEnvironmentVariable(name, Off);
            if (OperatingSystem.IsLinux() && SetEnvironment(name, Off, overwrite: 1) != 0)
                throw new InvalidOperationException($"Could not set {name} for the graphics driver.");
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );
}
