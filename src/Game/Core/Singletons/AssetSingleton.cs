namespace Quorvane.Game.Core.Singletons;

/// <summary>A settings asset that is loaded once from the resources by its type's name.</summary>
public abstract class AssetSingleton<T> : Asset
    where T : AssetSingleton<T>, new()
{
    public static string AssetName => typeof(T).Name;

    public static T Instance => Runtime.Find<T>() ?? Runtime.Set(Load());

    private static T Load()
    {
        if (Resources.Load<T>(AssetName) is { } asset)
            return asset;

        Log.Error($"Can't find resource of {AssetName}");
        return new T();
    }
}
