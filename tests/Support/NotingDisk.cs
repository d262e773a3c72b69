using Quorvane.Engine.Storage;

namespace Quorvane.Testing;

/// <summary>
/// The real disk, noting every change that it is asked for with what it wrote, so that a test can make the data folder
/// again as it stood between any two of them: as a kill at that moment would have left it.
/// </summary>
public sealed class NotingDisk : IFileOperations
{
    private readonly DiskOperations _disk = new();
    private readonly List<DiskChange> _changes = [];

    /// <summary>The changes so far, in their order; read once the writes sent have ended.</summary>
    public IReadOnlyList<DiskChange> Changes
    {
        get
        {
            lock (_changes)
                return [.. _changes];
        }
    }

    public byte[]? Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(path, bytes);
        Note(new DiskChange("Write", Path.GetFileName(path), bytes.ToArray()));
    }

    public void Flush(string path) => _disk.Flush(path);

    public void Rename(string path, string newPath)
    {
        _disk.Rename(path, newPath);
        Note(new DiskChange("Rename", Path.GetFileName(path), NewName: Path.GetFileName(newPath)));
    }

    public void Delete(string path)
    {
        _disk.Delete(path);
        Note(new DiskChange("Delete", Path.GetFileName(path)));
    }

    private void Note(DiskChange change)
    {
        lock (_changes)
            _changes.Add(change);
    }
}

/// <summary>One change of a file in the data folder, by the file's name.</summary>
public sealed record DiskChange(string Operation, string Name, byte[]? Bytes = null, string? NewName = null)
{
    /// <summary>Does it again in another folder.</summary>
    public void ApplyTo(string folder)
    {
        var path = Path.Combine(folder, Name);
        switch (Operation)
        {
            case "Write":
                File.WriteAllBytes(path, Bytes!);
                break;
            case "Rename":
                File.Move(path, Path.Combine(folder, NewName!), overwrite: true);
                break;
            default:
                File.Delete(path);
                break;
        }
    }

    public override string ToString() => NewName is null ? $"{Operation} {Name}" : $"{Operation} {Name} {NewName}";
}
