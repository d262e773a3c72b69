using System.Collections.Concurrent;
using System.Diagnostics;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// The game's own file steps, unchanged, with a note of each save that reaches the disk. Saves are flushed on a
/// worker, so the notes wait in a queue for the frame that takes them. A step taken on the thread that runs the frames
/// is timed as well, since the frame waits for it: that is a save written in the frame.
/// </summary>
internal sealed class WatchedFiles(IFileOperations disk) : IFileOperations
{
    private readonly ConcurrentQueue<string> _flushed = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> _inFrame = [];
    private double _inFrameMs;

    public bool TryTakeFlushed(out string file) => _flushed.TryDequeue(out file!);

    /// <summary>Milliseconds that the frame's own thread spent in file steps since the last call, and what they were.</summary>
    public (double Ms, IReadOnlyList<string> Steps) TakeInFrame()
    {
        lock (_inFrame)
        {
            var taken = (_inFrameMs, (IReadOnlyList<string>)[.. _inFrame]);
            _inFrameMs = 0;
            _inFrame.Clear();
            return taken;
        }
    }

    public byte[]? Read(string path) => Timed("read", path, () => disk.Read(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var watch = Stopwatch.StartNew();
        disk.Write(path, bytes);
        Note("write", path, watch);
    }

    public void Flush(string path)
    {
        Timed("flush", path, () => disk.Flush(path));
        _flushed.Enqueue(Path.GetFileName(path));
    }

    public void Rename(string path, string newPath) => Timed("rename", path, () => disk.Rename(path, newPath));

    public void Delete(string path) => Timed("delete", path, () => disk.Delete(path));

    private void Timed(string step, string path, Action work) =>
        Timed(
            step,
            path,
            () =>
            {
                work();
                return 0;
            }
        );

    private T Timed<T>(string step, string path, Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        var result = work();
        Note(step, path, watch);
        return result;
    }

    /// <summary>
    /// The last file step that a worker ended, by the bench's clock in ticks. A repeatable run lands a worker's result
    /// on a fixed frame and waits for it there, so a step that ends early in a frame held that frame up.
    /// </summary>
    public (long EndTicks, string Step) LastOnWorker
    {
        get
        {
            lock (_inFrame)
                return _lastOnWorker;
        }
    }

    private (long EndTicks, string Step) _lastOnWorker;

    private void Note(string step, string path, Stopwatch watch)
    {
        if (Environment.CurrentManagedThreadId != _mainThread)
        {
            lock (_inFrame)
                _lastOnWorker = (Stopwatch.GetTimestamp(), $"{step} {Path.GetFileName(path)}");
            return;
        }
        lock (_inFrame)
        {
            _inFrameMs += watch.Elapsed.TotalMilliseconds;
            _inFrame.Add($"{step} {Path.GetFileName(path)}");
        }
    }
}
