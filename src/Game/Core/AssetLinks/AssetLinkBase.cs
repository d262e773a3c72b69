using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.AssetLinks;

/// <summary>Refers to a heavy asset without loading it. A link that leads nowhere loads nothing and throws nothing.</summary>
public abstract class AssetLinkBase
{
    private Asset? _loadedAsset;
    private Routine? _pendingRelease;

    /// <summary>Raised after a load that this link performed.</summary>
    public event Action? OnLoaded;

    public abstract bool IsEmpty { get; }
    public virtual bool IsLoaded => _loadedAsset.Exists();

    /// <summary>The asset, loaded now if need be.</summary>
    public Asset? LoadedAsset
    {
        get
        {
            Load();
            return _loadedAsset;
        }
    }

    /// <summary>The component on the root of the linked template; null for any other asset.</summary>
    public T? GetLoadedAssetAs<T>()
        where T : class => (LoadedAsset as Template)?.Root.Get<T>();

    public void Load()
    {
        _pendingRelease?.Stop();
        if (IsLoaded)
            return;

        _loadedAsset = LoadAsset();
        InvokeLoad();
    }

    public void LoadAsync(Action? callback) => LoadThen(callback).Forget();

    public async Task LoadAsyncTask()
    {
        _pendingRelease?.Stop();
        if (IsLoaded)
            return;

        _loadedAsset = await LoadAssetAsync();
        InvokeLoad();
    }

    public virtual void Dispose() => Unload();

    /// <summary>Lets go of the asset. A template is kept if it is asked for again within a frame, as for a retry.</summary>
    public void Unload()
    {
        _pendingRelease?.Stop();
        if (_loadedAsset is Template)
            _pendingRelease = DelayManager.Instance.ExecuteInOneFrame(Release);
        else
            Release();
    }

    public void InvokeLoad() => OnLoaded?.Invoke();

    protected abstract Asset? LoadAsset();

    protected abstract Task<Asset?> LoadAssetAsync();

    private async Task LoadThen(Action? callback)
    {
        await LoadAsyncTask();
        callback?.Invoke();
    }

    private void Release()
    {
        if (_loadedAsset is not null)
            Assets.Release(_loadedAsset);
        _loadedAsset = null;
    }
}
