using System.Collections.Concurrent;
using System.Threading;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Launch;

/// <summary>
/// Pictures of the window that the program which started the game asks for on its standard input, when the game is
/// started to take them. A line <c>picture PATH</c> asks for the next frame; <c>hold PATH</c> asks for it and keeps
/// the game still at that frame until a line <c>resume</c>, so that the asker can look and act on what it saw before
/// anything moves. The game writes each frame itself, between drawing it and showing it, so that the asker never has
/// to read the window through the X server, where it could wait on the game for ever. Other lines are ignored.
/// </summary>
internal sealed class PictureRequests
{
    private const string PictureCommand = "picture ";
    private const string HoldCommand = "hold ";
    private const string ResumeCommand = "resume";
    private const string ResumeAfterClickCommand = "resume after click";

    private readonly ConcurrentQueue<(string Path, bool Holds)> _requests = new();
    private int _resumes;
    private volatile bool _waitsForClick;
    private volatile bool _hasEnded;

    private PictureRequests() { }

    public static PictureRequests Listen()
    {
        var requests = new PictureRequests();
        new Thread(requests.Read) { IsBackground = true, Name = "Picture requests" }.Start();
        return requests;
    }

    /// <summary>
    /// Writes the frame just drawn for each request that has come since the last; call before showing it. True when
    /// one of them asks for the game to be held at this frame.
    /// </summary>
    /// <param name="frame">The number of the frame, as the log counts them.</param>
    /// <param name="time">The game time at the frame, in seconds.</param>
    public bool Answer(GameWindow window, int frame, float time, LogFile log)
    {
        var holds = false;
        while (_requests.TryDequeue(out var request))
        {
            holds |= request.Holds;
            try
            {
                window.WriteDrawnFrame(request.Path, frame, time);
            }
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                log.Write(LogLevel.Warning, $"The picture {request.Path} cannot be written: {exception.Message}");
            }
        }

        return holds;
    }

    /// <summary>Takes a resume that has come, if one has; a held game is resumed too once the asker has gone.</summary>
    /// <param name="waitsForClick">Whether the asker clicked before it resumed, and the click is to be taken first.</param>
    public bool TryResume(out bool waitsForClick)
    {
        waitsForClick = false;
        if (_hasEnded)
            return true;
        if (Volatile.Read(ref _resumes) == 0)
            return false;

        waitsForClick = _waitsForClick;
        Interlocked.Decrement(ref _resumes);
        return true;
    }

    private void Read()
    {
        while (Console.In.ReadLine() is { } line)
        {
            if (line is ResumeCommand or ResumeAfterClickCommand)
            {
                _waitsForClick = line == ResumeAfterClickCommand;
                Interlocked.Increment(ref _resumes);
            }
            else if (line.StartsWith(PictureCommand, StringComparison.Ordinal) && line.Length > PictureCommand.Length)
                _requests.Enqueue((line[PictureCommand.Length..], false));
            else if (line.StartsWith(HoldCommand, StringComparison.Ordinal) && line.Length > HoldCommand.Length)
                _requests.Enqueue((line[HoldCommand.Length..], true));
        }

        _hasEnded = true;
    }
}
