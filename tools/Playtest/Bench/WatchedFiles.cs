using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Bench;

/// <summary>The game's own file steps, unchanged, with a note of each save that reaches the disk.</summary>
internal sealed class WatchedFiles(IFileOperations disk, Action<string> saved) : IFileOperations
{
    public byte[]? Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

    public void Flush(string path)
    {
        disk.Flush(path);
        saved(Path.GetFileName(path));
    }

    public void Rename(string path, string newPath) => disk.Rename(path, newPath);

    public void Delete(string path) => disk.Delete(path);
}
