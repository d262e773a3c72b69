using Quorvane.Engine.Storage;

namespace Quorvane.Testing;

/// <summary>
/// The real disk, but for the changes that a test makes fail. A failed write leaves half its bytes. It notes each
/// change that it is asked for, as in <c>"Flush Test.sav.tmp"</c>.
/// </summary>
/// <remarks>
/// Saves are written on a worker. So that a test sees the same run every time, whatever the test reads or changes
/// here waits first for the writes already sent, as if the disk filled or was looked at just after them.
/// </remarks>
public sealed class FailingDisk : IFileOperations
{
    private readonly DiskOperations _disk = new();
    private readonly List<string> _journal = [];
    private int _changes;
    private int _failingChange = -1;
    private bool _isFull;

    /// <summary>The changes asked for so far, failed ones included: the step and the file's name.</summary>
    public List<string> Journal => Settled(_journal);

    /// <summary>How many changes have been tried so far.</summary>
    public int Changes => Settled(_changes);

    /// <summary>The number of the one change that fails, from 0.</summary>
    public int FailingChange
    {
        get => Settled(_failingChange);
        set => _failingChange = Settled(value);
    }

    /// <summary>While set, every write fails.</summary>
    public bool IsFull
    {
        get => Settled(_isFull);
        set => _isFull = Settled(value);
    }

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

    // Called on the test's thread only, which has a run once the game has started; before, nothing has been sent.
    private static T Settled<T>(T value)
    {
        try
        {
            Runtime.Find<FileStore>()?.WaitForWrites();
        }
        catch (InvalidOperationException)
        {
            // This thread has no run yet.
        }
        return value;
    }

    private void Note(string step, params string[] paths) =>
        _journal.Add(string.Join(' ', [step, .. paths.Select(Path.GetFileName)]));

    private void Attempt(bool needsRoom = false)
    {
        if (_changes++ == _failingChange || (needsRoom && _isFull))
            throw new IOException("The disk refused.");
    }
}
