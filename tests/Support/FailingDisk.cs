using Quorvane.Engine.Storage;

namespace Quorvane.Testing;

/// <summary>
/// The real disk, but for the changes that a test makes fail. A failed write leaves half its bytes. It notes each
/// change that it is asked for, as in <c>"Flush Test.sav.tmp"</c>.
/// </summary>
public sealed class FailingDisk : IFileOperations
{
    private readonly DiskOperations _disk = new();

    /// <summary>The changes asked for so far, failed ones included: the step and the file's name.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>How many changes have been tried so far.</summary>
    public int Changes { get; private set; }

    /// <summary>The number of the one change that fails, from 0.</summary>
    public int FailingChange { get; set; } = -1;

    /// <summary>While set, every write fails.</summary>
    public bool IsFull { get; set; }

    public byte[]? Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Note("Write", path);
        _disk.Write(path, bytes[..(bytes.Length / 2)]);
        Attempt(needsRoom: true);
        _disk.Write(path, bytes);
    }

    public void Flush(string path)
    {
        Note("Flush", path);
        Attempt();
        _disk.Flush(path);
    }

    public void Rename(string path, string newPath)
    {
        Note("Rename", path, newPath);
        Attempt();
        _disk.Rename(path, newPath);
    }

    public void Delete(string path)
    {
        Note("Delete", path);
        Attempt();
        _disk.Delete(path);
    }

    private void Note(string step, params string[] paths) =>
        Journal.Add(string.Join(' ', [step, .. paths.Select(Path.GetFileName)]));

    private void Attempt(bool needsRoom = false)
    {
        if (Changes++ == FailingChange || (needsRoom && IsFull))
            throw new IOException("The disk refused.");
    }
}
