using Quorvane.Engine.Timing;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The run's key-value files. Whenever the program stops, each file is wholly old or wholly new. Writes sent to the
/// background land one after another in the order they were sent; whatever reaches the disk at once waits for them first.
/// </summary>
public sealed class FileStore : IDisposable
{
    public const string DamagedSuffix = ".damaged";
    private const string TemporarySuffix = ".tmp";

    // No other program writes the data folder while the game runs, so a file is read from disk once. The background
    // write keeps it up to date while the main thread reads it, hence the lock.
    private readonly Dictionary<string, StoredFile?> _known = [];
    private readonly HashSet<string> _keptBeside = [];
    private IFileOperations _operations = new DiskOperations();

    // Taken here, as a worker has no run to ask.
    private readonly string _folder = App.DataFolder;

    // The last write sent to the background; it never fails, so the next can always follow it.
    private Task _lastWrite = Task.CompletedTask;

    public static FileStore Current => Runtime.Get<FileStore>();

    /// <summary>Set only once the writes under way are done, as they go on with the operations they began with.</summary>
    public IFileOperations Operations
    {
        get => _operations;
        set
        {
            WaitForWrites();
            _operations = value;
        }
    }

    /// <summary>The file's keys, or null when there is no such file.</summary>
    /// <exception cref="FormatException">The file is damaged.</exception>
    public StoredFile? Open(FileSettings settings)
    {
        if (TryGetKnown(settings, out var file))
            return file;

        // A write under way could be putting this very file in place.
        WaitForWrites();
        return Read(settings);
    }

    /// <summary>Writes the values now and keeps the file's other keys. A damaged file is set aside first.</summary>
    /// <exception cref="IOException">The write failed, and the file is as it was.</exception>
    public void Commit(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        WaitForWrites();
        Write(settings, values);
    }

    /// <summary>
    /// Like <see cref="Commit"/>, but on a worker, after every write sent before it: the frame only hands over the
    /// values. The task fails with the <see cref="IOException"/> of a failed write; in a repeatable run it ends on a
    /// fixed frame, as all worker results do.
    /// </summary>
    public Task CommitInBackground(FileSettings settings, IReadOnlyList<KeyValuePair<string, StoredValue>> values)
    {
        FullPath(settings);
        var earlier = _lastWrite;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _lastWrite = done.Task;
        return Worker.Run(() =>
        {
            try
            {
                earlier.Wait();
                return Write(settings, values);
            }
            finally
            {
                done.SetResult();
            }
        });
    }

    /// <summary>Returns once every write sent to the background has ended, well or not.</summary>
    public void WaitForWrites() => _lastWrite.Wait();

    /// <summary>Sets a damaged file aside as <c>NAME.damaged</c> and puts one without keys in its place.</summary>
    /// <exception cref="IOException">The write failed; the file reads as absent from now on all the same.</exception>
    public void ReplaceDamaged(FileSettings settings)
    {
        WaitForWrites();
        SetAside(settings);
        Replace(settings, StoredFile.Empty);
    }

    /// <summary>Copies a file with an unreadable value to <c>NAME.damaged</c>; false when this run already has.</summary>
    public bool KeepCopyBeside(FileSettings settings)
    {
        if (!_keptBeside.Add(settings.Path))
            return false;

        WaitForWrites();
        var path = FullPath(settings);
        if (_operations.Read(path) is { } bytes)
            WriteWhole(path + DamagedSuffix, bytes);
        return true;
    }

    public void Delete(FileSettings settings)
    {
        WaitForWrites();
        _operations.Delete(FullPath(settings));
        SetKnown(settings, null);
    }

    /// <summary>A run that ends lets the writes it sent finish, so that none lands in the files of the next.</summary>
    public void Dispose() => WaitForWrites();

    private string FullPath(FileSettings settings) =>
        Path.GetFileName(settings.Path) == settings.Path && settings.Path.Length > 0
            ? Path.Combine(_folder, settings.Path)
            : throw new ArgumentException($"\"{settings.Path}\" is not a plain file name.", nameof(settings));

    private bool TryGetKnown(FileSettings settings, out StoredFile? file)
    {
        lock (_known)
            return _known.TryGetValue(settings.Path, out file);
    }

    private void SetKnown(FileSettings settings, StoredFile? file)
    {
        lock (_known)
            _known[settings.Path] = file;
    }

    // Only ever one at a time: the main thread once the background is idle, or the write that the background is doing.
    private StoredFile? Read(FileSettings settings)
    {
        if (TryGetKnown(settings, out var file))
            return file;

        var bytes = _operations.Read(FullPath(settings));
        file = bytes is null ? null : StoredFile.Parse(bytes);
        SetKnown(settings, file);
        return file;
    }

    private StoredFile Write(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var file = (ReadOrSetAside(settings) ?? StoredFile.Empty).With(values);
        Replace(settings, file);
        return file;
    }

    private StoredFile? ReadOrSetAside(FileSettings settings)
    {
        try
        {
            return Read(settings);
        }
        catch (FormatException)
        {
            SetAside(settings);
            return null;
        }
    }

    // A rename, because it needs no room on a full disk.
    private void SetAside(FileSettings settings)
    {
        var path = FullPath(settings);
        SetKnown(settings, null);
        _operations.Rename(path, path + DamagedSuffix);
    }

    private void Replace(FileSettings settings, StoredFile file)
    {
        WriteWhole(FullPath(settings), file.ToBytes());
        SetKnown(settings, file);
    }

    private void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        _operations.Write(temporary, bytes);
        _operations.Flush(temporary);
        _operations.Rename(temporary, path);
    }
}
