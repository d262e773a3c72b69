namespace Quorvane.Engine.Scenes;

/// <summary>Loads the catalogue's scenes beside each other and unloads them.</summary>
public static class SceneLoader
{
    /// <summary>The scene that takes new parentless objects.</summary>
    public static Scene Active
    {
        get => Graph.Active;
        set => Graph.Active = value;
    }

    /// <summary>Every loaded scene, after the one that holds what outlives them.</summary>
    public static IReadOnlyList<Scene> Loaded => Graph.Loaded;

    private static SceneGraph Graph => Runtime.Current.Scenes;

    /// <summary>Loads a scene now and makes it the active one.</summary>
    public static Scene Load(int index)
    {
        var (name, build) = Runtime.Current.Settings.Catalogue.SceneAt(index);
        return Graph.Enter(new Scene(name, index), [.. build()], makeActive: true);
    }

    public static SceneLoad LoadAsync(int index) => Graph.BeginLoad(index);

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public static void Unload(Scene scene) => Graph.Unload(scene);
}
