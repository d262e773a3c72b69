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
            _availableObjects.Enqueue(CreateObject());
    }

    public SceneObject GetAvailableObject(Transform? root)
    {
        var instance = TakeInactive();
        instance.Transform.SetParent(root.IfExists() ?? Transform);
        instance.SetActive(true);
        return instance;
    }

    public void ReturnObject(SceneObject instance)
    {
        instance.SetActive(false);
        instance.Transform.SetParent(Transform);
        instance.Transform.LocalScale = _targetObject.Transform.LocalScale;
        _availableObjects.Enqueue(instance);
    }

    internal SceneObject TakeInactive()
    {
        while (_availableObjects.TryDequeue(out var idle))
        {
            if (idle.Exists())
                return idle;
        }

        return CreateObject();
    }

    private SceneObject CreateObject()
    {
        var instance = _targetObject.Copy(Transform);
        instance.Name = _targetObject.Name;
        return instance;
    }
}
