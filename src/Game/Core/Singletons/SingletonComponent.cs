namespace Quorvane.Game.Core.Singletons;

/// <summary>A manager on the active object named after it, else on a copy of its template, else on a blank object.</summary>
public abstract class SingletonComponent<T> : SingletonComponentBase<T>
    where T : SingletonComponent<T>
{
    public const string ResourcesPath = "Prefabs/";

    public static T Instance => Resolve(FindOrCreate);

    private static T? FindOrCreate()
    {
        var name = typeof(T).Name;
        var owner = SceneObject.Find(name) ?? Resources.Load<Template>(ResourcesPath + name)?.Copy();
        return owner is null ? CreateBlank() : owner.Get<T>();
    }
}
