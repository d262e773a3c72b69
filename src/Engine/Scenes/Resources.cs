namespace Quorvane.Engine.Scenes;

/// <summary>Loads the catalogue's assets by path.</summary>
public static class Resources
{
    /// <summary>The asset at this path, or nothing when there is none or it is no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path)
        where T : Asset => Runtime.Current.Settings.Catalogue.Build(path) as T;

    /// <summary>The same, on the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : Asset
    {
        await Runtime.Current.Scenes.NextFrame;
        return Load<T>(path);
    }
}
