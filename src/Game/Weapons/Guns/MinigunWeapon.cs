/*
 * Uses one routine field as the gate for both the spin-up and the rate of fire. StartDragging
 * closes the gate for _startShotDelay while a tween raises the barrel speed. Physics steps then
 * aim and turn the barrels, and TryShot launches a bullet whenever the gate is open and closes it
 * again for _reloadDelay. StopWeapon cancels the wait and stops the spinning sound.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>Spins up while held, then fires without pause.</summary>
public sealed class MinigunWeapon : HoldToFireWeapon
{
    [Authored]
    internal AudioSystemUnit? _startRotationSound;

    [Authored]
    internal AudioSystemUnit? _rotationSound;

    /// <summary>Seconds of spinning up before the first bullet.</summary>
    [Authored]
    internal float _startShotDelay = 1f;

    /// <summary>Seconds between two bullets.</summary>
    [Authored]
    internal float _reloadDelay = 0.1f;

    /// <summary>The barrels' full spin, in degrees a second.</summary>
    [Authored]
    internal float _rotationSpeed;

    [Authored]
    internal Transform _bulletSpawnPoint = null!;

    [Authored]
    internal Transform? _casingSpawnPoint;

    [Authored]
    internal BulletBase _bulletTemplate = null!;

    [Authored]
    internal CasingScript? _casingTemplate;

    [Authored]
    internal Transform? _rotatingFront;

    [Authored]
    internal PoolInitializeInfo _bulletsPool = PoolInitializeInfo.Default;

    [Authored]
    internal PoolInitializeInfo _castingPool = PoolInitializeInfo.Default;

    // Set during the spin-up and during the gap after each bullet.
    private Routine? _reloadRoutine;
    /// <summary>
    /// Written by the spin-up tween and read on each physics step.
    /// </summary>
    private float _currentRotationFrontSpeed;
    private Tween? _rotationSpeedTweener;

    public override Transform SpawnBulletPoint => _bulletSpawnPoint;

    public override void Initialize()
    {
        base.Initialize();
        CurrentBulletTemplate = _bulletTemplate;
        LevelPool.Prewarm(_casingTemplate, _castingPool);
        LevelPool.Prewarm(_bulletTemplate, _bulletsPool);
    }

    public override void StartDragging()
    {
        base.StartDragging();
        // The steady spinning sound waits for the end of the spin-up, so a release before then
        // cancels it along with the wait.
        HoldFire(_startShotDelay, () => SfxAudioSystem.Instance.Play(_rotationSound));

        _currentRotationFrontSpeed = 0f;
        // An older tween left running would write to the same speed field as the new one.
        _rotationSpeedTweener?.Kill();
        _rotationSpeedTweener = Tween
            .Between(0f, _rotationSpeed, _startShotDelay, speed => _currentRotationFrontSpeed = speed)
            .SetTarget(this)
            .SetEase(Ease.Linear);
        SfxAudioSystem.Instance.Play(_startRotationSound);
    }

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        // Runs on every call, even while the gate below holds back the bullet.
        Shot(shotPoint);
        if (_reloadRoutine is not null)
            return;

        // With 0.1 seconds the rate is at most about ten bullets a second.
        HoldFire(_reloadDelay, null);
        Fire(shotPoint);
        Launch(CurrentBulletTemplate ?? _bulletTemplate, _bulletSpawnPoint.Position, _bulletSpawnPoint.Rotation, isHit);
        EjectCasing(_casingTemplate, _casingSpawnPoint);
        _shotEffect?.SpawnAt(_bulletSpawnPoint.Position);
        HapticManager.Instance.Impact(Haptics.MinigunShotFeedBack);
    }

    public override void StopWeapon()
    {
        _reloadRoutine?.Stop();
        // Cleared by hand because the stopped routine no longer does it; a leftover value would
        // keep TryShot from firing.
        _reloadRoutine = null;
        SfxAudioSystem.Instance.Stop(_rotationSound);
    }

    /// <summary>
    /// The caller's isForce is ignored, and the base class receives false in every case.
    /// </summary>
    public override void Hide(bool isForce) => base.Hide(isForce: false);

    protected override void OnPhysicsStep()
    {
        if (!IsShooting || IsBlockWeapon)
            return;

        ShootAtPointer();
        // The speed is in degrees a second, so 720 over a step of 0.02 seconds turns the barrels
        // by 14.4 degrees.
        _rotatingFront?.Rotate(Vectors.Forward * (_currentRotationFrontSpeed * Time.Delta));
    }

    private void HoldFire(float seconds, Action? then)
    {
        _reloadRoutine?.Stop();
        _reloadRoutine = this.After(
            seconds,
            () =>
            {
                // Cleared before the follow-up runs, so the gate is already open for it.
                _reloadRoutine = null;
                then?.Invoke();
            }
        );
    }
}
