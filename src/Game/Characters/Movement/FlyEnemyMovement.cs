using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Routes;

namespace Quorvane.Game.Characters.Movement;

/// <summary>Flies an enemy along a route of its own and, for a kamikaze, on into the player.</summary>
public sealed class FlyEnemyMovement : CharacterMovementBase
{
    /// <summary>The share of the way to its target that the body covers each frame.</summary>
    private const float FollowShare = 0.2f;

    [Authored]
    internal FlyEnemyAnimatorController? _flyEnemyAnimatorController;

    [Authored]
    internal FlyEnemyMovementType _type;

    /// <summary>The way in, flown once before the route.</summary>
    [Authored]
    internal Spline? _startSpline;

    [Authored]
    internal Spline[] _splines = [];

    [Authored]
    internal bool _isFocusOnPlayer;

    /// <summary>How far ahead of the body its target lies while it dives at the player.</summary>
    [Authored]
    internal float _moveSpeedToPlayer = 1f;

    [Authored]
    internal Curve _movementCurve = Curve.Constant(1f);

    [Authored]
    internal bool _isNeedApplyRotationCurve;

    /// <summary>How far, and to which side, the body banks along a segment.</summary>
    [Authored]
    internal Curve _rotationCurve = Curve.Constant(1f);

    private readonly RouteWalker _route = new();
    private Vector3 _targetPosition;
    private bool _isMoveBySpline;
    private bool _isMoveToPlayer;

    public event Action<bool>? OnMovementChanged;

    public override Vector3 Position => Root.Position;

    public bool IsMoveBySpline
    {
        get => _isMoveBySpline;
        private set
        {
            if (_isMoveBySpline == value)
                return;

            _isMoveBySpline = value;
            OnMovementChanged?.Invoke(value);
        }
    }

    private Transform Root => _character.MainTransform;
    private IEnumerable<Spline> AllSplines => _startSpline is null ? _splines : _splines.Append(_startSpline);

    public override void Initialize()
    {
        base.Initialize();
        _route.CurrentSplineIndex = -1;
        _targetPosition = Position;
        Freeze();
        this.AfterFrames(1, OpenRoute);
    }

    public override void StartMatch()
    {
        SwitchMovement(false);
        if (_startSpline is null && _splines.Length == 0)
            DiveAtPlayer();
    }

    /// <summary>Finishes the current segment and takes the next. None when no segment follows.</summary>
    public Spline? RefreshSpline(bool shouldSetup)
    {
        var finished = _route.CurrentSpline;
        finished?.FinishSpline();

        if (IsActive && _type == FlyEnemyMovementType.Kamikaze && _route.CurrentSplineIndex == _splines.Length - 1)
        {
            _route.CurrentSpline = null;
            this.After(finished?.ExitWaitDuration ?? 0f, DiveAtPlayer);
            return null;
        }

        return _route.TakeNearest(_character, _splines, next => SetupNewSpline(next, shouldSetup));
    }

    public void SetupNewSpline(Spline newSpline, bool shouldSetup) => _route.Enter(_character, newSpline, shouldSetup);

    protected override void OnCreated()
    {
        // Off until a frame after initialisation, when the player has gathered the level's own route.
        foreach (var spline in AllSplines)
            spline.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        var position = Vector3.Lerp(Position, _targetPosition, FollowShare);
        Root.Position = position;
        _mainRigidbody.Position = position;
    }

    protected override void OnPhysicsStep()
    {
        IsMoveBySpline = IsActive && _route.CurrentSpline is not null;
        if (IsMoveBySpline && _route.CurrentSpline is { } spline)
        {
            if (_route.Progress > 1f)
            {
                LeaveSegment(spline);
                return;
            }

            _targetPosition = _route.Advance(spline, MoveSpeed * _movementCurve.Evaluate(_route.Progress));
        }
        else if (_isMoveToPlayer)
        {
            _targetPosition = Position + Root.Forward * _moveSpeedToPlayer;
        }

        if (IsActive && (_isMoveToPlayer || _isFocusOnPlayer))
            FacePlayer();
        if (_isNeedApplyRotationCurve)
            Bank();
    }

    private void OpenRoute()
    {
        foreach (var spline in AllSplines)
        {
            spline.Object.SetActive(true);
            spline.Initialize();
        }

        if (_startSpline is null)
        {
            RefreshSpline(true);
            return;
        }

        SetupNewSpline(_startSpline, true);
        _route.CurrentSplineIndex = -1;
    }

    private void LeaveSegment(Spline spline)
    {
        _route.Progress = 0f;
        if (RefreshSpline(true) == spline)
            SwitchMovement(false);
    }

    private void DiveAtPlayer()
    {
        // Shot down during its last wait, the wreck has to keep falling.
        if (!Enabled)
            return;

        Freeze();
        _isMoveToPlayer = true;
    }

    private void Freeze() => _mainRigidbody.Constraints = BodyConstraints.FreezeAll;

    private void FacePlayer()
    {
        var toPlayer = (_character.Level.Player.MainTransform.Position - Position).Normalised();
        Root.Forward = TurnStep(Root.Forward, toPlayer);
    }

    private void Bank()
    {
        if (_flyEnemyAnimatorController?.Animator?.Transform is not { } model)
            return;

        var trailing = ((Position - _targetPosition) with { Y = 0f }).Normalised();
        var tilt = _rotationCurve.Evaluate(_route.Progress);
        model.Up = Vector3.Lerp(Root.Up, tilt > 0 ? trailing : -trailing, MathF.Min(MathF.Abs(tilt), 1f));
        model.LocalEuler = model.LocalEuler with { Y = 0f };
    }
}

/// <summary>What a flying enemy does at the end of its route.</summary>
public enum FlyEnemyMovementType
{
    Loop = 0,
    Kamikaze = 1,
}
