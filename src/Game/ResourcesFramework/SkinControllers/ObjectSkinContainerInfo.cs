/*
 * Tracks the objects created at one slot's points and runs their life cycle. Add initialises an
 * object's ICreatingSkinObject, and RemoveAll disposes it, with or without destroying the object.
 */
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>A slot made of attachment points, which owns the objects that were created at them.</summary>
public sealed class ObjectSkinContainerInfo
{
    [Authored]
    public SkinType SkinType;

    [Authored]
    public List<Transform> SkinPoint = [];

    private readonly List<SceneObject> _createdObjects = [];

    public event Action<SceneObject>? OnSkinRemoving;

    public IReadOnlyList<SceneObject> CreatedObjects => _createdObjects;

    public void Add(SceneObject created)
    {
        _createdObjects.Add(created);
        created.Get<ICreatingSkinObject>()?.Initialize();
    }

    public void ClearAll(bool isDestroyImmediate) => RemoveAll(shouldDestroy: true, isDestroyImmediate);

    /// <summary>Lets go of its objects, which then go with their character.</summary>
    public void Dispose() => RemoveAll(shouldDestroy: false, isDestroyImmediate: true);

    public void RemoveAll(bool shouldDestroy, bool isDestroyImmediate)
    {
        // Objects destroyed elsewhere are skipped, so they get neither the event nor Dispose.
        foreach (var created in _createdObjects.Where(created => created.Exists()))
        {
            // Listeners are told first, while the object is still whole.
            OnSkinRemoving?.Invoke(created);
            created.Get<ICreatingSkinObject>()?.Dispose();
            if (shouldDestroy && isDestroyImmediate)
                created.DestroyNow();
            else if (shouldDestroy)
                created.Destroy();
        }

        // Emptied only after the loop, because changing the list while it is enumerated throws;
        // listeners must not call Add for the same reason.
        _createdObjects.Clear();
    }
}
