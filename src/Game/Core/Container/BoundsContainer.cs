using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.Container;

/// <summary>Holds a box around its object; rotation and scale do not affect it.</summary>
public sealed class BoundsContainer : Component
{
    [Authored]
    internal VectorAxis _axis;

    [Authored]
    internal Bounds _bounds;

    [Authored]
    internal Bounds _resultBounds;

    public VectorAxis Axis => _axis;
    public Bounds LocalBounds => _bounds;

    /// <summary>In world space, where the object stood when the box was set.</summary>
    public Bounds Bounds => _resultBounds;

    public void SetLocalBounds(Bounds bounds)
    {
        _bounds = bounds;
        _resultBounds = Bounds.Around(Transform.Position + bounds.Centre, bounds.Size);
    }
}
