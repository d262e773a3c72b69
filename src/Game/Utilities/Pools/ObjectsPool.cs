using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Utilities.Pools;

/// <summary>The idle instances of one template, kept inactive under this object and handed out oldest first.</summary>
public sealed class ObjectsPool : Component
{
    private readonly Queue<SceneObject> _availableObjects = [];

    // A copy of its own, because the caller's template may be part of a level and go with it.
    private SceneObject _targetObject = null!;

    public int AvailableObjectsCount => _availableObjects.Count;

    public SceneObject AvailableObject => GetAvailableObject(Transform);

    public void Initialize(SceneObject template)
    {
        _targetObject = template.CopyAsDraft();
        _targetObject.Name = template.OriginalName();
        _targetObject.SetActive(false);
        _targetObject.Transform.SetParent(Transform, keepWorldPose: false);
    }

    public void Initialize(int count, bool whenEmpty)
    {
        if (whenEmpty && _availableObjects.Count > 0)
            return;

        for (var i = 0; i < count; i++)
            CreateObject(Transform, shouldAddInAvailable: true);
    }

    /// <summary>
    /// The oldest idle instance, or a new one made under <paramref name="root"/> (the pool when none) and brought
    /// back under the pool at once; either way it is handed out active, as a child of the pool.
    /// </summary>
    public SceneObject GetAvailableObject(Transform? root)
    {
        var instance = TakeIdle() ?? CreateObject(root.IfExists() ?? Transform, shouldAddInAvailable: false);
        SwitchActivity(true, instance);
        return instance;
    }

    public void ReturnObject(SceneObject instance)
    {
        _availableObjects.Enqueue(instance);
        SwitchActivity(false, instance);
    }

    /// <summary>An instance to hand out, still inactive, so that the caller can place it before it wakes.</summary>
    internal SceneObject TakeInactive() => TakeIdle() ?? CreateObject(Transform, shouldAddInAvailable: false);

    private SceneObject? TakeIdle()
    {
        // One destroyed after it was given back is skipped.
        while (_availableObjects.TryDequeue(out var idle))
        {
            if (idle.Exists())
                return idle;
        }

        return null;
    }

    private SceneObject CreateObject(Transform root, bool shouldAddInAvailable)
    {
        var instance = _targetObject.Copy(root);
        instance.Name = _targetObject.Name;
        if (shouldAddInAvailable)
            ReturnObject(instance);
        else
            SwitchActivity(false, instance);
        return instance;
    }

    /// <summary>Switched off, an instance is kept under the pool at the template's own scale.</summary>
    private void SwitchActivity(bool isActive, SceneObject instance)
    {
        instance.SetActive(isActive);
        if (isActive)
            return;

        instance.Transform.SetParent(Transform);
        instance.Transform.LocalScale = _targetObject.Transform.LocalScale;
    }
}
