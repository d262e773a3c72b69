using Quorvane.Engine.Ui;

namespace Quorvane.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled. Below a canvas it is drawn among the UI instead.</summary>
public abstract class Renderer : Component
{
    [Authored]
    private Material[] _materials = [];

    private bool _ownsMaterials;
    private bool _isListed;

    [field: Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Switch it off for what is far from the route: looking up shadows is the dearest part of a pixel.</summary>
    [field: Authored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    [field: Authored]
    public int SortingOrder { get; set; }

    /// <summary>One for each submesh; the last serves for any beyond. With none, nothing is drawn.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set
        {
            _materials = value;
            _ownsMaterials = false;
        }
    }

    /// <summary>The first material. Setting it leaves the others, and never writes into an array that was handed in.</summary>
    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. _materials.AsSpan(Math.Min(1, _materials.Length))];
    }

    /// <summary>The materials, copied on first use so that changes touch this renderer only.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                _materials = Array.ConvertAll(_materials, material => material.Clone());
            _ownsMaterials = true;
            return _materials;
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material => Materials[0];

    /// <summary>A world-space box around everything this draws.</summary>
    public abstract Bounds Bounds { get; }

    internal int DrawListIndex { get; set; }

    protected override void OnEnabled() => FollowOwner();

    protected override void OnDisabled() => FollowOwner();

    protected internal override void OnParentChanged() => FollowOwner();

    private void FollowOwner()
    {
        var isForCameras = IsActiveAndEnabled && GetInParent<Canvas>(includeInactive: true) is null;
        if (isForCameras == _isListed)
            return;

        _isListed = isForCameras;
        if (isForCameras)
            DrawList.Current.Add(this);
        else
            DrawList.Current.Remove(this);
    }
}
