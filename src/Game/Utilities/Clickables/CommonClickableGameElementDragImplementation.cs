/*
 * A press runs Initialize and then Down, which enables the component. While the element is held,
 * OnFrame takes a new target from the pointer's ray and eases the object towards it; Up stops this
 * and completes. MoveTo uses the same easing with a fixed target, and the pointer is ignored until
 * the object arrives.
 */
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Utilities.Clickables;

/// <summary>Eases its object after the pointer, or to a chosen point. It is enabled only while there is a way to go.</summary>
public sealed class CommonClickableGameElementDragImplementation : CommonClickableGameElementImplementation
{
    /// <summary>The share of the remaining way that it covers in a second.</summary>
    [Authored]
    internal float _movingAcceleration;

    /// <summary>On the screen with <see cref="_shouldRaycastWithOffset"/>, otherwise in the world.</summary>
    [Authored]
    internal Vector3 _movingOffset;

    /// <summary>How far along the pointer's ray it is held.</summary>
    [Authored]
    internal float _movingRayOffset;

    /// <summary>Switched off during a drag.</summary>
    [Authored]
    internal Collider? _collider;

    [Authored]
    internal TimeUpdateType _updateType = TimeUpdateType.Unscaled;

    [Authored]
    internal GameImpactInfo _startDragImpact = new();

    [Authored]
    internal GameImpactInfo _stopDragImpact = new();

    [Authored]
    internal bool _shouldRaycastWithOffset = true;

    private bool _shouldDisableColliderOnDrag;
    private float _currentMovingAcceleration;
    private float _specificAccuracy;
    /// <summary>
    /// True from MoveTo until arrival or StopDragging; it turns the arrival check on and pointer
    /// following off.
    /// </summary>
    private bool _isSpecificTarget;

    public event Action? OnDragging;
    public event Action? OnUp;
    public event Action? OnDown;

    public Vector3 StartPosition { get; private set; }
    public Vector3 TargetPosition { get; set; }
    public Ray LastRay { get; private set; }
    public Vector2 LastMousePosition { get; private set; }
    public Vector2 LastRaycastPosition =>
        LastMousePosition + (_shouldRaycastWithOffset ? _movingOffset.XY() : Vector2.Zero);
    public Ray NewRay => ClickableGameElement.ClickCamera.ScreenPointToRay(LastRaycastPosition);

    public override void Initialize()
    {
        base.Initialize();
        _shouldDisableColliderOnDrag = _collider is not null;
        // A MoveTo may have left its own acceleration here, so every press starts again from the
        // authored one.
        _currentMovingAcceleration = _movingAcceleration;
    }

    public override void Down()
    {
        _startDragImpact.Impact();
        // This also ends a MoveTo that is under way. The object now stands on its target, so the
        // next OnFrame counts it as arrived, clears _isSpecificTarget and, as the element is
        // already down, follows the pointer.
        TargetPosition = Transform.Position;
        if (_shouldDisableColliderOnDrag)
            _collider!.Enabled = false;
        StartDragging();
        OnDown?.Invoke();
    }

    public override void Up()
    {
        _stopDragImpact.Impact();
        // Comes before Complete and OnUp, so that a listener can answer the release with MoveTo.
        // Stopping afterwards would cancel that move.
        StopDragging();
        Complete();
        if (_shouldDisableColliderOnDrag)
            _collider!.Enabled = true;
        OnUp?.Invoke();
    }

    public void StartDragging() => Enabled = true;

    public void StopDragging()
    {
        // Undoes what MoveTo may have set; otherwise an element sent off with ShouldTrackClick
        // false could not be pressed after it arrived.
        ClickableGameElement.ShouldTrackClick = true;
        _isSpecificTarget = false;
        _currentMovingAcceleration = _movingAcceleration;
        Enabled = false;
    }

    public void MoveTo(ClickableGameElementMoveInfo moveInfo)
    {
        StartDragging();
        ClickableGameElement.ShouldTrackClick = moveInfo.ShouldTrackClick;
        _currentMovingAcceleration = moveInfo.Acceleration;
        _specificAccuracy = moveInfo.Accuracy;
        _isSpecificTarget = true;
        TargetPosition = moveInfo.Position;
    }

    public void RememberStartPoint(Vector3 point) => StartPosition = point;

    public void SetDefaultPosition() => Transform.Position = StartPosition;

    /// <summary>
    /// TargetPosition is still the zero vector here, so running before a Down or MoveTo would pull
    /// the object towards the world origin.
    /// </summary>
    protected override void OnCreated() => Enabled = false;

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (_isSpecificTarget && position.IsEquals(TargetPosition, _specificAccuracy))
        {
            StopDragging();
            // StopDragging has just disabled the component. If the element is still held, it goes
            // on running and follows the pointer from this frame.
            Enabled = ClickableGameElement.IsDown;
        }

        if (!_isSpecificTarget && ClickableGameElement.IsDown)
            FollowPointer();
        // An acceleration of 5 at a delta of 0.02 covers a tenth of the remaining way: from 0
        // towards 10 it reaches 1, then 1.9.
        Transform.Position = Vectors.Lerp(
            position,
            TargetPosition,
            _currentMovingAcceleration * TimeUtils.DeltaTime(_updateType)
        );
    }

    private void FollowPointer()
    {
        // Must be set before NewRay is read, since that ray is built from LastMousePosition.
        LastMousePosition = RawPointer.Position;
        LastRay = NewRay;
        TargetPosition = LastRay.PointAt(_movingRayOffset) + (_shouldRaycastWithOffset ? Vector3.Zero : _movingOffset);
        // Raised after the target is set and before OnFrame eases towards it, so a listener can
        // still change TargetPosition for this frame.
        OnDragging?.Invoke();
    }
}
