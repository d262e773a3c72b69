/*
 * Fires on request and treats reloading as a refill plus a slide animation. TryShot checks no
 * ammunition or reload state itself; it calls Fire and launches the bullet and casing one frame
 * later. Reload books Refill and, separately, holds the slide back for _sliderBackTimer, so the
 * two timers run independently of each other.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>The handgun. It never runs dry: its reload is all show.</summary>
public sealed class HandgunScript : SingleShotWeapon
{
    private const int SlideLayer = 1;

    [Authored]
    internal AudioSystemUnit? _reloadSound;

    [Authored]
    internal float _showBulletInMagDelay = 0.6f;

    [Authored]
    internal Renderer? _bulletInMagRenderer;

    /// <summary>Seconds for which a reload keeps the slide back.</summary>
    [Authored]
    internal float _sliderBackTimer = 1.58f;

    [Authored]
    internal float _autoReloadDelay;

    [Authored]
    internal BulletBase _bulletTemplate = null!;

    [Authored]
    internal CasingScript _casingTemplate = null!;

    [Authored]
    internal Transform _casingSpawnPoint = null!;

    [Authored]
    internal Transform _bulletSpawnPoint = null!;

    [Authored]
    internal PoolInitializeInfo _bulletsPool = PoolInitializeInfo.Default;

    /// <summary>
    /// Sizes the pool of casings, as _bulletsPool does for bullets.
    /// </summary>
    [Authored]
    internal PoolInitializeInfo _castingPool = PoolInitializeInfo.Default;

    /// <summary>
    /// True while the slide is held back, so that a further reload does not start a second hold.
    /// </summary>
    private bool _hasStartedSliderBack;

    public override Transform SpawnBulletPoint => _bulletSpawnPoint;

    public override void Initialize()
    {
        base.Initialize();
        LevelPool.Prewarm(_bulletTemplate, _bulletsPool);
        LevelPool.Prewarm(_casingTemplate, _castingPool);
    }

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        Fire(shotPoint);
        this.AfterFrames(
            1,
            () =>
            {
                Launch(_bulletTemplate, _bulletSpawnPoint, shotPoint, isHit);
                EjectCasing(_casingTemplate, _casingSpawnPoint);
                _shotEffect?.SpawnAt(_bulletSpawnPoint.Position);
                HapticManager.Instance.Impact(Haptics.PistolShotFeedBack);
            }
        );
    }

    public override void Reload()
    {
        // Booked before the check below, so a reload during a slide hold still refills. The
        // running hold keeps its own end: with 1.58 seconds, a second call at 1.0 still lets the
        // slide go at 1.58.
        this.After(_autoReloadDelay, Refill);
        if (_hasStartedSliderBack)
            return;

        HoldSlideBack(true);
        this.After(_sliderBackTimer, () => HoldSlideBack(false));
    }

    private void HoldSlideBack(bool isBack)
    {
        // The flag, the animator's parameter and the layer weight change together; at weight 0 the
        // slide layer has no influence on the pose.
        _hasStartedSliderBack = isBack;
        Animator.SetBool(WeaponAnimations.OutOfAmmoSlider, isBack);
        Animator.SetLayerWeight(SlideLayer, isBack ? 1f : 0f);
    }

    private void Refill()
    {
        SfxAudioSystem.Instance.Play(_reloadSound);
        CurrentBullets = MaxBullets;
        // The count is restored first, so a handgun without a magazine renderer still refills and
        // skips only the hiding of the cartridge.
        if (_bulletInMagRenderer is not { } cartridge)
            return;

        cartridge.Enabled = false;
        this.After(_showBulletInMagDelay, () => cartridge.Enabled = true);
    }
}
