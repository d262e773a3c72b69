using System.Runtime.InteropServices;

namespace Quorvane.Engine.Scenes;

/// <summary>An object's place in the tree and in space. Left-handed: +X right, +Y up, +Z forward.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];

    [Authored]
    private Vector3 _localPosition;

    [Authored]
    private Quaternion _localRotation = Quaternion.Identity;

    [Authored]
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;
    private List<ITransformWatcher>? _watchers;

    public Transform? Parent { get; private set; }

    /// <summary>A view of the children; do not re-parent or add any while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Its place among its parent's children; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent._children.Remove(this))
                return;
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value.Normalised();
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, applied Z, X, Y; read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, applied Z, X, Y; read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along its own axes, as near as a scale can tell under a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unrotated = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unrotated.M11, unrotated.M22, unrotated.M33);
        }
    }

    /// <summary>Setting it keeps the object upright; a zero vector leaves it as it is.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = value.IsNearlyZero() ? Rotation : Rotations.Look(value);
    }

    /// <summary>Setting it takes the shortest turn from the world's up; a zero vector leaves it as it is.</summary>
    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = value.IsNearlyZero() ? Rotation : Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>For row vectors, as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>The zero matrix when a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from an earlier reading exactly when the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct child of this name, active or not.</summary>
    public Transform? Find(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first transform of this name anywhere below, active or not.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root of the scene it is in.</summary>
    /// <exception cref="InvalidOperationException">The parent lies below it.</exception>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.IfExists();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be put under {parent.Name}, which lies below it.");

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            MoveUnder(parent);
            SetPose(position, rotation);
            SetWorldScale(scale);
        }
        else
        {
            MoveUnder(parent);
        }

        NotifyParentChanged();
        Activation.Refresh(Object);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Rotations.Euler(euler);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Rotated only, not scaled.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void Watch(ITransformWatcher watcher) => (_watchers ??= []).Add(watcher);

    public void Unwatch(ITransformWatcher watcher) => _watchers?.Remove(watcher);

    /// <summary>Links a child that is still being copied, with no notice to anyone.</summary>
    internal void Adopt(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    /// <summary>A child has come, gone or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>For a subclass that derives <see cref="LocalPosition"/> from other values, when one of those changes.</summary>
    protected void MarkMoved()
    {
        // Whatever lies below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        if (_watchers is not null)
        {
            foreach (var watcher in _watchers)
                watcher.OnTransformMoved(this);
        }
        foreach (var child in Children)
            child.MarkMoved();
    }

    private void MoveUnder(Transform? parent)
    {
        var scene = Object.Scene;
        Detach();
        parent?.Adopt(this);
        Object.BecomeRootOf(parent is null ? scene : null);
        MarkMoved();
        parent?.OnChildrenChanged();
    }

    private void SetWorldScale(Vector3 wanted)
    {
        LocalScale = Vector3.One;
        var unit = WorldScale;
        LocalScale = new Vector3(Ratio(wanted.X, unit.X), Ratio(wanted.Y, unit.Y), Ratio(wanted.Z, unit.Z));

        // Rounding must not leave a pooled object a little off its size each time it changes parent.
        static float Ratio(float size, float unit) => unit == 0 ? size : (float)Math.Round((double)size / unit, 5);
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < Object.ComponentList.Count; i++)
            Object.ComponentList[i].OnParentChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
