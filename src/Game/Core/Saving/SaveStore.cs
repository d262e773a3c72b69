using Quorvane.Engine.Storage;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.Saving;

/// <summary>
/// The only way to the save files. A saved value is pending until its file is written, always in the background: from
/// one frame after the last value recorded for it, or at once at <see cref="SaveCache"/>. Reads see pending values
/// first. Only <see cref="SaveCacheAndWait"/>, for the end of the run, waits for the disk. Whatever a frame hands over
/// reaches the disk as one step, all of it or nothing (see <see cref="FileStore"/>), so a payment and the record of
/// what it paid for, handed over in one frame, are never kept one without the other.
/// </summary>
public static class SaveStore
{
    private static State Cache => Runtime.Get<State>();

    /// <summary>
    /// At the end of a frame in which <see cref="SaveCache"/> was called, before that frame's values are handed over:
    /// the moment for the registered savers to record what they changed, so that it goes in the same step.
    /// </summary>
    public static event Action? FrameSaving
    {
        add => Cache.FrameSaving += value;
        remove => Cache.FrameSaving -= value;
    }

    /// <summary>
    /// Like <see cref="Load{T}(string, T)"/>, but a value that is no <typeparamref name="T"/> gives the default too,
    /// with a copy of its file kept beside. This is the read for whoever has no better answer to a spoilt save.
    /// </summary>
    public static T LoadOrDefault<T>(string key, T defaultValue) =>
        LoadOrDefault(key, defaultValue, FileSettings.Default);

    public static T LoadOrDefault<T>(string key, string filePath, T defaultValue) =>
        LoadOrDefault(key, defaultValue, new FileSettings(filePath));

    public static T LoadOrDefault<T>(string key, T defaultValue, FileSettings settings)
    {
        try
        {
            return Load(key, defaultValue, settings) ?? defaultValue;
        }
        catch (InvalidOperationException problem)
        {
            // Only a value in the file is worth a copy; a pending one of another type is a mistake of this run.
            if (!IsPending(key, settings))
                KeepCopyBeside(settings, problem);
            return defaultValue;
        }
    }

    /// <exception cref="InvalidOperationException">The key holds something other than a <typeparamref name="T"/>.</exception>
    public static T Load<T>(string key, T defaultValue) => Load(key, defaultValue, FileSettings.Default);

    public static T Load<T>(string key, string filePath, T defaultValue) =>
        Load(key, defaultValue, new FileSettings(filePath));

    public static T Load<T>(string key, T defaultValue, FileSettings settings)
    {
        StoredValue.Prepare<T>();
        if (TryGetValueFromTemp(key, settings, out T pending))
            return pending;
        return Open(settings) is { } file ? file.Read(key, defaultValue) : defaultValue;
    }

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="KeyNotFoundException">The file does not hold the key.</exception>
    public static T Load<T>(string key) => Load<T>(key, FileSettings.Default);

    public static T Load<T>(string key, FileSettings settings)
    {
        StoredValue.Prepare<T>();
        if (TryGetValueFromTemp(key, settings, out T pending))
            return pending;
        var file = Open(settings) ?? throw new FileNotFoundException("There is no such save file.", settings.Path);
        return file.Read<T>(key);
    }

    public static void Save<T>(string key, T value) => MarkToSave(key, value);

    public static void Save<T>(string key, T value, string filePath) =>
        MarkToSave(key, value, new FileSettings(filePath));

    public static void Save<T>(string key, T value, FileSettings settings) =>
        Record(key, value, settings, ": cannot save with settings. Exception: ");

    public static void MarkToSave<T>(string key, T value) => MarkToSave(key, value, FileSettings.Default);

    public static void MarkToSave<T>(string key, T value, FileSettings settings) =>
        Record(key, value, settings, ": cannot save. Exception: ");

    /// <summary>
    /// Whether the file itself holds the key, or a write under way is taking it there; values that still wait for
    /// their write do not count.
    /// </summary>
    public static bool KeyExists(string key) => KeyExists(key, FileSettings.Default);

    public static bool KeyExists(string key, FileSettings settings) =>
        (Cache._tempWriters.TryGetValue(settings.Path, out var writer) && writer.IsHandedOver(key))
        || (Open(settings)?.Contains(key) ?? false);

    /// <summary>
    /// Values already on their way to the file go with it; those still waiting for their write make it anew at its
    /// next write.
    /// </summary>
    public static void DeleteFile(string filePath)
    {
        var settings = new FileSettings(filePath);
        if (Cache._tempWriters.TryGetValue(settings.Path, out var writer))
            writer.ForgetHandedOver();
        LogFailure(FileStore.Current.Delete(settings), $"{filePath} could not be deleted");
    }

    /// <summary>
    /// Hands every file that has pending values to the background write now; the frame does not wait for the disk.
    /// Inside a frame they join its one step, and at the frame's end everything else that it recorded, with what the
    /// registered savers changed in it, is handed over to the same step. A write that fails is logged and keeps its
    /// values, and the others go on.
    /// </summary>
    public static void SaveCache()
    {
        var cache = Cache;
        if (Runtime.Current.IsInFrame)
            cache._isFrameSaveDue = true;
        HandOver(cache);
    }

    // Every file in one step, also outside a frame, as at the pause.
    private static void HandOver(State cache)
    {
        cache._canRemoveTempWriter = false;
        try
        {
            // A copy, as whoever hears of a failure may save again.
            var writers = cache._tempWriters.Values.ToList();
            FileStore.Current.InOneStep(() =>
            {
                foreach (var writer in writers)
                    SaveLogged(writer.Save);
            });
        }
        finally
        {
            cache._canRemoveTempWriter = true;
        }

        foreach (var done in cache._tempWriters.Values.Where(writer => writer.IsDone).ToList())
            RemoveTempWriter(done);
    }

    /// <summary>
    /// For the end of the run: writes every file that has pending values, in one step, and returns once every write,
    /// the background's too, is on the disk or has failed. A failure is logged and keeps the values.
    /// </summary>
    public static void SaveCacheAndWait()
    {
        FileStore.Current.WaitForWrites();
        var writers = new List<TempWriterData>();
        var files = new List<KeyValuePair<FileSettings, IEnumerable<KeyValuePair<string, StoredValue>>>>();
        foreach (var writer in Cache._tempWriters.Values.ToList())
            SaveLogged(() =>
            {
                if (writer.TakeInAndEncode() is not { } values)
                    return;
                files.Add(new(writer.Settings, values));
                writers.Add(writer);
            });

        bool[] setAside = [];
        if (files.Count == 0 || !TryWrite(() => setAside = FileStore.Current.Commit(files)))
            return;
        for (var i = 0; i < writers.Count; i++)
            writers[i].Written(setAside[i]);
    }

    /// <summary>Forgets the writer, unless another has taken its file's place since.</summary>
    internal static void RemoveTempWriter(TempWriterData writer)
    {
        var writers = Cache._tempWriters;
        if (Cache._canRemoveTempWriter && writers.TryGetValue(writer.Key, out var current) && current == writer)
            writers.Remove(writer.Key);
    }

    /// <summary>Runs a write, and tells whether it got past the disk.</summary>
    internal static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException)
        {
            Log.Error("No disk space!");
            return false;
        }
    }

    /// <summary>Says in the log that a damaged file was set aside, and where its copy is kept.</summary>
    internal static void ReportSetAside(FileSettings settings) =>
        Log.Warning(
            $"The save file {settings.Path} was damaged. It is kept as {FileStore.Current.DamagedPath(settings)}, "
                + "and the game goes on with its defaults."
        );

    private static void SaveLogged(Action save)
    {
        try
        {
            save();
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
        }
    }

    private static void Record<T>(string key, T value, FileSettings settings, string failureText)
    {
        StoredValue.Prepare<T>();
        try
        {
            if (!Cache._tempWriters.TryGetValue(settings.Path, out var writer))
                Cache._tempWriters.Add(settings.Path, writer = new TempWriterData(settings));
            writer.SetValue(typeof(T), key, value);
            writer.DelaySave();
        }
        catch (Exception problem)
        {
            Log.Error(nameof(SaveStore) + failureText + problem.Message);
        }
    }

    private static bool IsPending(string key, FileSettings settings) =>
        Cache._tempWriters.TryGetValue(settings.Path, out var writer) && writer.Values.ContainsKey(key);

    private static bool TryGetValueFromTemp<T>(string key, FileSettings settings, out T value)
    {
        value = default!;
        if (!Cache._tempWriters.TryGetValue(settings.Path, out var writer))
            return false;
        if (!writer.Values.TryGetValue(key, out var pending))
            return false;
        if (pending.Type != typeof(T))
            throw new InvalidOperationException($"\"{key}\" holds {pending.Type.Name}, not {typeof(T).Name}.");

        value = (T)pending.Value!;
        return true;
    }

    private static StoredFile? Open(FileSettings settings)
    {
        try
        {
            return FileStore.Current.Open(settings);
        }
        catch (FormatException)
        {
            WriteEmptyFile(settings);
            return FileStore.Current.Open(settings);
        }
    }

    // The file reads as having no keys at once; the damaged one is set aside on the worker.
    private static void WriteEmptyFile(FileSettings settings)
    {
        ReportSetAside(settings);
        LogFailure(FileStore.Current.ReplaceDamaged(settings), "No disk space!");
    }

    private static void KeepCopyBeside(FileSettings settings, Exception problem)
    {
        if (FileStore.Current.KeepCopyBeside(settings) is not { } copy)
            return;

        Log.Warning($"{problem.Message} The default is used; see {FileStore.Current.DamagedPath(settings)}.");
        LogFailure(copy, "No disk space!");
    }

    private static void LogFailure(Task change, string text) => LogFailureAsync(change, text).Forget();

    private static async Task LogFailureAsync(Task change, string text)
    {
        try
        {
            await change;
        }
        catch (IOException)
        {
            Log.Error(text);
        }
    }

    private sealed class State : IFrameSystem
    {
        internal readonly OrderedDictionary<string, TempWriterData> _tempWriters = [];
        internal bool _canRemoveTempWriter = true;
        internal bool _isFrameSaveDue;

        public event Action? FrameSaving;

        public FramePhase Phase => FramePhase.Saving;

        public void Update()
        {
            if (!_isFrameSaveDue)
                return;

            _isFrameSaveDue = false;
            FrameSaving?.Invoke();
            HandOver(this);
        }
    }
}
