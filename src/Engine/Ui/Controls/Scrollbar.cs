using Quorvane.Engine.Ui.Layout;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>A handle that slides along a track. The value runs from 0 at the left or bottom to 1.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    [Authored]
    private float _value;

    [Authored]
    private float _size = 0.2f;

    private float _grip;

    /// <summary>Raised on every change, by a pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    [field: Authored]
    public LayoutAxis Direction { get; set; }

    /// <summary>A child that stretches between its anchors, which the bar moves.</summary>
    [field: Authored]
    public RectTransform Handle { get; set; } = null!;

    public float Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;

            SetValueQuietly(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Scalar.Clamp01(value);
            PlaceHandle();
        }
    }

    private float HandleStart => Scalar.Clamp01(_value) * (1f - _size);

    /// <summary>Moves the handle without telling the listeners: for the view that the bar follows.</summary>
    public void SetValueQuietly(float value)
    {
        _value = value;
        PlaceHandle();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        var grip = ShareAt(pointer) - HandleStart;
        _grip = grip >= 0f && grip <= _size ? grip : _size / 2f;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && _size < 1f)
            Value = Scalar.Clamp01((ShareAt(pointer) - _grip) / (1f - _size));
    }

    protected override void OnCreated() => PlaceHandle();

    private float ShareAt(PointerEvent pointer)
    {
        var track = RectTransform.Rect;
        RectTransform.TryScreenToLocal(pointer.Position, out var local);
        return Scalar.InverseLerp(track.Min.Along(Direction), track.Max.Along(Direction), local.Along(Direction));
    }

    private void PlaceHandle()
    {
        Handle.AnchorMin = Vector2.Zero.With(Direction, HandleStart);
        Handle.AnchorMax = Vector2.One.With(Direction, HandleStart + _size);
    }
}
