namespace Quorvane.Game.Weapons;

/// <summary>Keeps a weapon's model pointing, smoothly, where the next shot would go.</summary>
public sealed class PointerFollower : Component
{
    [Authored]
    internal WeaponBase _weapon = null!;

    /// <summary>How far along the pointer's ray the model aims while the weapon is not firing.</summary>
    [Authored]
    internal float _focusDistance = 10f;

    /// <summary>The share of the remaining turn that is made in a real second.</summary>
    [Authored]
    internal float _turnSpeed = 18f;

    [Authored]
    internal float _maxDegrees = 24f;

    // Relative to the hand, since the weapon's own root jumps from shot to shot.
    private Quaternion _turn = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        if (_weapon.Transform.Parent is not { } hand)
            return;

        _turn = Rotations.Slerp(_turn, TargetTurn(hand), _turnSpeed * Time.RealDelta);
        Transform.Rotation = hand.Rotation * _turn;
    }

    private Quaternion TargetTurn(Transform hand)
    {
        if (_weapon.IsShooting)
            return _weapon.Transform.LocalRotation;
        if (_weapon.IsBlockWeapon || !WeaponBase.IsPointerOnScreen)
            return Quaternion.Identity;

        var toFocus = hand.InverseTransformDirection(_weapon.PointerRay.PointAt(_focusDistance) - Transform.Position);
        return Rotations.RotateTowards(Quaternion.Identity, Rotations.Look(toFocus), _maxDegrees);
    }
}
