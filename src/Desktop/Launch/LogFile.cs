namespace Quorvane.Desktop.Launch;

/// <summary>
/// The log in the data folder. Each launch, and each time it grows too long, it becomes the previous log and a new one
/// begins, so the two never take much room. It never throws: a full disk must not end the game.
/// </summary>
internal sealed class LogFile
{
    public const string Name = "quorvane.log";
    public const string PreviousName = "quorvane.previous.log";
    public const string CrashName = "crash.log";
    public const int MostCharacters = 512 * 1024;

    private readonly System.Threading.Lock _writing = new();
    private readonly string _folder;
    private string? _lastMessage;
    private int _repeats;
    private int _length;

    public LogFile(string folder)
    {
        _folder = folder;
        BeginAnew();
    }

    public string FullPath => Path.Combine(_folder, Name);

    /// <summary>A message that comes again and again, as from a fault in every frame, is written once and counted.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            if (message == _lastMessage)
            {
                _repeats++;
                return;
            }

            if (_repeats > 0)
                Append($"(and {_repeats} times more)\n");
            (_lastMessage, _repeats) = (message, 0);
            Append(Line(level, message));
        }
    }

    /// <summary>Keeps a failure that nothing handled in a file that later launches leave alone, and says where.</summary>
    public string WriteCrash(object failure)
    {
        Write(LogLevel.Error, $"{failure}");
        var path = Path.Combine(_folder, CrashName);
        return Try(() => File.WriteAllText(path, Line(LogLevel.Error, $"{failure}")))
            ? $"The game has crashed. The details are in {path}"
            : $"The game has crashed, and {path} cannot be written: {failure}";
    }

    private static string Line(LogLevel level, string message) =>
        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n";

    private static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Append(string text)
    {
        if (_length + text.Length > MostCharacters)
            BeginAnew();
        _length += text.Length;
        Try(() => File.AppendAllText(FullPath, text));
    }

    private void BeginAnew()
    {
        _length = 0;
        if (File.Exists(FullPath))
            Try(() => File.Move(FullPath, Path.Combine(_folder, PreviousName), overwrite: true));
    }
}
