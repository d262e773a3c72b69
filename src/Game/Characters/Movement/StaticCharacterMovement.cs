/*
 * While active, turns _rotateTransform each physics step to the forward from CalculateForward and
 * sets IsFocused once a step hardly changes it. SwitchMovement clears the focus whichever way it
 * switches, so a woken turret has to settle afresh. It also switches the idle rotation, which is
 * on only while the aiming is off.
 */
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Movement;

/// <summary>Swings a turret onto the player and reports when it has settled.</summary>
public sealed class StaticCharacterMovement : CharacterMovementBase
{
    /// <summary>A forward that changes by less than this in a physics step has settled.</summary>
    private const float SettledChange = 0.01f;

    [Authored]
    internal Transform _rotateTransform = null!;

    [Authored]
    internal VectorAxis _rotationAxis = VectorAxis.All;

    [Authored]
    internal IdleType _idleType;

    [Authored]
    internal IdleRotateComponent? _idleRotateComponent;

    private bool _isFocused;

    public event Action<bool>? OnFocusedChanged;

    public bool IsFocused
    {
        get => _isFocused;
        private set
        {
            if (_isFocused == value)
                return;

            // Stored before the event is raised, so a handler that reads IsFocused sees the new
            // value.
            _isFocused = value;
            OnFocusedChanged?.Invoke(value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        LoseFocus(isIdle: true);
    }

    public override void SwitchMovement(bool isActive)
    {
        base.SwitchMovement(isActive);
        LoseFocus(isIdle: !IsActive && Enabled);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActive)
            return;

        var before = _rotateTransform.Forward;
        var turned = CalculateForward(_rotateTransform, isInverse: true);
        _rotateTransform.Forward = VectorUtills.CorrectAxis(_rotationAxis, turned);
        // Both forwards are read from the transform, so what counts is the turn left after
        // CorrectAxis. A target that moves on can take the focus away again.
        IsFocused = VectorUtills.IsEquals(_rotateTransform.Forward, before, SettledChange);
    }

    private void LoseFocus(bool isIdle)
    {
        IsFocused = false;
        _idleRotateComponent?.Enabled = isIdle && _idleType == IdleType.Rotate;
    }
}

/// <summary>What a turret does while nobody has woken it.</summary>
public enum IdleType
{
    None = 0,
    Rotate = 1,
}
