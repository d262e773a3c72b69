namespace Quorvane.Game.Core.Singletons;

/// <summary>A manager that needs nothing authored and always makes its own object.</summary>
public abstract class SingletonComponentAutoCreate<T> : SingletonComponentBase<T>
    where T : SingletonComponentAutoCreate<T>
{
    public static T Instance => Resolve(CreateBlank);
}
