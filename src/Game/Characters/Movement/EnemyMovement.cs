/*
 * Steers by turning the character's root each frame and moves by driving the body along the root's
 * forward in each physics step, so a change of direction is only ever a turn. Normally it turns
 * towards the player; SwitchablePointsMovement swaps that for a loop of points and the panic
 * speed, and clears the loop when switched off.
 */
namespace Quorvane.Game.Characters.Movement;

/// <summary>Runs a ground enemy at the player or, in a panic, round a loop of points.</summary>
public sealed class EnemyMovement : HumanoidMovementBase
{
    [Authored]
    internal Transform? _movePointsRoot;

    [Authored]
    internal float _distanceToPoint = 0.5f;

    [Authored]
    internal float _panicSpeed = 2f;

    private readonly List<Vector3> _currentMovePoints = [];
    private List<Transform> _movePoints = [];
    private bool _isPointsMovement;
    private int _currentMovePointIndex = -1;

    public override float MoveSpeed => _isPointsMovement ? _panicSpeed : base.MoveSpeed;

    /// <summary>Towards the point that the enemy is running to; zero when there is none.</summary>
    public Vector3 CurrentDirection => _currentMovePoints.Count == 0 ? Vector3.Zero : ToCurrentPoint.Normalised();

    private Vector3 ToCurrentPoint => _currentMovePoints[_currentMovePointIndex] - _character.MainTransform.Position;

    public override void Initialize()
    {
        base.Initialize();
        _movePoints = _movePointsRoot?.GetAllInChildren<Transform>() ?? [];
        // The root only groups the points, so it is dropped should the search return it.
        _movePoints.RemoveAll(point => point == _movePointsRoot);
        SwitchMovement(false);
    }

    public void SwitchablePointsMovement(bool isActive)
    {
        _isPointsMovement = isActive;
        if (!isActive)
        {
            _currentMovePoints.Clear();
            _currentMovePointIndex = -1;
            return;
        }

        var height = _character.MainTransform.Position.Y;
        // Taking the enemy's own height keeps the distance and direction to a point level, so a
        // point placed higher or lower can still be reached.
        _currentMovePoints.AddRange(_movePoints.Select(point => point.Position with { Y = height }));
        RefreshCurrentMovePoint();
    }

    public void RefreshCurrentMovePoint()
    {
        // Starting from -1, the first call gives 0; with 3 points, index 2 wraps back to 0. The
        // check avoids a remainder by zero when there are no points.
        if (_currentMovePoints.Count > 0)
            _currentMovePointIndex = (_currentMovePointIndex + 1) % _currentMovePoints.Count;
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        var root = _character.MainTransform;
        if (!_isPointsMovement)
        {
            root.Forward = CalculateForward(root, isInverse: true);
            return;
        }

        if (_currentMovePoints.Count == 0)
            return;

        // Moves on before the turn below, so the enemy already steers for the next point in this
        // frame.
        if (ToCurrentPoint.Length() < _distanceToPoint)
            RefreshCurrentMovePoint();

        root.Forward = TurnStep(root.Forward, CurrentDirection);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (_mainRigidbody.IsKinematic)
            return;

        // The vertical speed is carried over, because writing only the forward velocity would
        // cancel gravity at each step.
        var fall = Vectors.Up * _mainRigidbody.Velocity.Y;
        _mainRigidbody.Velocity = IsActive ? _character.MainTransform.Forward * MoveSpeed + fall : Vector3.Zero;
    }
}
