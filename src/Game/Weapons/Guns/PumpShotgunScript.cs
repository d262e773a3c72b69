/*
 * Fires one shot, then stays closed until a timer opens it again. TryShot calls Fire and books
 * Discharge for the next frame, which launches the shot, books the casing and starts the pause
 * between shots. Reload closes the gun in the same way and refills it after _autoReloadDelay. Both
 * use _outOfAmmo, so the end of either wait opens the gun.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>The shotgun, which has to be pumped between shots.</summary>
public sealed class PumpShotgunScript : SingleShotWeapon
{
    [Authored]
    public ShotTemplates Templates = new();

    [Authored]
    public ShotSpawnpoints Spawnpoints = new();

    [Authored]
    internal float _autoReloadDelay;

    [Authored]
    internal float _delayBetweenShots;

    [Authored]
    internal SceneObject? _initializeShotgunBulletForPool;

    [Authored]
    internal SceneObject? _initializeBuckshotForPool;

    [Authored]
    internal int _initializeShotgunBulletCount;

    [Authored]
    internal int _initializeBuckshotCount;

    /// <summary>
    /// Means closed for any reason, a pause between shots as well as a reload, and says nothing
    /// about the bullet count.
    /// </summary>
    private bool _outOfAmmo;

    public override void Initialize()
    {
        base.Initialize();
        Prewarm(_initializeShotgunBulletForPool, _initializeShotgunBulletCount);
        Prewarm(_initializeBuckshotForPool, _initializeBuckshotCount);
    }

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        if (_outOfAmmo)
            return;

        Fire(shotPoint);
        HapticManager.Instance.Impact(Haptics.ShotgunShotFeedBack);
        this.AfterFrames(1, () => Discharge(shotPoint, isHit));
    }

    public override void Reload()
    {
        _outOfAmmo = true;
        this.After(
            _autoReloadDelay,
            () =>
            {
                // The animation plays only if the gun is still closed when the wait ends, while
                // the refill happens either way. If a shot's pause of 0.5 seconds starts along
                // with a reload delay of 0.8, the pause has already cleared the flag and the
                // animation is skipped.
                if (_outOfAmmo)
                    Play(WeaponAnimations.ReloadOpen);

                CurrentBullets = MaxBullets;
                _outOfAmmo = false;
            }
        );
    }

    private static void Prewarm(SceneObject? template, int count)
    {
        // A pool without a template is skipped, and its count then has no effect.
        if (template is not null)
            PoolManager.Instance.InitializePoolForObject(template, count, true);
    }

    private void Discharge(Vector3 shotPoint, bool isHit)
    {
        Launch(Templates.bulletTemplate, Spawnpoints.bulletSpawnPoint, shotPoint, isHit);
        _shotEffect?.SpawnAt(Spawnpoints.bulletSpawnPoint.Position);
        // The casing has its own delay, counted from the discharge and independent of the pause
        // between shots.
        this.After(
            Spawnpoints.casingDelayTimer,
            () => EjectCasing(Templates.casingTemplate, Spawnpoints.casingSpawnPoint)
        );

        // The pause counts from the discharge, one frame after the trigger.
        _outOfAmmo = true;
        this.After(_delayBetweenShots, () => _outOfAmmo = false);
    }

    /// <summary>What a shot sends out.</summary>
    public sealed class ShotTemplates
    {
        [Authored]
        public BulletBase bulletTemplate = null!;

        [Authored]
        public CasingScript casingTemplate = null!;
    }

    /// <summary>Where it comes out, and how long the casing takes.</summary>
    public sealed class ShotSpawnpoints
    {
        [Authored]
        public float casingDelayTimer;

        [Authored]
        public Transform casingSpawnPoint = null!;

        [Authored]
        public Transform bulletSpawnPoint = null!;
    }
}
