namespace Quorvane.Desktop.Launch;

/// <summary>The folder for saves and logs, held against other copies of the game until this is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    // The system lets go of the lock however the process ends, so none is ever left behind.
    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        FullPath = Prepare(path);
        try
        {
            _lock = File.Open(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"Another copy of the game is already running on {FullPath}.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(FullPath, exception);
        }
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvane"
        );

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    private static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, exception);
        }
    }

    private static LaunchException Unwritable(string path, Exception cause) =>
        new($"The data folder \"{path}\" cannot be written: {cause.Message}", cause);
}
