using System.Collections.Concurrent;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// The game's own file steps, unchanged, with a note of each save that reaches the disk. Saves are flushed on a
/// worker, so the notes wait in a queue for the frame that takes them.
/// </summary>
internal sealed class WatchedFiles(IFileOperations disk) : IFileOperations
{
    private readonly ConcurrentQueue<string> _flushed = new();

    public bool TryTakeFlushed(out string file) => _flushed.TryDequeue(out file!);

    public byte[]? Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

    public void Flush(string path)
    {
        disk.Flush(path);
        _flushed.Enqueue(Path.GetFileName(path));
    }

    public void Rename(string path, string newPath) => disk.Rename(path, newPath);

    public void Delete(string path) => disk.Delete(path);
}
