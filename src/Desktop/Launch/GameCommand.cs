/*
 * Turns the command line into a running game and an exit code. Run parses the arguments and
 * invokes Launch, the action that the constructor sets; Launch reads the options, takes the data
 * folder and passes its full path to Play, which builds the log, the window and the host in that
 * order and stays in the host's loop until the game ends. A LaunchException thrown on the way
 * travels back up to Run, which reports its message.
 */
using System.CommandLine;
using Quorvane.Content;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Launch;

/// <summary>The program's command line, and the steps from it to a running game.</summary>
internal sealed class GameCommand : RootCommand
{
    private const string ExamplesFolder = "examples";

    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The folder for saves and logs",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
    };

    private readonly Option<bool> _devMenu = new("--dev-menu") { Description = "Add the developer menu" };

    private readonly Option<bool> _examples = new("--examples")
    {
        Description = "Open the examples of the reward features, with saves of their own",
    };

    private readonly Option<bool> _picturesOnInput = new("--pictures-on-input")
    {
        Description =
            "Write the window's next frame to PATH for each line \"picture PATH\" on standard input; "
            + "\"hold PATH\" also keeps the game still at it until a line \"resume\", or \"resume after click\", "
            + "which first waits for the click that the asker made",
    };

    public GameCommand()
        : base("A 3D shooter on rails. The left mouse button is your finger.")
    {
        Add(_dataFolder);
        Add(_devMenu);
        Add(_examples);
        Add(_picturesOnInput);
        SetAction(Launch);
    }

    public int Run(string[] arguments)
    {
        var parsed = Parse(arguments);
        // The pattern matches one error or more, and only the first is told.
        if (parsed.Errors is [var error, ..])
            return Failure.Report($"{error.Message} See --help.");

        try
        {
            // With the library's own handler left on, a LaunchException would be dealt with inside
            // Invoke and never reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            return Failure.Report(exception.Message);
        }
    }

    private static int Play(string folder, LaunchOptions options, bool takesPictureRequests)
    {
        // Disposal runs in reverse, so the window goes before the log, and the log is closed
        // before Launch gives up the folder's lock.
        using var log = new LogFile(folder);
        // Environment.Exit, as on a display that cannot be used, skips the end of this method.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => log.Dispose();
        RaylibLog.Warned += message => log.Write(LogLevel.Warning, message);
        // Ending here, on whichever thread, spares the player the runtime's own stack trace and core dump.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(Failure.Report(log.WriteCrash(crash.ExceptionObject)));

        // Made only after the log is hooked up, so that a warning or a crash while it opens is
        // already written.
        using var window = new GameWindow();
        window.SettleOnDesktop();
        var settings = new HostSettings
        {
            DataFolder = folder,
            Catalogue = GameContent.Create(options),
            Seed = Random.Shared.Next(),
        };
        var host = new WindowHost(window, settings, log)
        {
            Pictures = takesPictureRequests ? PictureRequests.Listen() : null,
        };
        // Null from the host is a plain close and gives 0; a text is reported to the player first.
        return host.Run() is { } told ? Failure.Report(told) : 0;
    }

    private int Launch(ParseResult parsed)
    {
        var options = new LaunchOptions
        {
            HasDevMenu = parsed.GetValue(_devMenu),
            ShowsExamples = parsed.GetValue(_examples),
        };
        var path = parsed.GetRequiredValue(_dataFolder);
        // With a path of "d" the examples use "d/examples", which has a lock file of its own, so
        // they can run beside a normal game on "d".
        using var folder = new DataFolder(options.ShowsExamples ? Path.Combine(path, ExamplesFolder) : path);
        return Play(folder.FullPath, options, parsed.GetValue(_picturesOnInput));
    }
}
