using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Engine.Ui;

/// <summary>A transform with a rectangle, placed by anchors in the rectangle of its parent. Y is up.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored]
    private Vector2 _anchorMin = Middle;

    [Authored]
    private Vector2 _anchorMax = Middle;

    [Authored]
    private Vector2 _pivot = Middle;

    [Authored]
    private Vector2 _anchoredPosition;

    [Authored]
    private Vector2 _sizeDelta = new(100f);

    private Vector2 _announcedSize;

    /// <summary>Raised as soon as its size has changed, for whatever reason.</summary>
    public event Action? Resized;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor. Where the anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that it is placed by, turns about and scales from, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Reshape(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchoredSpan + _sizeDelta;
        set => SizeDelta = value - AnchoredSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0f, 0f, value.Z);
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    /// <summary>The upright box around it on the virtual screen.</summary>
    public Rect ScreenRect => Canvas.BoxAround(Rect, Canvas.LocalToScreen(this));

    private Vector2 AnchoredSpan =>
        _anchorMin != _anchorMax && Parent is RectTransform parent ? parent.Size * (_anchorMax - _anchorMin) : default;

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent
            ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot)
            : default;

    /// <summary>Sets the size along one axis and keeps the anchors.</summary>
    public void SetSize(LayoutAxis axis, float size) =>
        SizeDelta = _sizeDelta.With(axis, size - AnchoredSpan.Along(axis));

    /// <summary>The four corners in world space, clockwise from the lower left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min, 0f));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0f));
        corners[2] = TransformPoint(new Vector3(max, 0f));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0f));
    }

    /// <summary>A point of the virtual screen in its own space; false when it is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var hasArea = Matrix3x2.Invert(Canvas.LocalToScreen(this), out var screenToLocal);
        local = hasArea ? Vector2.Transform(screenPoint, screenToLocal) : default;
        return hasArea;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    protected internal override void OnParentChanged() => AnnounceSize();

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        MarkMoved();
        AnnounceSize();
    }

    private void AnnounceSize()
    {
        var size = Size;
        if (size == _announcedSize)
            return;

        _announcedSize = size;
        Resized?.Invoke();
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.AnnounceSize();
    }
}
