/*
 * Moves content from several inputs and settles it once a frame. The drag, wheel and full-screen
 * handlers and the normalised setters place the content directly; OnLateFrame then coasts or
 * springs it when no drag is on, moves the scrollbars along and raises onValueChanged if position
 * or extent differs from what RememberPosition stored. CalculateOffset gives the correction that
 * brings content back to the edge, and the movement type decides whether it is applied at once,
 * softened or left to the spring. Extent is measured anew on each read, so it reflects changes
 * made just before.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>Moves content behind a view by drag, wheel and code, with inertia and elastic edges, in real time.</summary>
public class CustomScrollRect : LayoutController, IDragHandler, IScrollHandler
{
    private const LayoutAxis X = LayoutAxis.Horizontal;
    private const LayoutAxis Y = LayoutAxis.Vertical;
    private const float RubberStiffness = 0.55f;
    private const float LeastSpeed = 1f;
    private const float LeastJump = 0.01f;

    /// <summary>How quickly the velocity follows a drag, per second.</summary>
    private const float VelocityResponse = 10f;

    [Authored]
    internal RectTransform _content = null!;

    /// <summary>When empty, its own rect is the view.</summary>
    [Authored]
    internal RectTransform? _viewport;

    [Authored]
    internal bool _horizontal = true;

    [Authored]
    internal bool _vertical = true;

    [Authored]
    internal MovementType _movementType = MovementType.Elastic;

    /// <summary>Seconds that the spring at an edge takes.</summary>
    [Authored]
    internal float _elasticity = 0.1f;

    [Authored]
    internal bool _inertia = true;

    /// <summary>The share of the velocity that is left after a second.</summary>
    [Authored]
    internal float _decelerationRate = 0.135f;

    [Authored]
    internal float _scrollSensitivity = 1f;

    [Authored]
    internal ScrollbarSlot _horizontalScrollbar = new();

    [Authored]
    internal ScrollbarSlot _verticalScrollbar = new();

    /// <summary>Follows the raw pointer instead of the wheel, wherever the UI would send it.</summary>
    [Authored]
    internal bool _fullScreenScroll;

    /// <summary>The left share of the screen in which a full-screen drag may start.</summary>
    [Authored]
    internal float HackHorizontalArea = 0.33f;

    private Vector2 _pointerStartLocalCursor;
    private Vector2 _contentStartPosition;
    private int _currentPointerId = int.MaxValue;
    private Vector2 _prevPosition;
    private float _prevChangedHorizontalPosition;
    private ScrollExtent _prevExtent;
    private Vector2 _oldMousePos;

    public event Action? EventBeginDrag;

    public event Action? EventEndDrag;

    public event Action<bool>? EventDragStateChanged;

    /// <summary>Carries the normalised position.</summary>
    public event Action<Vector2>? onValueChanged;

    public enum MovementType
    {
        Unrestricted,
        Elastic,
        Clamped,
    }

    public RectTransform content => _content;

    public bool horizontal => _horizontal;

    public bool vertical => _vertical;

    /// <summary>Content units a second.</summary>
    public Vector2 velocity { get; set; }

    public bool IsDragging
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            EventDragStateChanged?.Invoke(value);
        }
    }

    public Rect ViewBounds => View.Rect;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Extent.Normalised(X);
        set => SetNormalizedPosition(value, X);
    }

    public float verticalNormalizedPosition
    {
        get => Extent.Normalised(Y);
        set => SetNormalizedPosition(value, Y);
    }

    private RectTransform View => _viewport ?? RectTransform;

    private ScrollExtent Extent => ScrollExtent.Measure(View, _content);

    public virtual void StopMovement() => velocity = Vector2.Zero;

    /// <summary>-1, 0 or 1: the way in which the content last moved.</summary>
    public int GetScrollHorizontalDirection() => _content.AnchoredPosition.X.CompareTo(_prevChangedHorizontalPosition);

    /// <summary>The nearest local x at which the content covers the view; 0 when it is no wider than that.</summary>
    public float ClampLocalPosition(float localPosition)
    {
        // Works on the extent itself, so it clamps whatever the movement type and the enabled axes
        // are.
        var extent = Extent;
        return extent.NeedsScrolling(X)
            ? localPosition + extent.OffsetAfter(localPosition - _content.LocalPosition.X, X)
            : 0f;
    }

    /// <summary>Lays everything out now, and takes the result as unchanged.</summary>
    public virtual void Rebuild()
    {
        UiLayout.Rebuild(Transform);
        FollowWithScrollbars(Vector2.Zero);
        RememberPosition();
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A second pointer cannot take over a running drag.
        if (!IsActiveAndEnabled || IsDragging)
            return;

        _currentPointerId = pointer.Id;
        View.TryScreenToLocal(pointer.Position, out _pointerStartLocalCursor);
        _contentStartPosition = _content.AnchoredPosition;
        IsDragging = true;
        EventBeginDrag?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (
            !IsActiveAndEnabled
            || pointer.Id != _currentPointerId
            || !View.TryScreenToLocal(pointer.Position, out var cursor)
        )
            return;

        // Counted from the start of the drag and not from the last event, so that bringing the
        // pointer back also undoes any stretch.
        var position = _contentStartPosition + cursor - _pointerStartLocalCursor;
        // If the drag goes 100 past the edge, the offset is -100, which puts the content on the
        // edge. A clamped view leaves it there; an elastic one adds back the softened part of the
        // 100.
        var offset = CalculateOffset(position - _content.AnchoredPosition);
        position += offset;
        if (_movementType == MovementType.Elastic)
            position -= new Vector2(RubberDelta(offset.X, ViewBounds.Width), RubberDelta(offset.Y, ViewBounds.Height));
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id != _currentPointerId)
            return;

        IsDragging = false;
        EventEndDrag?.Invoke();
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!_fullScreenScroll)
            ProcessScroll(pointer.ScrollDelta);
    }

    protected virtual void ProcessScroll(Vector2 scrollDelta)
    {
        if (!IsActiveAndEnabled)
            return;

        var delta = scrollDelta with { Y = -scrollDelta.Y };
        // With one axis enabled, the larger part serves it: a wheel delta of (5, 1) becomes (5,
        // -1), then (5, 5), and a vertical list moves by 5 at a sensitivity of 1.
        // SetContentAnchoredPosition drops the disabled axis.
        if (_horizontal != _vertical && MathF.Abs(delta.X) != MathF.Abs(delta.Y))
            delta = new Vector2(MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X : delta.Y);
        MoveTo(_content.AnchoredPosition + delta * _scrollSensitivity);
    }

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        var current = _content.AnchoredPosition;
        _content.AnchoredPosition = new Vector2(
            _horizontal ? position.X : current.X,
            _vertical ? position.Y : current.Y
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _horizontalScrollbar.Scrollbar?.ValueChanged += SetHorizontal;
        _verticalScrollbar.Scrollbar?.ValueChanged += SetVertical;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _horizontalScrollbar.Scrollbar?.ValueChanged -= SetHorizontal;
        _verticalScrollbar.Scrollbar?.ValueChanged -= SetVertical;
        IsDragging = false;
        StopMovement();
    }

    protected override void OnFrame()
    {
        if (!_fullScreenScroll)
            return;

        var pointer = RawPointer.Position;
        if (RawPointer.WentDown && pointer.X < HackHorizontalArea * ScreenUtils.ScreenSize.X)
            IsDragging = true;
        // The frame of the press is left out, as the old position was taken before it.
        // ProcessScroll reverses Y, hence old minus new: a pointer going from 100 to 110 gives
        // -10, and the content moves by 10 at a sensitivity of 1.
        if (RawPointer.IsHeld && IsDragging && !RawPointer.WentDown)
            ProcessScroll(_oldMousePos - pointer);
        _oldMousePos = pointer;
        if (RawPointer.WentUp)
            IsDragging = false;
    }

    protected override void OnLateFrame()
    {
        var offset = CalculateOffset(Vector2.Zero);
        // During a drag the velocity closes only part of the gap to the measured speed, 0.2 of it
        // in a frame of 0.02 seconds, so one jerky frame does not decide how fast the content
        // coasts after release.
        if (!IsDragging)
            Coast(offset);
        else if (_inertia)
            velocity = Vector2.Lerp(
                velocity,
                (_content.AnchoredPosition - _prevPosition) / Time.RealDelta,
                Scalar.Clamp01(Time.RealDelta * VelocityResponse)
            );

        // A change of extent counts as well as a move, since it can alter the normalised position.
        if (Extent == _prevExtent && _content.AnchoredPosition == _prevPosition)
            return;

        FollowWithScrollbars(offset);
        onValueChanged?.Invoke(normalizedPosition);
        // Comes after the event, so a move made by a handler is not reported again in the next
        // frame.
        RememberPosition();
    }

    protected override void ArrangeChildren(LayoutAxis axis)
    {
        // One axis is enough, because both bars are handled together. The view must be a direct
        // child, as it is stretched over this rect.
        if (axis == X && View.Parent == Transform && (_horizontalScrollbar.Expands || _verticalScrollbar.Expands))
            MakeRoomForScrollbars();
    }

    /// <summary>
    /// Approaches the view's size but stays below it: 100 past the edge in a view of 200 gives (1 -
    /// 1 / 1.275) * 200, about 43.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        MathF.CopySign(
            (1f - 1f / (MathF.Abs(overStretching) * RubberStiffness / viewSize + 1f)) * viewSize,
            overStretching
        );

    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (_movementType == MovementType.Unrestricted)
            return Vector2.Zero;

        var extent = Extent;
        return new Vector2(
            _horizontal ? extent.OffsetAfter(delta.X, X) : 0f,
            _vertical ? extent.OffsetAfter(delta.Y, Y) : 0f
        );
    }

    private void MoveTo(Vector2 position)
    {
        // Elastic content may pass the edge here; Coast pulls it back.
        if (_movementType == MovementType.Clamped)
            position += CalculateOffset(position - _content.AnchoredPosition);
        SetContentAnchoredPosition(position);
    }

    private void Coast(Vector2 offset)
    {
        if (offset == Vector2.Zero && velocity == Vector2.Zero)
            return;

        var (x, y) = (Step(offset.X, velocity.X), Step(offset.Y, velocity.Y));
        velocity = new Vector2(x.Speed, y.Speed);
        if (velocity != Vector2.Zero)
            MoveTo(_content.AnchoredPosition + new Vector2(x.Distance, y.Distance));
    }

    private (float Distance, float Speed) Step(float offset, float speed)
    {
        var seconds = Time.RealDelta;
        // The spring works without inertia too. It runs from 0 to the offset, so its result is the
        // distance for this frame.
        if (_movementType == MovementType.Elastic && offset != 0f)
        {
            var distance = Scalar.SmoothDamp(0f, offset, ref speed, _elasticity, seconds);
            return (distance, speed);
        }

        // The power makes the slowing independent of the frame rate: at a rate of 0.135, a speed
        // of 1000 falls to 135 after a second, in however many frames. Below LeastSpeed it stops
        // instead of creeping on.
        speed = _inertia ? speed * MathF.Pow(_decelerationRate, seconds) : 0f;
        return MathF.Abs(speed) < LeastSpeed ? (0f, 0f) : (speed * seconds, speed);
    }

    private void SetHorizontal(float value) => SetNormalizedPosition(value, X);

    private void SetVertical(float value) => SetNormalizedPosition(value, Y);

    private void SetNormalizedPosition(float value, LayoutAxis axis)
    {
        var extent = Extent;
        // With 30 scrolled of a travel of 200, a value of 0.5 gives 30 - 100 = -70, and the
        // content moves by that much. The value is not clamped.
        var jump = extent.Scrolled(axis) - extent.Travel(axis) * value;
        // Returning here keeps the velocity when the content is already in place.
        if (MathF.Abs(jump) <= LeastJump)
            return;

        _content.AnchoredPosition += Vector2.Zero.With(axis, jump);
        velocity = velocity.With(axis, 0f);
    }

    private void RememberPosition()
    {
        // Moving from x 0 to 10 keeps 0, so the direction reads 1, also at rest; going on to 4
        // keeps 10, and it reads -1.
        if (!_content.AnchoredPosition.X.IsApproximately(_prevPosition.X))
            _prevChangedHorizontalPosition = _prevPosition.X;
        _prevPosition = _content.AnchoredPosition;
        _prevExtent = Extent;
    }

    private void FollowWithScrollbars(Vector2 overshoot)
    {
        _horizontalScrollbar.Follow(Extent, X, overshoot.X);
        _verticalScrollbar.Follow(Extent, Y, overshoot.Y);
    }

    private void MakeRoomForScrollbars()
    {
        // Stretched over the parent with no size delta, the view fills it; a negative delta then
        // takes away the room for the bars.
        View.AnchorMin = Vector2.Zero;
        View.AnchorMax = Vector2.One;
        View.AnchoredPosition = View.SizeDelta = Vector2.Zero;

        // Either bar narrows the view, which may call for the other.
        var room = Vector2.Zero;
        // Content 300 wide and 95 tall, in a view of 100 by 100 with bars that take 10, needs only
        // the horizontal bar at first. That leaves a height of 90, so the second pass makes room
        // for the vertical one.
        for (var pass = 0; pass < 2; pass++)
        {
            room.X = Extent.NeedsScrolling(Y) ? _verticalScrollbar.Room(X) : 0f;
            View.SizeDelta = -room;
            room.Y = Extent.NeedsScrolling(X) ? _horizontalScrollbar.Room(Y) : 0f;
            View.SizeDelta = -room;
        }

        // Each bar's span allows for the room that the other takes, where that other expands.
        if (_verticalScrollbar.Expands)
            _horizontalScrollbar.Span(X, room.X);
        if (_horizontalScrollbar.Expands)
            _verticalScrollbar.Span(Y, room.Y);
    }
}
