using Quorvane.Engine.Timing;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The run's key-value files. Every change of the disk (a write, a delete, a damaged file set aside) is done on a worker,
/// one step after another in the order they were sent, so that no frame waits for the disk; only a read of a file that
/// a change is still on its way to waits for it. The changes that one frame hands over make one step, whatever files
/// they lie in: a step of several files is written to a journal and flushed before any file is replaced, and a journal
/// left by a step cut short is finished before anything is read, so that whenever the program stops, each step is
/// wholly on the disk or not at all.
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

    // The last step sent to the background; it never fails, so the next can always follow it.
    private Task _lastWrite = Task.CompletedTask;

    // The changes handed over in this frame, sent as one step when it ends.
    private Step? _staged;

    // How deep the calls that make their changes one step reach, outside a frame.
    private int _oneStepDepth;

    // Set by the step whose journal could not be carried out to its end; only steps on the worker touch it.
    private bool _isJournalLeft;

    // How many changes handed over are still on their way to each file.
    private readonly Dictionary<string, int> _underWay = [];

    // What a file reads as on the main thread while a delete or a replacement is on its way to it, as the writes
    // sent before still change what the worker knows of it.
    private readonly Dictionary<string, StoredFile?> _expected = [];

    /// <summary>Finishes, or drops when it was cut short itself, the step that the last run left in its journal.</summary>
    public FileStore() => FinishLeftJournal();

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

        // A change under way could be putting this very file in place. Only what was sent is waited for: sending the
        // frame's step now would split it.
        if (IsUnderWay(settings))
            _lastWrite.Wait();
        return Read(settings);
    }

    /// <summary>
    /// Writes the values now, after every change under way, and keeps the file's other keys. A damaged file is set aside
    /// first, and then this returns true. For the end of a run, which may wait for the disk; a frame never should.
    /// </summary>
    /// <exception cref="IOException">The write failed, and the file is as it was.</exception>
    public bool Commit(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values) =>
        Commit([KeyValuePair.Create(settings, values)])[0];

    /// <summary>
    /// Like <see cref="Commit(FileSettings, IEnumerable{KeyValuePair{string, StoredValue}})"/> for several files in one
    /// step: all of them are written, or none. Tells for each file whether it was found damaged and set aside first.
    /// </summary>
    /// <exception cref="IOException">The step failed, and every file is as it was, or will be wholly new at the next start.</exception>
    public bool[] Commit(
        IReadOnlyList<KeyValuePair<FileSettings, IEnumerable<KeyValuePair<string, StoredValue>>>> files
    )
    {
        foreach (var (settings, _) in files)
            FullPath(settings);

        SendStaged();
        WaitForWrites();
        var step = new Step(this);
        var setAside = new bool[files.Count];
        for (var i = 0; i < files.Count; i++)
            setAside[i] = step.Write(files[i].Key, files[i].Value);
        step.Finish();
        return setAside;
    }

    /// <summary>
    /// Like <see cref="Commit(FileSettings, IEnumerable{KeyValuePair{string, StoredValue}})"/>, but on a worker, after
    /// every change sent before it, and in one step with every other change handed over in the same frame: the frame
    /// only hands over the values. Outside a frame the step is sent at once. The task fails with the
    /// <see cref="IOException"/> of a failed step; in a repeatable run it ends on a fixed frame, as all worker results do.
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
            step =>
            {
                sent.WasSetAside = step.Write(settings, values);
                step.OnDisk.Add(sent);
            }
        );
    }

    /// <summary>
    /// Makes whatever <paramref name="changes"/> hands over one step with the rest of the frame's; outside a frame, one
    /// step of its own, sent when it returns.
    /// </summary>
    public void InOneStep(Action changes)
    {
        _oneStepDepth++;
        try
        {
            changes();
        }
        finally
        {
            if (--_oneStepDepth == 0 && !Runtime.Current.IsInFrame)
                SendStaged();
        }
    }

    /// <summary>
    /// Returns once every change handed over has ended, well or not; the frame's step, when it is waited for in the
    /// middle of its frame, is sent first.
    /// </summary>
    public void WaitForWrites()
    {
        SendStaged();
        _lastWrite.Wait();
    }

    /// <summary>
    /// Sets a damaged file aside as <c>NAME.damaged</c> and puts one without keys in its place, on the worker. The file
    /// reads as having no keys at once; the task fails with the <see cref="IOException"/> of a failed step.
    /// </summary>
    public Task ReplaceDamaged(FileSettings settings)
    {
        Expect(settings, StoredFile.Empty);
        return InBackground(
            settings,
            step =>
            {
                SetAside(settings);
                step.Put(settings, StoredFile.Empty);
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
            _ =>
            {
                if (_operations.Read(path) is { } bytes)
                    WriteWhole(path + DamagedSuffix, bytes);
            }
        );
    }

    /// <summary>The file reads as absent at once and is deleted on the worker, after the changes sent before.</summary>
    public Task Delete(FileSettings settings)
    {
        Expect(settings, null);
        return InBackground(settings, step => step.Put(settings, null));
    }

    /// <summary>Where a file's copy is kept when it is set aside.</summary>
    public string DamagedPath(FileSettings settings) => FullPath(settings) + DamagedSuffix;

    /// <summary>A run that ends lets the writes it sent finish, so that none lands in the files of the next.</summary>
    public void Dispose() => _lastWrite.Wait();

    /// <summary>Sends the changes handed over in this frame to the worker, as one step; the frame loop's last act.</summary>
    internal void SendStaged()
    {
        if (_staged is not { } step)
            return;

        _staged = null;
        var earlier = _lastWrite;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _lastWrite = done.Task;
        Worker.Run(
            () =>
            {
                try
                {
                    earlier.Wait();
                    step.Run();
                    return true;
                }
                finally
                {
                    foreach (var path in step.Paths)
                        CountUnderWay(path, -1);
                    done.SetResult();
                }
            },
            step.Landing
        );
    }

    private string FullPath(FileSettings settings) => FullPath(settings.Path);

    private string FullPath(string name) =>
        SaveJournal.IsPlainFileName(name)
            ? Path.Combine(_folder, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    // Joins the frame's step; outside a frame there is no end to wait for, and it goes at once.
    private Task<bool> InBackground(FileSettings settings, Action<Step> change)
    {
        FullPath(settings);
        var step = _staged ??= new Step(this);
        step.Changes.Add(change);
        step.Paths.Add(settings.Path);
        CountUnderWay(settings.Path, 1);
        if (_oneStepDepth == 0 && !Runtime.Current.IsInFrame)
            SendStaged();
        return step.Landing.Task;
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

    private void CountUnderWay(string path, int change)
    {
        lock (_underWay)
        {
            var count = _underWay.GetValueOrDefault(path) + change;
            if (count > 0)
            {
                _underWay[path] = count;
                return;
            }
            _underWay.Remove(path);
            _expected.Remove(path);
        }
    }

    private bool TryGetKnown(FileSettings settings, out StoredFile? file)
    {
        lock (_known)
            return _known.TryGetValue(settings.Path, out file);
    }

    private void SetKnown(string path, StoredFile? file)
    {
        lock (_known)
            _known[path] = file;
    }

    // Only ever one at a time: the main thread once the background is idle, or the step that the background is doing.
    private StoredFile? Read(FileSettings settings)
    {
        if (TryGetKnown(settings, out var file))
            return file;

        var bytes = _operations.Read(FullPath(settings));
        file = bytes is null ? null : StoredFile.Parse(bytes);
        SetKnown(settings.Path, file);
        return file;
    }

    // A rename, because it needs no room on a full disk.
    private void SetAside(FileSettings settings)
    {
        var path = FullPath(settings);
        SetKnown(settings.Path, null);
        _operations.Rename(path, path + DamagedSuffix);
    }

    private void FinishLeftJournal()
    {
        var path = FullPath(SaveJournal.FileName);
        if (_operations.Read(path) is not { } journal)
            return;

        if (SaveJournal.TryDecode(journal) is not { } files)
        {
            // Cut short while it was written, so that no file had been touched yet.
            Log.Warning(
                $"The saves' journal {path} was not whole and is dropped; the files are as they were before it."
            );
            _operations.Delete(path);
            return;
        }

        try
        {
            CarryOut(files);
            Log.Info("The saves' last step, cut short by the end of the program, was finished from its journal.");
        }
        catch (IOException problem)
        {
            _isJournalLeft = true;
            Log.Error($"The saves' journal could not be finished: {problem.Message}");
        }
    }

    // Before anything else changes the disk, or the journal, replayed later, would undo it.
    private void FinishJournalIfLeft()
    {
        if (!_isJournalLeft)
            return;

        var path = FullPath(SaveJournal.FileName);
        if (_operations.Read(path) is { } journal && SaveJournal.TryDecode(journal) is { } files)
            CarryOut(files);
        else
            _operations.Delete(path);
        _isJournalLeft = false;
    }

    private void Replace(IReadOnlyList<KeyValuePair<string, byte[]?>> files)
    {
        if (files.Count == 1)
        {
            Apply(files[0]);
            return;
        }

        WriteWhole(FullPath(SaveJournal.FileName), SaveJournal.Encode(files));
        _isJournalLeft = true;
        CarryOut(files);
    }

    private void CarryOut(IReadOnlyList<KeyValuePair<string, byte[]?>> files)
    {
        foreach (var file in files)
            Apply(file);
        _operations.Delete(FullPath(SaveJournal.FileName));
        _isJournalLeft = false;
    }

    private void Apply(KeyValuePair<string, byte[]?> file)
    {
        var path = FullPath(file.Key);
        if (file.Value is null)
            _operations.Delete(path);
        else
            WriteWhole(path, file.Value);
    }

    private void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        _operations.Write(temporary, bytes);
        _operations.Flush(temporary);
        _operations.Rename(temporary, path);
    }

    /// <summary>
    /// The changes of one frame and what they make of each file. Their reads see what the step has made so far; nothing
    /// replaces a file on the disk until every change has been worked out.
    /// </summary>
    private sealed class Step(FileStore store)
    {
        private readonly OrderedDictionary<string, StoredFile?> _files = [];

        public List<Action<Step>> Changes { get; } = [];
        public List<string> Paths { get; } = [];
        public List<BackgroundWrite> OnDisk { get; } = [];
        public TaskCompletionSource<bool> Landing { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Run()
        {
            foreach (var change in Changes)
                change(this);
            Finish();
        }

        // Tells whether a damaged file had to be set aside first.
        public bool Write(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values)
        {
            var wasSetAside = !TryReadOrSetAside(settings, out var file);
            Put(settings, (file ?? StoredFile.Empty).With(values));
            return wasSetAside;
        }

        public void Put(FileSettings settings, StoredFile? file) => _files[settings.Path] = file;

        public void Finish()
        {
            store.FinishJournalIfLeft();
            if (_files.Count > 0)
                store.Replace(Encode());
            foreach (var (path, file) in _files)
                store.SetKnown(path, file);
            foreach (var write in OnDisk)
                write.IsOnDisk = true;
        }

        private bool TryReadOrSetAside(FileSettings settings, out StoredFile? file)
        {
            if (_files.TryGetValue(settings.Path, out file))
                return true;

            try
            {
                file = store.Read(settings);
                return true;
            }
            catch (FormatException)
            {
                store.SetAside(settings);
                file = null;
                return false;
            }
        }

        private List<KeyValuePair<string, byte[]?>> Encode()
        {
            var files = new List<KeyValuePair<string, byte[]?>>(_files.Count);
            foreach (var (path, file) in _files)
                files.Add(KeyValuePair.Create(path, file?.ToBytes().ToArray()));
            return files;
        }
    }
}
