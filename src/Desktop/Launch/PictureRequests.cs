using System.Collections.Concurrent;
using System.Threading;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Launch;

/// <summary>
/// Pictures of the window that the program which started the game asks for on its standard input, a line
/// <c>picture PATH</c> each, when the game is started to take them. The game writes each frame itself, between
/// drawing it and showing it, so that the asker never has to read the window through the X server, where it could
/// wait on the game for ever. Other lines are ignored.
/// </summary>
internal sealed class PictureRequests
{
    private const string Command = "picture ";

    private readonly ConcurrentQueue<string> _paths = new();

    private PictureRequests() { }

    public static PictureRequests Listen()
    {
        var requests = new PictureRequests();
        new Thread(requests.Read) { IsBackground = true, Name = "Picture requests" }.Start();
        return requests;
    }

    /// <summary>Writes the frame just drawn for each request that has come since the last; call before showing it.</summary>
    /// <param name="frame">The number of the frame, as the log counts them.</param>
    public void Answer(GameWindow window, int frame, LogFile log)
    {
        while (_paths.TryDequeue(out var path))
        {
            try
            {
                window.WriteDrawnFrame(path, frame);
            }
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                log.Write(LogLevel.Warning, $"The picture {path} cannot be written: {exception.Message}");
            }
        }
    }

    private void Read()
    {
        while (Console.In.ReadLine() is { } line)
        {
            if (line.StartsWith(Command, StringComparison.Ordinal) && line.Length > Command.Length)
                _paths.Enqueue(line[Command.Length..]);
        }
    }
}
