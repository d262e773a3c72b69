using Quorvane.Engine.Physics;
using Quorvane.Game.Core;

namespace Quorvane.Game.Characters.Movement;

/// <summary>What every way of moving shares: the speeds, the switch and the main body.</summary>
public abstract class CharacterMovementBase : Component, IFullInititable
{
    private const float SlowDownFactor = 0.5f;

    [Authored]
    internal CharacterBase _character = null!;

    [Authored]
    internal Body _mainRigidbody = null!;

    [Authored]
    internal float _moveSpeed;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    [Authored]
    internal float _rotationSpeed;

    private float _currentMoveSpeed;

    public bool IsActive { get; private set; }
    public virtual Vector3 Position => Transform.Position;
    public virtual float MoveSpeed => _currentMoveSpeed;

    protected bool IsSlowDowning { get; private set; }

    public virtual void Initialize() => SetupMoveSpeed(1f);

    /// <summary>Stops for good: a disposed movement ignores <see cref="SwitchMovement"/>.</summary>
    public virtual void Dispose()
    {
        IsActive = false;
        SwitchKinematic(true);
        Enabled = false;
    }

    public virtual void StartMatch() => IsActive = true;

    public virtual void SwitchMovement(bool isActive)
    {
        if (!Enabled)
            return;

        IsActive = isActive;
        SwitchKinematic(!isActive);
    }

    /// <summary>Sets the speed to <paramref name="value"/> times the authored one.</summary>
    public void SetupMoveSpeed(float value)
    {
        IsSlowDowning = value < SlowDownFactor;
        _currentMoveSpeed = _moveSpeed * value;
    }

    public void SwitchKinematic(bool isKinematic)
    {
        if (_mainRigidbody.Exists())
            _mainRigidbody.IsKinematic = isKinematic;
    }

    /// <summary>One step of a level turn away from the player or, when inverse, towards the player.</summary>
    public Vector3 CalculateForward(Transform forwardTransform, bool isInverse)
    {
        var fromPlayer = forwardTransform.Position - _character.Level.Player.MainTransform.Position;
        var away = (fromPlayer with { Y = 0f }).Normalised();
        return TurnStep(forwardTransform.Forward, isInverse ? -away : away);
    }

    protected Vector3 TurnStep(Vector3 forward, Vector3 target) =>
        Vector3.Lerp(forward, target, Scalar.Clamp01(Time.Delta * _rotationSpeed));
}
