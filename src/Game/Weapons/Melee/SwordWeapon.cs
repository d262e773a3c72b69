using Quorvane.Engine.Tweens;
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels;
using Quorvane.Game.Weapons.Guns;

namespace Quorvane.Game.Weapons.Melee;

/// <summary>A blade that follows the drag. The cutting and killing are done by what is on the blade.</summary>
public sealed class SwordWeapon : HoldToFireWeapon
{
    /// <summary>The share of the way to its target pose that the sword covers each frame.</summary>
    public const float LerpFactor = 0.7f;

    private const float SlicerStrokeSeconds = 0.15f;

    [Authored]
    internal Transform _swordModel = null!;

    /// <summary>Carries the knife, and saws to and fro so that it keeps entering whatever it touches.</summary>
    [Authored]
    internal Transform _slicer = null!;

    /// <summary>Scales the pointer's motion, and is the share of it that is taken each frame.</summary>
    [Authored]
    internal float _sensitivity;

    /// <summary>Pixels a frame below which the blade does not tilt into the swipe.</summary>
    [Authored]
    internal float _magnitude;

    [Authored]
    internal float _ZMaxOffsetAngle;

    [Authored]
    internal float _XYMaxAngle;

    /// <summary>Degrees for each pixel of scaled motion.</summary>
    [Authored]
    internal float _rotationSpeed;

    /// <summary>Units for each pixel of scaled motion.</summary>
    [Authored]
    internal float _moveSpeed;

    [Authored]
    internal float _moveRadius;

    [Authored]
    internal AudioSystemUnit? _idleSound;

    [Authored]
    internal AudioSystemUnit? _movingSound;

    [Authored]
    internal AudioSystemUnit? _sliceSounds;

    [Authored]
    internal float _offsetSlicer = 0.1f;

    private Vector2 _prevInput;
    private Vector3 _defaultPosition;
    private Vector3 _defaultOffsetSlicer;
    private Vector3 _targetPosition;
    private Quaternion _targetLocalRotation;
    private Quaternion _targetModelRotation;
    private Tween? _offsetSlicerTweener;

    public override void Initialize()
    {
        base.Initialize();
        _targetPosition = _defaultPosition = Transform.LocalPosition;
        _targetLocalRotation = Transform.LocalRotation;
        _targetModelRotation = _swordModel.LocalRotation;
        _defaultOffsetSlicer = _slicer.LocalPosition;
        _slicer.Object.SetActive(false);
        SfxAudioSystem.Instance.Play(_idleSound);

        foreach (var character in LevelBase.Current.Characters)
        {
            if (character.Team == CharacterTeam.Enemy)
                character.SliceSfxSource?.SetSounds(_sliceSounds);
        }
    }

    public override void StartDragging()
    {
        base.StartDragging();
        _prevInput = PointerPosition;
        _slicer.Object.SetActive(true);
        Saw();
        SfxAudioSystem.Instance.Play(_movingSound);
    }

    /// <summary>Follows the pointer's motion since the last frame; the point plays no part.</summary>
    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        var motion = PointerPosition - _prevInput;
        var smoothedMotion = motion * Scalar.Clamp01(_sensitivity);
        Steer(motion * _sensitivity);
        TiltInto(smoothedMotion);
        _prevInput += smoothedMotion;

        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, _targetLocalRotation, LerpFactor);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, _targetPosition, LerpFactor);
        _swordModel.LocalRotation = Rotations.Slerp(_swordModel.LocalRotation, _targetModelRotation, LerpFactor);
    }

    public override void StopWeapon()
    {
        // The edge kills what enters it and reaches far ahead, so a blade left live while the finger is up would kill
        // whoever walks into it, and a duel would be won by doing nothing.
        _slicer.Object.SetActive(false);
        _offsetSlicerTweener?.Kill();
        SfxAudioSystem.Instance.Stop(_movingSound);
    }

    public override void Hide(bool isForce)
    {
        base.Hide(isForce);
        ClearWorking();
    }

    protected override void OnFrame()
    {
        if (IsShooting)
            ShootAtPointer();
    }

    protected override void ClearWorking() => SfxAudioSystem.Instance.Stop(_idleSound);

    /// <summary>The sword stays where the drag left it.</summary>
    protected override void ReturnWeaponAfterDragging() { }

    private void Saw()
    {
        _offsetSlicerTweener?.Kill();
        _slicer.LocalPosition = _defaultOffsetSlicer;
        _offsetSlicerTweener = Tween
            .Between(0f, _offsetSlicer, SlicerStrokeSeconds, z => _slicer.LocalPosition = Vectors.Forward * z)
            .SetTarget(this)
            .SetEase(Ease.Linear)
            .OnComplete(Saw);
    }

    private void Steer(Vector2 motion)
    {
        var turned = Pitched(Yawed(_targetLocalRotation, motion.X * _rotationSpeed), -motion.Y * _rotationSpeed);
        var angles = turned.ToEuler();
        _targetLocalRotation = Rotations.Euler(angles.X, angles.Y, 0f);

        _targetPosition.X = Shifted(_targetPosition.X, motion.X * _moveSpeed, _defaultPosition.X);
        _targetPosition.Y = Shifted(_targetPosition.Y, motion.Y * _moveSpeed, _defaultPosition.Y);
    }

    /// <summary>Turns about the sword's own up; a turn past the limit leaves it at the limit on the side it was on.</summary>
    private Quaternion Yawed(Quaternion rotation, float degrees)
    {
        var turned = rotation * Rotations.AngleAxis(degrees, Vectors.Up);
        if (IsWithinLimit(turned.ToEuler().Y))
            return turned;

        var angles = rotation.ToEuler();
        return Rotations.Euler(angles.X, LimitOnSideOf(angles.Y), angles.Z);
    }

    /// <summary>Turns about the sword's own right, with the same limit.</summary>
    private Quaternion Pitched(Quaternion rotation, float degrees)
    {
        var turned = rotation * Rotations.AngleAxis(degrees, Vectors.Right);
        if (IsWithinLimit(turned.ToEuler().X))
            return turned;

        var angles = rotation.ToEuler();
        return Rotations.Euler(LimitOnSideOf(angles.X), angles.Y, angles.Z);
    }

    /// <summary>Angles are read in [0, 360), so a small turn to the negative side reads just below 360.</summary>
    private bool IsWithinLimit(float angle) => angle < _XYMaxAngle || angle > 360f - _XYMaxAngle;

    private float LimitOnSideOf(float angle) => angle > 180f ? 360f - _XYMaxAngle : _XYMaxAngle;

    /// <summary>A shift past the radius about the start leaves the sword at the radius, on the side that it was on.</summary>
    private float Shifted(float position, float step, float start)
    {
        if (MathF.Abs(position + step - start) <= _moveRadius)
            return position + step;

        return position < start ? start - _moveRadius : start + _moveRadius;
    }

    private void TiltInto(Vector2 motion)
    {
        if (motion.Length() <= _magnitude)
            return;

        var angle = Vectors.SignedAngle(
            _swordModel.Up with
            {
                Z = 0f,
            },
            new Vector3(motion.Normalised(), 0f),
            Vectors.Forward
        );
        var tilt = Scalar.Clamp(angle, -_ZMaxOffsetAngle, _ZMaxOffsetAngle);
        _targetModelRotation *= Rotations.AngleAxis(tilt, Vectors.Forward);
    }
}
