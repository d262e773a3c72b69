/*
 * Moves the player by writing its position outright: OnPhysicsStep asks the RouteWalker for the
 * next point on the current segment, and OnFrame writes that point again between steps. When the
 * curve parameter passes 1, RefreshSpline finishes the segment and has the walker pick the next,
 * which SetupNewSpline enters at once or after its entry wait. Between segments the walker has no
 * CurrentSpline, so the player stands still. Rotate and ResetRotationLimit turn the look and the
 * aiming root independently of this travel.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Characters.Movement;

/// <summary>Carries the player along the level's route, segment by segment.</summary>
public sealed class PlayerMovement : HumanoidMovementBase
{
    /// <summary>The full range of extra look rotation in degrees: X for pitch, Y for yaw.</summary>
    [Authored]
    internal Vector2 _rotationLimit;

    [Authored]
    internal float _timeToReturnRoot = 0.3f;

    private readonly RouteWalker _route = new();
    private List<Spline> _splines = [];
    private Vector3 _oldPosition;
    private Vector3 _targetPosition;
    /// <summary>
    /// The sum of the turns RotateBy has accepted since the last reset; the limit applies to this
    /// sum, not to a single turn.
    /// </summary>
    private Vector3 _additionalRotation;
    private Tween? _returnRotateTweener;
    private HapticSettings _hapticSettings = null!;

    public Player Player => (Player)_character;

    /// <summary>The look point of the last segment that had one.</summary>
    public Transform? CurrentFocusedTarget { get; private set; }

    public bool IsMoveBySpline { get; private set; }
    public bool IsFinalSpline => _route.CurrentSplineIndex + 1 == _splines.Count;

    /// <summary>World units per physics step; 0 between segments.</summary>
    public override float MoveSpeed => (_route.CurrentSpline?.MoveSpeed ?? 0f) * Time.Scale;

    private Transform AimingRoot => Player.CharacterRootController.Transform;

    public override void Initialize()
    {
        base.Initialize();
        _hapticSettings = GameManager.Instance.GetConfig<HapticSettings>();
        IsMoveBySpline = false;
        SwitchMovement(false);

        _splines = _character.Level.GetAllInChildren<Spline>();
        foreach (var spline in _splines)
            spline.Initialize();

        if (RefreshSpline(true) is { } first)
            _character.Transform.Position = first.BezierDataInfo.Point1;

        // OnFrame writes _targetPosition back, so it must hold the starting point first, or the
        // player would jump to the zero vector.
        _targetPosition = Transform.Position;
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var spline in _splines)
            spline.Dispose();
    }

    public override void SwitchMovement(bool isActive)
    {
        base.SwitchMovement(isActive);
        // Hands over the look point of a segment entered while movement was off, which
        // SetupNewSpline stored but did not pass on.
        if (isActive)
            Player.FocusedTarget = CurrentFocusedTarget;
        else
            _route.CurrentSpline?.StopSpline();
    }

    /// <summary>Finishes the current segment and takes the one that starts nearest.</summary>
    public Spline? RefreshSpline(bool shouldSetup)
    {
        if (_route.CurrentSpline is { } finished)
        {
            finished.FinishSpline();
            HapticManager.Instance.Impact(_hapticSettings.NextPointFeedBack);
        }

        // The segment is returned at once even when its entry wait delays SetupNewSpline, so
        // callers can compare or place by it.
        return _route.TakeNearest(_character, _splines, next => SetupNewSpline(next, shouldSetup));
    }

    public void SetupNewSpline(Spline newSpline, bool shouldSetup)
    {
        if (newSpline.MoveType == MoveType.Jump)
            Player.SwitchSpeedlinesActivity(true);

        _route.Enter(_character, newSpline, shouldSetup);
        if (newSpline.LookPoint is not { } lookPoint)
            return;

        CurrentFocusedTarget = lookPoint;
        if (IsActive)
            Player.FocusedTarget = lookPoint;
    }

    /// <summary>Leaves the route and glides straight to <paramref name="point"/>.</summary>
    public void MoveToPoint(Transform point, Action? callback)
    {
        SwitchMovement(false);
        var (from, to) = (Transform.Position, point.Position);
        Tween
            .Between(0f, 1f, MoveSpeed, share => PlaceAt(Vector3.Lerp(from, to, share)))
            .SetTarget(this)
            .SetEase(Ease.Linear)
            .OnComplete(callback);
    }

    /// <summary>Turns the look and the aiming root: to a forward, to Euler angles, or by Euler angles.</summary>
    public void Rotate(Vector3 rotation, bool isAdditional, bool isForward)
    {
        if (isAdditional)
        {
            if (!isForward)
                RotateBy(rotation);
        }
        else if (isForward)
        {
            // Only the aiming root turns here. The look's starting angles are then taken off: a
            // start pitch of 10 degrees turns the root by -10 about X.
            AimingRoot.Forward = rotation;
            AimingRoot.Rotate(-Player.DefaultLocalRotation);
        }
        else
        {
            Player.LocalRotation = rotation;
            AimingRoot.LocalEuler = rotation;
        }
    }

    public void ResetRotationLimit()
    {
        _additionalRotation = Vector3.Zero;
        _returnRotateTweener?.Kill();
        _returnRotateTweener = AimingRoot.TweenLocalRotation(Quaternion.Identity, _timeToReturnRoot);
    }

    protected override void OnFrame() => PlaceAt(_targetPosition);

    protected override void OnPhysicsStep()
    {
        // The base sets the stride from the body's velocity. The AnimateSpeed calls below replace
        // it, as the body is placed rather than pushed.
        base.OnPhysicsStep();
        IsMoveBySpline = IsActive && _route.CurrentSpline is not null;
        if (!IsActive || _route.CurrentSpline is not { } spline)
        {
            AnimateSpeed(0f);
            return;
        }

        AnimateSpeed(spline.MoveType == MoveType.Jump ? 0f : Vector3.Distance(Transform.Position, _oldPosition));
        _oldPosition = Transform.Position;

        if (_route.Progress > 1f)
        {
            // Enter does not reset the parameter, so it is cleared here. If the nearest start is
            // still that of the segment just finished, the route leads no further and movement
            // stops.
            _route.Progress = 0f;
            if (RefreshSpline(true) == spline)
                SwitchMovement(false);
            return;
        }

        PlaceAt(_route.Advance(spline, MoveSpeed));
        // With 4 segments, index 1 and Progress 0.5 this gives (0.5 + 1) / 4 = 0.375.
        Player.CurrentProgress = (_route.Progress + _route.CurrentSplineIndex) / _splines.Count;
    }

    private void PlaceAt(Vector3 position)
    {
        _targetPosition = position;
        Transform.Position = position;
        _mainRigidbody.Position = position;
    }

    private void RotateBy(Vector3 rotation)
    {
        var total = _additionalRotation + rotation;
        // Half the range lies each way: with a Y limit of 60, a total of 29 passes and 30 is
        // refused. A turn that breaks the limit on one axis is dropped on both.
        if (MathF.Abs(total.Y) >= _rotationLimit.Y * 0.5f || MathF.Abs(total.X) >= _rotationLimit.X * 0.5f)
            return;

        _additionalRotation = total;
        Player.LocalRotation += rotation;
        AimingRoot.LocalEuler += rotation;
    }
}
