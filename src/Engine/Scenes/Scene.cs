namespace Quorvane.Engine.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Its place in the catalogue, or -1.</summary>
    public int Index { get; }

    internal List<SceneObject> RootList { get; } = [];
}
