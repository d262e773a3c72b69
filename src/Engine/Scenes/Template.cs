namespace Quorvane.Engine.Scenes;

/// <summary>A parentless object tree that gets no callbacks and is there to be copied.</summary>
public sealed class Template(SceneObject root) : Asset
{
    public SceneObject Root { get; } = root;

    public override string Name
    {
        get => Root.Name;
        set => Root.Name = value;
    }

    /// <summary>The root's <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">It has none.</exception>
    public T Require<T>()
        where T : class => Root.Require<T>();

    /// <inheritdoc cref="SceneObject.Copy(Transform?)"/>
    public SceneObject Copy(Transform? parent = null) => Root.Copy(parent);
}
