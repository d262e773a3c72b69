using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Quorvane.Desktop.Windowing;

/// <summary>
/// Takes the X display's errors from Xlib, whose own handlers print them and end the process on the spot, past every
/// save and every line of the log. A refused request is only noted, for the frame loop to end the game as a close
/// does; a lost connection is handed to <see cref="ConnectionLost"/>, which must not return.
/// </summary>
/// <remarks>
/// The handlers are the process's, for every connection to a display. A refusal comes in the middle of an Xlib call,
/// where Xlib may not be called again, so its handler only writes down what it was told.
/// </remarks>
internal static unsafe class DisplayErrors
{
    private const string Library = "libX11.so.6";

    /// <summary>X's own error codes, from 1; an extension's come after them.</summary>
    private static readonly string[] CoreErrorNames =
    [
        "BadRequest",
        "BadValue",
        "BadWindow",
        "BadPixmap",
        "BadAtom",
        "BadCursor",
        "BadFont",
        "BadMatch",
        "BadDrawable",
        "BadAccess",
        "BadAlloc",
        "BadColor",
        "BadGC",
        "BadIDChoice",
        "BadName",
        "BadLength",
        "BadImplementation",
    ];

    private const int BadWindow = 3;
    private const int BadDrawable = 9;

    private static int _isListening;
    private static int _refusals;
    private static int _isLost;
    private static ErrorEvent _firstRefusal;

    /// <summary>
    /// Runs when the connection to the display is gone, on the thread that found out, which was in Xlib; Xlib ends the
    /// process once it returns. Nothing leaves it to Xlib's own handler, which says so and ends the process.
    /// </summary>
    public static Action<string>? ConnectionLost { get; set; }

    /// <summary>Whether the display has refused a request of this process since it began listening.</summary>
    public static bool HasRefused => Volatile.Read(ref _refusals) > 0;

    /// <summary>Why the display refused the first request that it refused; nothing if it has refused none.</summary>
    public static string? Refusal => HasRefused ? Describe(_firstRefusal) : null;

    /// <summary>
    /// Takes the errors of every connection to a display from now on, and forgets the refusals of an earlier window.
    /// Where there is no Xlib, nothing.
    /// </summary>
    public static void Listen()
    {
        Volatile.Write(ref _refusals, 0);
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isListening, 1) == 1)
            return;
        try
        {
            XSetErrorHandler(&OnRefusal);
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (DllNotFoundException)
        {
            // A window of another kind than X's, whose errors Xlib does not handle.
        }
    }

    private static string Describe(in ErrorEvent error)
    {
        var code = error.ErrorCode;
        var name = code >= 1 && code <= CoreErrorNames.Length ? CoreErrorNames[code - 1] : $"error {code}";
        var refusal =
            $"the X server answered {name} to request {error.RequestCode}.{error.MinorCode} on 0x{error.ResourceId:x}";
        return code is BadWindow or BadDrawable
            ? $"The game's window was destroyed from outside the game: {refusal}."
            : $"The display refused to go on with the game's window: {refusal}.";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefusal(nint display, ErrorEvent* error)
    {
        // A window that is gone makes every later request on it fail too; the first tells what happened.
        if (Interlocked.Increment(ref _refusals) == 1)
            _firstRefusal = *error;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        const string Lost = "The connection to the display was lost, and the game's window with it.";
        // More than one thread may find out; the first ends the process, and the others wait for it to.
        if (Interlocked.Exchange(ref _isLost, 1) == 1)
            Thread.Sleep(Timeout.Infinite);
        if (ConnectionLost is { } end)
            end(Lost);
        Environment.Exit(Failure.Report(Lost));
        return 0;
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>Xlib's <c>XErrorEvent</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
