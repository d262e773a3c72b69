/*
 * Fires a projectile one frame after the trigger and hides the visible round for a while. TryShot
 * checks both reload phases, calls Fire and books Discharge, which does the launch. Reload first
 * blocks firing through _outOfAmmo during the delay, then starts the animation, whose state blocks
 * firing through IsReloading.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>A launcher whose round can be seen in the barrel. It does not fire while it reloads.</summary>
public class GrenadeLauncherScript : SingleShotWeapon
{
    [Authored]
    public ShotTemplates Templates = new();

    [Authored]
    public ShotSpawnpoints Spawnpoints = new();

    [Authored]
    internal AudioSystemUnit? _reloadSound;

    /// <summary>Below 0 the launcher never reloads.</summary>
    [Authored]
    internal float _autoReloadDelay;

    /// <summary>The round in the barrel.</summary>
    [Authored]
    internal SceneObject? _bulletRenderer;

    [Authored]
    internal float _showRendererDelay = 0.6f;

    /// <summary>
    /// Covers only the wait before the reload animation; from then on IsReloading does the
    /// blocking.
    /// </summary>
    private bool _outOfAmmo;

    private bool IsReloading => Animator.CurrentState().Name == WeaponAnimations.Reload;

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        if (_outOfAmmo || IsReloading)
            return;

        Fire(shotPoint);
        HapticManager.Instance.Impact(Haptics.GrenadeShotFeedBack);
        _shotEffect?.SpawnAt(Spawnpoints.bulletSpawnPoint.Position);
        this.AfterFrames(1, () => Discharge(shotPoint, isHit));
    }

    public override void Reload()
    {
        // A repeated call during the wait is ignored, so one reload is pending at a time. A
        // negative delay such as -1 leaves before the flag is set, so the launcher stays ready to
        // fire.
        if (_outOfAmmo || _autoReloadDelay < 0)
            return;

        _outOfAmmo = true;
        this.After(
            _autoReloadDelay,
            () =>
            {
                Play(WeaponAnimations.Reload);
                Play(WeaponAnimations.Reload, layer: 1);
                SfxAudioSystem.Instance.Play(_reloadSound);
                _outOfAmmo = false;
            }
        );
    }

    private void Discharge(Vector3 shotPoint, bool isHit)
    {
        Launch(Templates.projectileTemplate, Spawnpoints.bulletSpawnPoint, shotPoint, isHit);
        // The projectile is already launched here, so a launcher without a visible round loses
        // only the hiding.
        if (_bulletRenderer is not { } round)
            return;

        round.SetActive(false);
        this.After(_showRendererDelay, () => round.SetActive(true));
    }

    /// <summary>What a shot sends out.</summary>
    public sealed class ShotTemplates
    {
        [Authored]
        public BulletBase projectileTemplate = null!;
    }

    /// <summary>Where it comes out.</summary>
    public sealed class ShotSpawnpoints
    {
        [Authored]
        public Transform bulletSpawnPoint = null!;
    }
}
