namespace Quorvane.Game.Core.Singletons;

/// <summary>A manager on a copy of the template named after it. Without that template there is no instance.</summary>
public abstract class SingletonComponentResource<T> : SingletonComponentBase<T>
    where T : SingletonComponentResource<T>
{
    public const string ResourcesPath = "Prefabs/";

    public static T Instance => Resolve(CopyTemplate);

    private static T? CopyTemplate()
    {
        var name = typeof(T).Name;
        if (Resources.Load<Template>(ResourcesPath + name) is { } template)
            return template.Copy().Get<T>();

        Log.Error($"No file in \"Resources/Prefabs/\" for singleton named {name}");
        return null;
    }
}
