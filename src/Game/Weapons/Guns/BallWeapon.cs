/*
 * Launches balls on a timer that is separate from aiming. StartDragging launches the first ball at
 * once, and LaunchBall then books its own next call until StopWeapon stops the booked routine.
 * Meanwhile each physics step calls ShootAtPointer while the weapon is held and not blocked.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>Lobs one sticky ball after another for as long as it is held.</summary>
public sealed class BallWeapon : HoldToFireWeapon
{
    [Authored]
    internal BulletBase _bulletTemplate = null!;

    [Authored]
    internal Transform _bulletSpawnPoint = null!;

    [Authored]
    internal PoolInitializeInfo _bulletsPool = PoolInitializeInfo.Default;

    /// <summary>Seconds between two balls.</summary>
    [Authored]
    internal float _reloadTime;

    private Routine? _reloadRoutine;

    public override Transform SpawnBulletPoint => _bulletSpawnPoint;

    public override void Initialize()
    {
        base.Initialize();
        CurrentBulletTemplate = _bulletTemplate;
        LevelPool.Prewarm(_bulletTemplate, _bulletsPool);
    }

    public override void StartDragging()
    {
        base.StartDragging();
        Play(WeaponAnimations.Fire);
        Animator.SetBool(WeaponAnimations.Shot, true);
        HapticManager.Instance.StartImpactLoop(Haptics.BallWeaponShootingFeedBack);

        // Without this, a press that finds an earlier chain still running would leave two chains
        // launching balls side by side.
        _reloadRoutine?.Stop();
        ShootAtPointer();
        LaunchBall();
    }

    /// <summary>
    /// Launches nothing, because balls come only from the timer in LaunchBall.
    /// </summary>
    public override void TryShot(Vector3 shotPoint, bool isHit) => Shot(shotPoint);

    public override void StopWeapon()
    {
        Animator.SetBool(WeaponAnimations.Shot, false);
        HapticManager.Instance.StopImpactLoop(Haptics.BallWeaponShootingFeedBack);
        _reloadRoutine?.Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (IsShooting && !IsBlockWeapon)
            ShootAtPointer();
    }

    private void LaunchBall()
    {
        // Booked anew for each ball, so the field holds the pending call and StopWeapon can end
        // the chain between any two balls.
        _reloadRoutine = this.After(_reloadTime, LaunchBall);
        Launch(CurrentBulletTemplate ?? _bulletTemplate, _bulletSpawnPoint.Position, _bulletSpawnPoint.Rotation, true);
        SfxAudioSystem.Instance.Play(_shootSound);
        _shotEffect?.Spawn();
    }
}
