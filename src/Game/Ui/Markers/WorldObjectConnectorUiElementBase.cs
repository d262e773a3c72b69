/*
 * Places a UI marker for one target in the world. Initialize stores the target, the cameras and
 * the screen size and jumps there; while enabled, the updater calls Refresh, which moves the
 * marker part of the way. SetPosition projects the target, decides whether it is off-screen, pins
 * it to the border if so, and converts the point through the UI camera. Setting IsOffscreen also
 * switches the marker's looks.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Markers;

/// <summary>A marker that eases toward its target's place on the screen, and waits at the border while that is outside.</summary>
public abstract class WorldObjectConnectorUiElementBase<T> : Component
    where T : class, IWorldObjectConnectorTarget
{
    [Authored]
    internal Transform _targetPoint = null!;

    [Authored]
    internal float _positionLerpFactor;

    [Authored]
    internal TimeUpdateType _timeUpdateType = TimeUpdateType.Default;

    [Authored]
    internal bool _canBeOffscreen;

    [Authored]
    internal ClampType _clampType = ClampType.Screen;

    [Authored]
    internal float _offscreenOffset;

    [Authored]
    internal float _borderSize;

    [Authored]
    internal Transform _arrowPoint = null!;

    [Authored]
    internal ObjectsSwitcher _offscreenSwicher = new();

    [Authored]
    internal float _distanceToHideTarget;

    [Authored]
    internal ObjectsSwitcher _activitySwitcher = new();

    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Default;

    private Camera? _currentCamera;
    private Camera _uiCamera = null!;
    private Vector2 _screenResolution;

    public T? Target { get; private set; }

    public Bounds RectBounds { get; set; }

    public bool IsOffscreen
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            _offscreenSwicher.SwitchActivity(value);
            // PinToBorder turns the arrow only while off-screen, so its last angle is cleared on
            // the way back.
            if (!value)
                _arrowPoint.LocalRotation = Quaternion.Identity;
        }
    }

    public virtual void Initialize(T target)
    {
        Target = target;
        _currentCamera = GameContainer.Instance.MainCamera;
        _uiCamera = ScreensManager.Instance.GuiCamera;
        // The off-screen test and the border use this size until the next Initialize.
        _screenResolution = ScreenUtils.ScreenSize;
        ForceRefresh();
    }

    public virtual void Dispose() { }

    /// <summary>Jumps to the target.</summary>
    public void ForceRefresh()
    {
        if (Target is null)
            return;

        if (_canBeOffscreen)
        {
            // Through both states, so that the looks and the arrow start from a known one.
            IsOffscreen = true;
            IsOffscreen = false;
        }

        SetPosition(1f);
    }

    protected override void OnEnabled()
    {
        // Does nothing before Initialize has set a target. Later it spares a re-enabled marker the
        // slow way from its old place.
        ForceRefresh();
        MainGameUpdater.Instance.AddUpdater(_updateType, Refresh);
    }

    /// <summary>
    /// Needs the same _updateType as the registration, so the field must not change while the
    /// marker is enabled.
    /// </summary>
    protected override void OnDisabled() => MainGameUpdater.Instance.RemoveUpdater(_updateType, Refresh);

    /// <summary>Moves a share of the way to the goal: 0 stays, 1 jumps.</summary>
    protected virtual void SetPosition(float factor)
    {
        // A target can be a component that no longer exists, which the null test alone does not
        // cover.
        if (Target is null || (Target is Component target && !target.Exists()) || !_currentCamera.Exists())
            return;

        var point = Project(_currentCamera, Target.WorldObjectPosition);
        IsOffscreen = _canBeOffscreen && IsOutside(point);
        var goal = _uiCamera.ScreenToWorldPoint(IsOffscreen ? PinToBorder(point) : point);

        // An off-screen marker stays active at any depth; an on-screen one needs a goal with a Z
        // above _distanceToHideTarget.
        _activitySwitcher.SwitchActivity(goal.Z > _distanceToHideTarget || IsOffscreen);
        // A lerp factor of 10 and a time step of 0.02 cover 0.2 of the remaining way. The clamp
        // keeps a long step from overshooting the goal.
        _targetPoint.Position = Vector3.Lerp(_targetPoint.Position, goal, Math.Clamp(factor, 0f, 1f));
        // The goal has a depth of its own, so the marker is put back on its parent's plane.
        _targetPoint.LocalPosition = _targetPoint.LocalPosition with { Z = 0f };
    }

    private void Refresh() => SetPosition(_positionLerpFactor * TimeUtils.DeltaTime(_timeUpdateType));

    private Vector3 Project(Camera camera, Vector3 position)
    {
        var point = camera.WorldToScreenPoint(position);
        // On a 1000 by 600 screen, a point behind the camera with X 700 becomes (0, 300, 0), which
        // IsOutside accepts for any offset from 0 up.
        if (point.Z >= 0f || _clampType != ClampType.Screen)
            return point;

        // Behind the camera the projection is mirrored.
        return new Vector3(point.X > 0f ? 0f : _screenResolution.X, _screenResolution.Y * 0.5f, 0f);
    }

    /// <summary>
    /// A positive offset shrinks the inner area: with 50 on a width of 1000, X is outside up to 50
    /// and from 950 on.
    /// </summary>
    private bool IsOutside(Vector3 point) =>
        point.X <= _offscreenOffset
        || point.X >= _screenResolution.X - _offscreenOffset
        || point.Y <= _offscreenOffset
        || point.Y >= _screenResolution.Y - _offscreenOffset;

    /// <summary>Also turns the arrow from there toward the point.</summary>
    private Vector3 PinToBorder(Vector3 point)
    {
        var border = new Vector2(_borderSize);
        // With a border of 40 on 1000 by 600, the point (1300, 300) is pinned at (960, 300) and
        // the arrow turns to 0 degrees; a point straight above gives 90.
        var pinned = new Vector3(Vector2.Clamp(point.AsVector2(), border, _screenResolution - border), point.Z);
        if (_clampType == ClampType.Rect)
            pinned = Vector3.Clamp(pinned, RectBounds.Min, RectBounds.Max);

        _arrowPoint.LocalEuler = new Vector3(
            0f,
            0f,
            float.RadiansToDegrees(MathF.Atan2(point.Y - pinned.Y, point.X - pinned.X))
        );
        return pinned;
    }
}

/// <summary>What an off-screen marker is kept inside.</summary>
public enum ClampType
{
    /// <summary>
    /// PinToBorder still applies the screen border, but Project returns points behind the camera as
    /// they are.
    /// </summary>
    None,
    Screen,
    /// <summary>
    /// Clamps to RectBounds after the screen border has been applied.
    /// </summary>
    Rect,
}
