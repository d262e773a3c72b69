using Quorvane.Engine.Timing;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The run's key-value files. Whenever the program stops, each file is wholly old or wholly new. Every change of the disk
/// (a write, a delete, a damaged file set aside) is done on a worker, one after another in the order they were sent,
/// so that no frame waits for the disk; only a read of a file that a change is still on its way to waits for it.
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

    // The last change sent to the background; it never fails, so the next can always follow it.
    private Task _lastWrite = Task.CompletedTask;

    // How many changes sent to the background are still on their way to each file.
    private readonly Dictionary<string, int> _underWay = [];

    // What a file reads as on the main thread while a delete or a replacement is on its way to it, as the writes
    // sent before still change what the worker knows of it.
    private readonly Dictionary<string, StoredFile?> _expected = [];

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
        if (TryGetExpected(settings, out var file) || TryGetKnown(settings, out file))
            return file;

        // A change under way could be putting this very file in place.
        if (IsUnderWay(settings))
            WaitForWrites();
        return Read(settings);
    }

    /// <summary>
    /// Writes the values now, after every change under way, and keeps the file's other keys. A damaged file is set aside
    /// first, and then this returns true. For the end of a run, which may wait for the disk; a frame never should.
    /// </summary>
    /// <exception cref="IOException">The write failed, and the file is as it was.</exception>
    public bool Commit(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        WaitForWrites();
        return Write(settings, values);
    }

    /// <summary>
    /// Like <see cref="Commit"/>, but on a worker, after every change sent before it: the frame only hands over the
    /// values. The task fails with the <see cref="IOException"/> of a failed write; in a repeatable run it ends on a
    /// fixed frame, as all worker results do.
    /// </summary>
    public Task CommitInBackground(FileSettings settings, IReadOnlyList<KeyValuePair<string, StoredValue>> values) =>
        CommitInBackground(settings, values, out _);

    /// <inheritdoc cref="CommitInBackground(FileSettings, IReadOnlyList{KeyValuePair{string, StoredValue}})"/>
    /// <param name="write">Tells, once <see cref="WaitForWrites"/> has returned, whether the values are on the disk.</param>
    public Task CommitInBackground(
        FileSettings settings,
        IReadOnlyList<KeyValuePair<string, StoredValue>> values,
        out BackgroundWrite write
    )
    {
        var sent = write = new BackgroundWrite();
        return InBackground(
            settings,
            () =>
            {
                sent.WasSetAside = Write(settings, values);
                sent.IsOnDisk = true;
            }
        );
    }

    /// <summary>Returns once every write sent to the background has ended, well or not.</summary>
    public void WaitForWrites() => _lastWrite.Wait();

    /// <summary>
    /// Sets a damaged file aside as <c>NAME.damaged</c> and puts one without keys in its place, on the worker. The file
    /// reads as having no keys at once; the task fails with the <see cref="IOException"/> of a failed step.
    /// </summary>
    public Task ReplaceDamaged(FileSettings settings)
    {
        Expect(settings, StoredFile.Empty);
        return InBackground(
            settings,
            () =>
            {
                SetAside(settings);
                Replace(settings, StoredFile.Empty);
            }
        );
    }

    /// <summary>
    /// Copies a file with an unreadable value to <c>NAME.damaged</c> on the worker, as it is now; null when this run
    /// already has. The task fails with the <see cref="IOException"/> of a failed step.
    /// </summary>
    public Task? KeepCopyBeside(FileSettings settings)
    {
        if (!_keptBeside.Add(settings.Path))
            return null;

        var path = FullPath(settings);
        return InBackground(
            settings,
            () =>
            {
                if (_operations.Read(path) is { } bytes)
                    WriteWhole(path + DamagedSuffix, bytes);
            }
        );
    }

    /// <summary>The file reads as absent at once and is deleted on the worker, after the changes sent before.</summary>
    public Task Delete(FileSettings settings)
    {
        var path = FullPath(settings);
        Expect(settings, null);
        return InBackground(
            settings,
            () =>
            {
                SetKnown(settings, null);
                _operations.Delete(path);
            }
        );
    }

    /// <summary>Where a file's copy is kept when it is set aside.</summary>
    public string DamagedPath(FileSettings settings) => FullPath(settings) + DamagedSuffix;

    /// <summary>A run that ends lets the writes it sent finish, so that none lands in the files of the next.</summary>
    public void Dispose() => WaitForWrites();

    private string FullPath(FileSettings settings) =>
        Path.GetFileName(settings.Path) == settings.Path && settings.Path.Length > 0
            ? Path.Combine(_folder, settings.Path)
            : throw new ArgumentException($"\"{settings.Path}\" is not a plain file name.", nameof(settings));

    private Task<bool> InBackground(FileSettings settings, Action change)
    {
        FullPath(settings);
        var earlier = _lastWrite;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _lastWrite = done.Task;
        CountUnderWay(settings, 1);
        return Worker.Run(() =>
        {
            try
            {
                earlier.Wait();
                change();
                return true;
            }
            finally
            {
                CountUnderWay(settings, -1);
                done.SetResult();
            }
        });
    }

    private bool IsUnderWay(FileSettings settings)
    {
        lock (_underWay)
            return _underWay.ContainsKey(settings.Path);
    }

    // Called before the change is sent, so that it holds until that change, and all after it, are done.
    private void Expect(FileSettings settings, StoredFile? file)
    {
        lock (_underWay)
            _expected[settings.Path] = file;
    }

    private bool TryGetExpected(FileSettings settings, out StoredFile? file)
    {
        lock (_underWay)
            return _expected.TryGetValue(settings.Path, out file);
    }

    private void CountUnderWay(FileSettings settings, int change)
    {
        lock (_underWay)
        {
            var count = _underWay.GetValueOrDefault(settings.Path) + change;
            if (count > 0)
            {
                _underWay[settings.Path] = count;
                return;
            }
            _underWay.Remove(settings.Path);
            _expected.Remove(settings.Path);
        }
    }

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

    // Tells whether a damaged file had to be set aside first.
    private bool Write(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var wasSetAside = !TryReadOrSetAside(settings, out var file);
        Replace(settings, (file ?? StoredFile.Empty).With(values));
        return wasSetAside;
    }

    private bool TryReadOrSetAside(FileSettings settings, out StoredFile? file)
    {
        try
        {
            file = Read(settings);
            return true;
        }
        catch (FormatException)
        {
            SetAside(settings);
            file = null;
            return false;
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
