using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Desktop.Windowing;

/// <summary>
/// Listens to Raylib's warnings. When it cannot open a window it only warns, and then crashes in native code, so the
/// warning is the one chance to end the program decently.
/// </summary>
internal static unsafe class RaylibLog
{
    public static event Action<string>? Warned;

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Warned?.Invoke(message);
        if (FatalProblemIn(message) is { } problem)
            Environment.Exit(Failure.Report(problem));
    }

    // GLFW reports a driver that lacks the asked-for OpenGL (version or API unavailable) only through its error
    // callback; Raylib then goes on with no window and crashes before it warns of its own.
    private const string NoOpenGl33 = "The window cannot be opened: a graphics driver with OpenGL 3.3 is needed.";
    private const string ApiUnavailable = "GLFW: Error: 65542 ";
    private const string VersionUnavailable = "GLFW: Error: 65543 ";

    private static string? FatalProblemIn(string message) =>
        message switch
        {
            _ when message.StartsWith(ApiUnavailable, StringComparison.Ordinal)
                    || message.StartsWith(VersionUnavailable, StringComparison.Ordinal) => NoOpenGl33,
            "GLFW: Failed to initialize GLFW"
            or "GLFW: Failed to get primary monitor"
            or "GLFW: Failed to determine Monitor to center Window" =>
                "There is no usable display to open a window on.",
            "GLFW: Failed to initialize Window" or "PLATFORM: Failed to initialize graphics device" => NoOpenGl33,
            _ => null,
        };
}
