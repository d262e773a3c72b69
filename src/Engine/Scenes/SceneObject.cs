using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.Scenes;

/// <summary>
/// A node of the scene: a transform and the components on it. A new object is a draft, which gets no callbacks until
/// it enters a scene or is put under an object that has.
/// </summary>
public sealed class SceneObject : EngineObject
{
    /// <summary>What the name of a copy's root ends in.</summary>
    public const string CopySuffix = "(Clone)";

    private Scene? _rootOf;
    private int _layer;
    private bool _isDying;

    public SceneObject(string name)
        : this(name, new Transform()) { }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Its own switch. Default true.</summary>
    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether it is in a scene and it and everything above it is switched on.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>The scene it is in; none for drafts and templates.</summary>
    public Scene? Scene => Transform.Root.Object._rootOf;

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value is >= 0 and < Layers.Count ? value : throw new ArgumentOutOfRangeException(nameof(value));
            for (var i = 0; i < ComponentList.Count; i++)
                ComponentList[i].OnLayerChanged();
        }
    }

    internal List<Component> ComponentList { get; } = [];

    internal bool ShouldBeActive =>
        IsActiveSelf && !_isDying && (Transform.Parent is { } parent ? parent.Object.IsActive : _rootOf is not null);

    /// <summary>A draft with a special kind of transform.</summary>
    public static SceneObject Draft<TTransform>(string name)
        where TTransform : Transform, new() => new(name, new TTransform());

    /// <summary>A new empty object in the active scene.</summary>
    public static SceneObject Spawn(string name) => new SceneObject(name).EnterScene();

    /// <summary>The first active object of exactly this name in any scene.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var scene in SceneLoader.Loaded)
        foreach (var root in scene.RootList)
        {
            if (root.FindActive(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on the active objects of all scenes. A slow search.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in SceneLoader.Loaded)
        foreach (var root in scene.RootList)
            root.GetAllInChildren(found);
        return found;
    }

    /// <summary>Puts a parentless draft into the active scene, which starts its callbacks.</summary>
    public SceneObject EnterScene()
    {
        BecomeRootOf(SceneLoader.Active);
        Activation.Refresh(this);
        return this;
    }

    /// <summary>Lets the whole tree that it belongs to outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene is not null)
            Transform.Root.Object.BecomeRootOf(Runtime.Current.Scenes.Lasting);
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        Activation.Refresh(this);
    }

    /// <summary>A new last child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = AddChild<Transform>(name);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A new last child on the same layer, with a special kind of transform.</summary>
    public SceneObject AddChild<TTransform>(string name)
        where TTransform : Transform, new()
    {
        var child = Draft<TTransform>(name);
        child._layer = _layer;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that has been filled in already, so that its first hooks see its values.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null || component is Transform)
            throw new InvalidOperationException($"This {component.GetType().Name} cannot be added to {Name}.");

        Attach(component);
        component.FollowActivity();
        return component;
    }

    /// <summary>Its first component that is a <typeparamref name="T"/>, by class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        if (IsDestroyed)
            return null;

        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>Its first <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">It has none.</exception>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. ComponentList.OfType<T>()];

    /// <summary>The first <typeparamref name="T"/> on it or below it, depth first. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on it and below it, depth first. What is switched off is skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The same, appended to a list of the caller's.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || !(includeInactive || IsActiveSelf))
            return;

        foreach (var component in ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
            child.Object.GetAllInChildren(found, includeInactive);
    }

    /// <summary>The nearest <typeparamref name="T"/> on it or above it. What is switched off is skipped unless asked for.</summary>
    public T? GetInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if ((includeInactive || at.Object.IsActiveSelf) && at.Object.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// A copy of the tree with the same local pose, under <paramref name="parent"/> or in the active scene. Under a
    /// draft it is a draft too; otherwise its first hooks run inside this call.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => CopyAsDraft().Place(parent);

    /// <summary>A copy at a world pose, which it has before its first hooks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyAsDraft();
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Place(parent);
    }

    /// <summary>A parentless copy that gets no callbacks yet, for a caller who wants to change it first.</summary>
    public SceneObject CopyAsDraft()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += CopySuffix;
        return copy;
    }

    /// <summary>Destroys the tree at the end of the frame, or after some game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Scenes.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Activation.Refresh(this);

        var components = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components)
            component.Retire();
        foreach (var component in components)
        {
            component.IsDestroyed = true;
            component.Object.IsDestroyed = true;
            component.Object._isDying = true;
        }

        Transform.Detach();
        BecomeRootOf(null);
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        ComponentList.Add(component);
    }

    internal void BecomeRootOf(Scene? scene)
    {
        if (_rootOf == scene)
            return;

        _rootOf?.RootList.Remove(this);
        _rootOf = scene;
        scene?.RootList.Add(this);
    }

    private SceneObject Place(Transform? parent)
    {
        if (!parent.Exists())
            return EnterScene();

        Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }

    private SceneObject? FindActive(string name)
    {
        if (!IsActive)
            return null;
        if (Name == name)
            return this;

        foreach (var child in Transform.Children)
        {
            if (child.Object.FindActive(name) is { } found)
                return found;
        }
        return null;
    }
}
