using System.Diagnostics;
using System.Text;
using System.Threading;
using Quorvane.Desktop.Launch;
using SkiaSharp;

namespace Quorvane.Play.Tests.Window;

/// <summary>
/// The real program in its own process and window, seen by the frames that it writes on request and worked by the
/// X server's pointer. Every wait on it or on the X tools has a limit, past which the test fails and the program is
/// killed.
/// </summary>
internal sealed class GameWindowDriver : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A frame takes milliseconds; this allows for a machine that is busy with other tests.</summary>
    private static readonly TimeSpan PictureLimit = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan ToolLimit = TimeSpan.FromSeconds(20);

    private const int TerminateSignal = 15;

    private readonly Process _process;
    private readonly string _dataFolder;
    private readonly string _pictureFolder = Directory.CreateTempSubdirectory("quorvane-frames-").FullName;
    private readonly StringBuilder _errors = new();
    private int _pictures;

    private GameWindowDriver(Process process, string dataFolder)
    {
        _process = process;
        _dataFolder = dataFolder;
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        // Nothing is printed there, but a full pipe would stop the game.
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>Why window tests cannot run here, or nothing when they can.</summary>
    public static string? Unavailable =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "There is no display."
        : !IsOnPath("xdotool") ? "xdotool is not installed."
        : null;

    public string Id { get; private set; } = "";

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>
    /// The lines of the game's log that tell which frame took each press of the button, and where the player's shots
    /// struck, oldest first.
    /// </summary>
    public List<string> ShotLines
    {
        get
        {
            try
            {
                using var file = new FileStream(
                    Path.Combine(_dataFolder, LogFile.Name),
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.ReadWrite | FileShare.Delete
                );
                var lines = new StreamReader(file).ReadToEnd().Split('\n');
                return
                [
                    .. lines.Where(line =>
                        line.Contains(": a shot ", StringComparison.Ordinal)
                        || line.Contains(": a press ", StringComparison.Ordinal)
                    ),
                ];
            }
            catch (FileNotFoundException)
            {
                return [];
            }
        }
    }

    /// <summary>Starts the program on this data folder and waits for its window.</summary>
    public static GameWindowDriver Launch(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane"))
        {
            ArgumentList = { "--data-dir", dataFolder, "--pictures-on-input" },
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var game = new GameWindowDriver(Process.Start(start)!, dataFolder);
        if (FindWindow(game._process.Id, () => !game._process.HasExited) is { } window)
        {
            game.Id = window;
            return game;
        }

        game.Dispose();
        throw new Xunit.Sdk.XunitException($"The game's window never appeared.{game.Told}");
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

    /// <summary>The frame that the game draws next, as it writes it itself; nothing if the file cannot be read.</summary>
    public Picture? Look() => Picture.TryRead(TakeFrame("picture"));

    /// <summary>
    /// The frame that the game draws next, with the game held still at it until <see cref="Resume"/> or
    /// <see cref="ResumeAfterClick"/>: what the test does meanwhile, as a click, reaches the game in the frame after
    /// it, and no time passes for the game between.
    /// </summary>
    public Picture Hold()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (Picture.TryRead(TakeFrame("hold")) is { } picture)
                return picture;
            Resume();
        }

        throw new Xunit.Sdk.XunitException($"The game wrote no held frame that can be read.{Told}");
    }

    /// <summary>Lets a held game go on.</summary>
    public void Resume() => Tell("resume");

    /// <summary>
    /// Lets a held game go on once the click that the test has just made has reached it, however long the X server
    /// takes to send it, so that the game takes it in the frame after the held one.
    /// </summary>
    public void ResumeAfterClick() => Tell("resume after click");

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

        throw new Xunit.Sdk.XunitException($"The window never showed {what}.{Told}");
    }

    /// <summary>Keeps the next frame as a PNG file.</summary>
    public void Save(string path)
    {
        var picture =
            Look() ?? throw new Xunit.Sdk.XunitException($"The game wrote a frame that cannot be read.{Told}");
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var (r, g, b) = picture.Pixel(x, y);
            bitmap.SetPixel(x, y, new SKColor(r, g, b));
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Click((int X, int Y) pixel) => Click(pixel.X, pixel.Y);

    public void Click(int x, int y) => Do("xdotool", "mousemove", "--window", Id, $"{x}", $"{y}", "click", "1");

    public void Resize(int width, int height) => Do("xdotool", "windowsize", Id, $"{width}", $"{height}");

    /// <summary>Asks the window to close, as a window manager's close button does, and waits for the program to end.</summary>
    public void Close()
    {
        CloseRequest.Send(ulong.Parse(Id));
        if (!_process.WaitForExit(Patience))
            throw new Xunit.Sdk.XunitException($"The game did not end when its window was closed.{Told}");
    }

    /// <summary>Ends the program in one of the ways that a program is ended, and waits for it to go.</summary>
    public void End(ProgramEnding ending)
    {
        switch (ending)
        {
            case ProgramEnding.Close:
                Close();
                return;
            case ProgramEnding.Terminate:
                if (SendSignal(_process.Id, TerminateSignal) != 0)
                    throw new InvalidOperationException("SIGTERM cannot be sent.");
                break;
            case ProgramEnding.Kill:
                _process.Kill();
                break;
            case ProgramEnding.DestroyWindow:
                DestroyRequest.DestroyWindow(ulong.Parse(Id));
                break;
            case ProgramEnding.Disconnect:
                DestroyRequest.Disconnect(ulong.Parse(Id));
                break;
        }
        if (!_process.WaitForExit(Patience))
            throw new Xunit.Sdk.XunitException($"The game did not end on {ending}.{Told}");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            ChildProcess.End(_process);
        _process.Dispose();
        Directory.Delete(_pictureFolder, recursive: true);
    }

    /// <summary>What the game said on its error output, for a failure's message.</summary>
    public string Told
    {
        get
        {
            lock (_errors)
                return _errors.Length == 0 ? "" : $" The game said: {_errors}";
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int processId, int signal);

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>What the program printed; it may fail, as a search that finds nothing does.</summary>
    private static string Run(string program, params string[] arguments) =>
        Encoding.UTF8.GetString(RunTool(program, arguments).Output).Trim();

    /// <summary>Runs the program, which must succeed: a click that was never made would be waited for in vain.</summary>
    private static void Do(string program, params string[] arguments)
    {
        var (exitCode, _, errors) = RunTool(program, arguments);
        if (exitCode != 0)
            throw new Xunit.Sdk.XunitException($"{program} {arguments[0]} failed with {exitCode}: {errors}");
    }

    private static (int ExitCode, byte[] Output, string Errors) RunTool(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return ChildProcess.Run(start, ToolLimit, $"{program} {arguments[0]}");
    }

    /// <summary>Asks the game for its next frame, by "picture" or "hold", and waits until it has written it.</summary>
    private byte[] TakeFrame(string request)
    {
        var path = Path.Combine(_pictureFolder, $"{++_pictures}.ppm");
        Tell($"{request} {path}");

        var clock = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (_process.HasExited)
                throw new Xunit.Sdk.XunitException($"The game ended while it was asked for a picture.{Told}");
            if (clock.Elapsed > PictureLimit)
                throw new Xunit.Sdk.XunitException(
                    $"The game wrote no picture within {PictureLimit.TotalSeconds:0} s: it has stopped drawing, or it is held and waits for a click.{Told}"
                );
            Thread.Sleep(5);
        }

        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    private void Tell(string line)
    {
        try
        {
            _process.StandardInput.WriteLine(line);
            _process.StandardInput.Flush();
        }
        catch (IOException)
        {
            throw new Xunit.Sdk.XunitException($"The game ended before it was told \"{line}\".{Told}");
        }
    }

    private void Note(string? line)
    {
        if (string.IsNullOrEmpty(line))
            return;
        lock (_errors)
            _errors.Append(line).Append(' ');
    }
}

/// <summary>How a test ends the program.</summary>
public enum ProgramEnding
{
    /// <summary>The window manager's close message, as its close button sends.</summary>
    Close,

    /// <summary>SIGTERM, as a system that shuts down sends.</summary>
    Terminate,

    /// <summary>SIGKILL: the program has no chance to save.</summary>
    Kill,

    /// <summary>Another X client destroys the window; the program keeps its connection to the display.</summary>
    DestroyWindow,

    /// <summary>Another X client closes the program's connection to the display, as xkill does.</summary>
    Disconnect,
}
