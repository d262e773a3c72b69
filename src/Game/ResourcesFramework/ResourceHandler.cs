namespace Quorvane.Game.ResourcesFramework;

/// <summary>A saved store that rewards pay values into.</summary>
public abstract class ResourceHandler<THandler, TValue> : ResourceSingleton<THandler>
    where THandler : ResourceHandler<THandler, TValue>, new()
{
    public abstract void AddResource(TValue addData);

    public abstract void RemoveResource(TValue removeData);
}
