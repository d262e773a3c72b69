namespace Quorvane.Engine.Storage;

/// <summary>
/// What became of one write sent to the background, for whoever cannot wait for its task to land: read it once
/// <see cref="FileStore.WaitForWrites"/> has returned.
/// </summary>
public sealed class BackgroundWrite
{
    private volatile bool _isOnDisk;
    private volatile bool _wasSetAside;

    /// <summary>Whether the values reached the disk; false while the write is under way and after it failed.</summary>
    public bool IsOnDisk
    {
        get => _isOnDisk;
        internal set => _isOnDisk = value;
    }

    /// <summary>Whether the file was found damaged and set aside as <c>NAME.damaged</c> before the write.</summary>
    public bool WasSetAside
    {
        get => _wasSetAside;
        internal set => _wasSetAside = value;
    }
}
