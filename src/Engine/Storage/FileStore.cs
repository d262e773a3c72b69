namespace Quorvane.Engine.Storage;

/// <summary>The run's key-value files. Whenever the program stops, each file is wholly old or wholly new.</summary>
public sealed class FileStore
{
    public const string DamagedSuffix = ".damaged";
    private const string TemporarySuffix = ".tmp";

    // No other program writes the data folder while the game runs, so a file is read from disk once.
    private readonly Dictionary<string, StoredFile?> _known = [];
    private readonly HashSet<string> _keptBeside = [];

    public static FileStore Current => Runtime.Get<FileStore>();

    public IFileOperations Operations { get; set; } = new DiskOperations();

    /// <summary>The file's keys, or null when there is no such file.</summary>
    /// <exception cref="FormatException">The file is damaged.</exception>
    public StoredFile? Open(FileSettings settings)
    {
        if (_known.TryGetValue(settings.Path, out var file))
            return file;

        var bytes = Operations.Read(FullPath(settings));
        return _known[settings.Path] = bytes is null ? null : StoredFile.Parse(bytes);
    }

    /// <summary>Writes the values and keeps the file's other keys. A damaged file is set aside first.</summary>
    /// <exception cref="IOException">The write failed, and the file is as it was.</exception>
    public void Commit(FileSettings settings, IEnumerable<KeyValuePair<string, StoredValue>> values) =>
        Replace(settings, (OpenOrSetAside(settings) ?? StoredFile.Empty).With(values));

    /// <summary>Sets a damaged file aside as <c>NAME.damaged</c> and puts one without keys in its place.</summary>
    /// <exception cref="IOException">The write failed; the file reads as absent from now on all the same.</exception>
    public void ReplaceDamaged(FileSettings settings)
    {
        SetAside(settings);
        Replace(settings, StoredFile.Empty);
    }

    /// <summary>Copies a file with an unreadable value to <c>NAME.damaged</c>; false when this run already has.</summary>
    public bool KeepCopyBeside(FileSettings settings)
    {
        if (!_keptBeside.Add(settings.Path))
            return false;

        var path = FullPath(settings);
        if (Operations.Read(path) is { } bytes)
            WriteWhole(path + DamagedSuffix, bytes);
        return true;
    }

    public void Delete(FileSettings settings)
    {
        Operations.Delete(FullPath(settings));
        _known[settings.Path] = null;
    }

    private static string FullPath(FileSettings settings) =>
        Path.GetFileName(settings.Path) == settings.Path && settings.Path.Length > 0
            ? Path.Combine(App.DataFolder, settings.Path)
            : throw new ArgumentException($"\"{settings.Path}\" is not a plain file name.", nameof(settings));

    private StoredFile? OpenOrSetAside(FileSettings settings)
    {
        try
        {
            return Open(settings);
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
        _known[settings.Path] = null;
        Operations.Rename(path, path + DamagedSuffix);
    }

    private void Replace(FileSettings settings, StoredFile file)
    {
        WriteWhole(FullPath(settings), file.ToBytes());
        _known[settings.Path] = file;
    }

    private void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        Operations.Write(temporary, bytes);
        Operations.Flush(temporary);
        Operations.Rename(temporary, path);
    }
}
