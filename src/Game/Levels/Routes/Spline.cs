using Quorvane.Game.Characters;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Utilities.Beziers;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Levels.Routes;

/// <summary>One segment of a route: a quadratic curve with its pace, its waits and, for a jump, its camera effects.</summary>
public sealed class Spline : Component
{
    private const float NotZoomed = -1;

    /// <summary>World units per physics step.</summary>
    [Authored]
    internal float _moveSpeed = 0.13f;

    [Authored]
    internal BezierData _bezierData;

    [Authored]
    internal MoveType _moveType;

    [Authored]
    internal Transform? _lookPoint;

    [Authored]
    internal bool _lookAtLookPoint;

    [Authored]
    internal float _entryWaitDuration;

    [Authored]
    internal float _exitWaitDuration;

    [Authored]
    internal float _moveDelay;

    /// <summary>How the player's eye dips when a jump lands.</summary>
    [Authored]
    internal TweenInfo _offsetTween = new();

    [Authored]
    internal TweenInfo _cameraSizeInfo = new();

    [Authored]
    internal CameraShakeInfo _cameraShakeInfo;

    private float _prevCameraSize = NotZoomed;
    private BezierDataInfo _currentDataInfo;

    public float MoveSpeed => _moveSpeed;

    public MoveType MoveType => _moveType;

    public Transform? LookPoint => _lookAtLookPoint ? _lookPoint : null;

    public float EntryWaitDuration => _entryWaitDuration;

    public float ExitWaitDuration => _exitWaitDuration;

    public float MoveDelay => _moveDelay;

    /// <summary>The points as they stood at the last refresh.</summary>
    public BezierDataInfo BezierDataInfo => _currentDataInfo;

    private static LevelBase Level => LevelBase.Current;

    public void Initialize() => Refresh();

    public void Dispose() { }

    /// <summary>Makes the curve start exactly where the character is.</summary>
    public void Refresh(CharacterBase character)
    {
        _bezierData.Point1.Position = character.CharacterMovementBase.Position;
        Refresh();
    }

    public void Refresh()
    {
        if (_moveType == MoveType.Directional)
        {
            var height = _bezierData.Point1.Position.Y;
            RaiseTo(_bezierData.Point2, height);
            RaiseTo(_bezierData.Point3, height);
        }
        _currentDataInfo = _bezierData.Info;
    }

    public void StartMove()
    {
        if (_moveType != MoveType.Jump)
            return;

        _prevCameraSize = Level.CameraController.CameraSize;
        Level.CameraController.SwitchSize(_cameraSizeInfo);
    }

    public void StopSpline()
    {
        if (_moveType != MoveType.Jump || _prevCameraSize <= 0)
            return;

        Level.Player.SwitchSpeedlinesActivity(false);
        Level.CameraController.SwitchSize(
            new TweenInfo
            {
                Value = _prevCameraSize,
                Duration = _cameraSizeInfo.Duration,
                Curve = _cameraSizeInfo.Curve,
            }
        );
        _prevCameraSize = NotZoomed;
    }

    public void FinishSpline()
    {
        StopSpline();
        if (_moveType != MoveType.Jump)
            return;

        Level.CameraController.Shake(_cameraShakeInfo);
        Level.Player.FollowPointMoveY(_offsetTween);
    }

    /// <summary>In the world, for the points may hang under a parent that is raised, turned or scaled.</summary>
    private static void RaiseTo(Transform point, float height) => point.Position = point.Position with { Y = height };
}
