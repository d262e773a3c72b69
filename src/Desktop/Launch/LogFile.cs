using System.Diagnostics;
using System.Text;
using System.Threading;

namespace Quorvane.Desktop.Launch;

/// <summary>
/// The log in the data folder. Each launch, and each time it grows too long, it becomes the previous log and a new one
/// begins, so the two never take much room. It never throws: a full disk must not end the game.
/// </summary>
/// <remarks>
/// A frame only hands its lines over; a thread of the log's own appends them at once and flushes them to the disk
/// at least every <see cref="SyncInterval"/>, so that a crash which nothing can catch, in native code, still leaves the
/// log up to its last moments. Closing the log, and a crash that is caught, write whatever is still pending first.
/// </remarks>
internal sealed class LogFile : IDisposable
{
    public const string Name = "quorvane.log";
    public const string PreviousName = "quorvane.previous.log";
    public const string CrashName = "crash.log";
    public const int MostCharacters = 512 * 1024;

    /// <summary>How long a line written to the file may wait for the disk, at the most.</summary>
    public static readonly TimeSpan SyncInterval = TimeSpan.FromSeconds(0.5);

    /// <summary>Guards what the callers hand over: held only for a moment, never over the disk.</summary>
    private readonly object _handing = new();

    /// <summary>Guards the file, so that the writer and a crash or a close never write at once.</summary>
    private readonly System.Threading.Lock _writing = new();

    private readonly string _folder;
    private List<string> _pending = [];
    private List<string> _taken = [];
    private string? _lastMessage;
    private int _repeats;
    private bool _isClosed;

    // Only under _writing.
    private FileStream? _file;
    private int _length;
    private bool _isUnsynced;
    private long _lastSync;

    public LogFile(string folder)
    {
        _folder = folder;
        BeginAnew();
        new Thread(WriteUntilClosed) { IsBackground = true, Name = "Log writer" }.Start();
    }

    public string FullPath => Path.Combine(_folder, Name);

    /// <summary>A message that comes again and again, as from a fault in every frame, is written once and counted.</summary>
    public void Write(LogLevel level, string message)
    {
        bool isClosed;
        lock (_handing)
        {
            if (message == _lastMessage)
            {
                _repeats++;
                return;
            }

            HandOverRepeats();
            _lastMessage = message;
            _pending.Add(Line(level, message));
            Monitor.Pulse(_handing);
            isClosed = _isClosed;
        }

        // Past the close no writer is left to take it.
        if (isClosed)
            WritePending(mustSync: true);
    }

    /// <summary>Keeps a failure that nothing handled in a file that later launches leave alone, and says where.</summary>
    public string WriteCrash(object failure) =>
        Keep(failure)
            ? $"The game has crashed. The details are in {CrashPath}"
            : $"The game has crashed, and {CrashPath} cannot be written: {failure}";

    /// <summary>
    /// Keeps the reason why the game had to end, which the player did not choose, as a crash is kept, and says where.
    /// </summary>
    public string WriteForcedEnd(string reason) =>
        Keep(reason) ? $"{reason} The details are in {CrashPath}" : $"{reason} {CrashPath} cannot be written.";

    /// <summary>Writes every line handed over so far, and the count of a message still repeating, to the disk.</summary>
    public void Dispose()
    {
        lock (_handing)
        {
            HandOverRepeats();
            _isClosed = true;
            Monitor.Pulse(_handing);
        }

        WritePending(mustSync: true);
        lock (_writing)
            Close();
    }

    private string CrashPath => Path.Combine(_folder, CrashName);

    /// <summary>Puts the failure in the log and in the crash file, both on the disk; false if the crash file is not.</summary>
    private bool Keep(object failure)
    {
        Write(LogLevel.Error, $"{failure}");
        WritePending(mustSync: true);
        return Try(() => File.WriteAllText(CrashPath, Line(LogLevel.Error, $"{failure}")));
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

    private void HandOverRepeats()
    {
        if (_repeats == 0)
            return;
        _pending.Add($"(and {_repeats} times more)\n");
        _repeats = 0;
    }

    private void WriteUntilClosed()
    {
        while (true)
        {
            var untilSync = TimeUntilSync();
            lock (_handing)
            {
                if (_pending.Count == 0 && !_isClosed && untilSync != TimeSpan.Zero)
                    Monitor.Wait(_handing, untilSync);
                if (_isClosed)
                    return;
            }

            WritePending(mustSync: false);
        }
    }

    /// <summary>Without end while everything written is on the disk.</summary>
    private TimeSpan TimeUntilSync()
    {
        lock (_writing)
        {
            if (!_isUnsynced)
                return Timeout.InfiniteTimeSpan;
            var left = SyncInterval - Stopwatch.GetElapsedTime(_lastSync);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Appends what is pending, and flushes it to the disk when asked to or once it has waited long enough.</summary>
    private void WritePending(bool mustSync)
    {
        lock (_writing)
        {
            lock (_handing)
                (_pending, _taken) = (_taken, _pending);

            var text = new StringBuilder();
            foreach (var line in _taken)
            {
                if (_length + line.Length > MostCharacters)
                {
                    Append(text);
                    text.Clear();
                    BeginAnew();
                }

                _length += line.Length;
                text.Append(line);
            }

            _taken.Clear();
            Append(text);
            if (_isUnsynced && (mustSync || Stopwatch.GetElapsedTime(_lastSync) >= SyncInterval))
                Sync();
        }
    }

    private void Append(StringBuilder text)
    {
        if (text.Length == 0)
            return;
        if (
            !Try(() =>
            {
                _file ??= new FileStream(
                    FullPath,
                    FileMode.Append,
                    FileAccess.Write,
                    FileShare.ReadWrite | FileShare.Delete,
                    bufferSize: 0
                );
                _file.Write(Encoding.UTF8.GetBytes(text.ToString()));
            })
        )
        {
            // A full disk loses these lines, and the next are tried on a file opened anew.
            Close();
            return;
        }

        if (!_isUnsynced)
            _lastSync = Stopwatch.GetTimestamp();
        _isUnsynced = true;
    }

    private void Sync()
    {
        if (!Try(() => _file?.Flush(flushToDisk: true)))
            Close();
        _isUnsynced = false;
        _lastSync = Stopwatch.GetTimestamp();
    }

    private void Close()
    {
        if (_file is null)
            return;
        if (_isUnsynced)
            Try(() => _file.Flush(flushToDisk: true));
        Try(_file.Dispose);
        (_file, _isUnsynced) = (null, false);
    }

    private void BeginAnew()
    {
        Close();
        _length = 0;
        if (File.Exists(FullPath))
            Try(() => File.Move(FullPath, Path.Combine(_folder, PreviousName), overwrite: true));
    }
}
