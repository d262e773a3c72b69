namespace Quorvane.Game.Core.Singletons;

/// <summary>A plain manager, made on first use and kept for the run.</summary>
public abstract class Singleton<T> : IGameInitializeEntity
    where T : Singleton<T>, new()
{
    public static T Instance => Runtime.Find<T>() ?? Create();

    /// <summary>For callers that must not create the manager by asking for it.</summary>
    public static bool HasInstance => Runtime.Find<T>() is not null;

    public virtual bool IsCreated => false;

    public virtual void CreateInitializeEntity() => Instance.DummyCall();

    public virtual Task LoadingAwait() => Task.CompletedTask;

    /// <summary>Does nothing: <c>X.Instance.DummyCall()</c> says that X is wanted now.</summary>
    public void DummyCall() { }

    /// <summary>Runs before the instance is published, so it must not reach itself through <see cref="Instance"/>.</summary>
    protected virtual void Initialize() { }

    protected virtual void PostInitialize() { }

    private static T Create()
    {
        var instance = new T();
        instance.Initialize();
        Runtime.Set(instance);
        instance.PostInitialize();
        return instance;
    }
}
