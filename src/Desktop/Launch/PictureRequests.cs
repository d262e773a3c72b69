using System.Collections.Concurrent;
using System.Threading;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Launch;

/// <summary>
/// Pictures of the window that the program which started the game asks for on its standard input, when the game is
/// started to take them. A line <c>picture PATH</c> asks for the next frame; <c>hold PATH</c> asks for it and keeps
/// the game still at that frame until a line <c>resume</c>, so that the asker can look and act on what it saw before
/// anything moves; each hold takes a resume of its own. The game writes each frame itself, between drawing it and
/// showing it, so that the asker never has to read the window through the X server, where it could wait on the game
/// for ever. Other lines are ignored.
/// </summary>
internal sealed class PictureRequests
{
    private const string PictureCommand = "picture ";
    private const string HoldCommand = "hold ";
    private const string ResumeCommand = "resume";
    private const string ResumeAfterClickCommand = "resume after click";

    private readonly ConcurrentQueue<(string Path, bool Holds)> _requests = new();

    /// <summary>For each resume, whether it waits for a click first.</summary>
    private readonly ConcurrentQueue<bool> _resumes = new();

    private volatile bool _hasEnded;

    private PictureRequests() { }

    public static PictureRequests Listen()
    {
        var requests = new PictureRequests();
        new Thread(requests.Read) { IsBackground = true, Name = "Picture requests" }.Start();
        return requests;
    }

    /// <summary>Whether the asker has gone, so that nothing more will come from it.</summary>
    public bool HasEnded => _hasEnded;

    /// <summary>
    /// Writes the frame just drawn for each request that had come when this was called; call before showing it. The
    /// number of them that ask for the game to be held at this frame, and to be resumed as often.
    /// </summary>
    /// <remarks>
    /// A request that comes while the frame is being written is for the next: the asker may already have read the
    /// picture and asked again, as for a hold after the one that it is about to resume.
    /// </remarks>
    /// <param name="frame">The number of the frame, as the log counts them.</param>
    /// <param name="time">The game time at the frame, in seconds.</param>
    public int Answer(GameWindow window, int frame, float time, LogFile log)
    {
        var holds = 0;
        for (var left = _requests.Count; left > 0 && _requests.TryDequeue(out var request); left--)
        {
            if (request.Holds)
                holds++;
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
        if (_resumes.TryDequeue(out waitsForClick))
            return true;
        return _hasEnded;
    }

    private void Read()
    {
        while (Console.In.ReadLine() is { } line)
        {
            if (line is ResumeCommand or ResumeAfterClickCommand)
                _resumes.Enqueue(line == ResumeAfterClickCommand);
            else if (line.StartsWith(PictureCommand, StringComparison.Ordinal) && line.Length > PictureCommand.Length)
                _requests.Enqueue((line[PictureCommand.Length..], false));
            else if (line.StartsWith(HoldCommand, StringComparison.Ordinal) && line.Length > HoldCommand.Length)
                _requests.Enqueue((line[HoldCommand.Length..], true));
        }

        _hasEnded = true;
    }
}
