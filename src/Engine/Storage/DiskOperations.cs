/*
 * Runs each disk call through Attempt, which rethrows a refused access as an IOException, the
 * failure that FileStore and Preferences catch.
 */
namespace Quorvane.Engine.Storage;

/// <summary>File operations on the real disk, where a refused access is an I/O error like any other.</summary>
public sealed class DiskOperations : IFileOperations
{
    public byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A lambda cannot capture a span, so the bytes go into an array first.
        var copy = bytes.ToArray();
        Attempt(() =>
        {
            // WriteAllBytes creates a missing file but not a missing folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, copy);
        });
    }

    public void Flush(string path) =>
        Attempt(() =>
        {
            // FileMode.Open makes a missing file fail here rather than be created empty.
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
            RandomAccess.FlushToDisk(file);
        });

    public void Rename(string path, string newPath) => Attempt(() => File.Move(path, newPath, overwrite: true));

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; with this
        // check both do nothing.
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
