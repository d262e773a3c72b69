namespace Quorvane.Game.Core.Singletons;

/// <summary>What the three kinds of scene-object manager share; they differ in where the first instance comes from.</summary>
public abstract class SingletonComponentBase<T> : Component, IGameInitializeEntity
    where T : SingletonComponentBase<T>
{
    /// <summary>For callers that must not create the manager by asking for it.</summary>
    public static bool HasInstance => Runtime.Get<Holder>().IsResolved;

    public virtual bool IsCreated => HasInstance;

    /// <summary>Makes this very object the instance, whether or not there was one.</summary>
    public virtual void CreateInitializeEntity() => CreateExisted((T)this).DummyCall();

    public virtual Task LoadingAwait() => Task.CompletedTask;

    /// <summary>Does nothing: <c>X.Instance.DummyCall()</c> says that X is wanted now.</summary>
    public virtual void DummyCall() { }

    /// <summary>The instance, from the factory the first time. A factory that gives nothing is not asked again.</summary>
    private protected static T Resolve(Func<T?> factory)
    {
        var holder = Runtime.Get<Holder>();
        if (holder.IsResolved)
            return holder.Instance!;

        FinishCreate(factory());
        return holder.Instance!;
    }

    protected static T CreateExisted(T existed)
    {
        FinishCreate(existed);
        return existed;
    }

    protected static void FinishCreate(T? result)
    {
        // Published first: whatever Initialize sets going may ask for the instance.
        var holder = Runtime.Get<Holder>();
        holder.Instance = result;
        holder.IsResolved = true;

        result?.Object.KeepAcrossScenes();
        result?.Initialize();
    }

    private protected static T CreateBlank() => SceneObject.Spawn(typeof(T).Name).Add(Activator.CreateInstance<T>());

    protected virtual void Initialize() { }

    private sealed class Holder
    {
        public T? Instance;
        public bool IsResolved;
    }
}
