using System.Diagnostics;
using System.Threading;

namespace Quorvane.Play.Tests.Window;

/// <summary>The real program in its own process and window, seen by screenshots and worked by the X server's pointer.</summary>
internal sealed class GameWindowDriver : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    private GameWindowDriver(Process process, string window)
    {
        _process = process;
        Id = window;
    }

    /// <summary>Why window tests cannot run here, or nothing when they can.</summary>
    public static string? Unavailable =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "There is no display."
        : !IsOnPath("xdotool") ? "xdotool is not installed."
        : !IsOnPath("import") ? "import is not installed."
        : null;

    public string Id { get; }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>Starts the program on this data folder and waits for its window.</summary>
    public static GameWindowDriver Launch(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane"))
        {
            ArgumentList = { "--data-dir", dataFolder },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        if (FindWindow(process.Id, () => !process.HasExited) is { } window)
            return new GameWindowDriver(process, window);

        process.Kill();
        throw new InvalidOperationException("The game's window never appeared.");
    }

    /// <summary>The id of the game's window in this process, once it has one; nothing if it never comes.</summary>
    public static string? FindWindow(int processId, Func<bool> isRunning)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && isRunning())
        {
            var found = Run("xdotool", "search", "--pid", $"{processId}", "--name", "Quorvane").Split('\n')[0];
            if (found.Length > 0)
                return found;
            Thread.Sleep(50);
        }

        return null;
    }

    /// <summary>What the window shows now; nothing while it cannot be read.</summary>
    public Picture? Look()
    {
        var bytes = RunForBytes("import", "-window", Id, "-depth", "8", "ppm:-");
        return Picture.TryRead(bytes);
    }

    /// <summary>Keeps looking until the condition holds, and gives the picture that showed it.</summary>
    public Picture WaitFor(Func<Picture, bool> condition, string what, Action<Picture>? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && !_process.HasExited)
        {
            if (Look() is { } picture)
            {
                meanwhile?.Invoke(picture);
                if (condition(picture))
                    return picture;
            }
        }

        throw new Xunit.Sdk.XunitException($"The window never showed {what}.");
    }

    public void Save(string path) => Run("import", "-window", Id, path);

    public void Click(int x, int y) => Run("xdotool", "mousemove", "--window", Id, $"{x}", $"{y}", "click", "1");

    public void Resize(int width, int height) => Run("xdotool", "windowsize", Id, $"{width}", $"{height}");

    /// <summary>Asks the window to close, as a window manager's close button does, and waits for the program to end.</summary>
    public void Close()
    {
        CloseRequest.Send(ulong.Parse(Id));
        if (!_process.WaitForExit(Patience))
            throw new Xunit.Sdk.XunitException("The game did not end when its window was closed.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static string Run(string program, params string[] arguments) =>
        System.Text.Encoding.UTF8.GetString(RunForBytes(program, arguments)).Trim();

    private static byte[] RunForBytes(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        _ = error.Result;
        return output.ToArray();
    }
}
