/*
 * Describes a pistol with a sliding top, a magazine and ejected casings. Model builds frame, slide
 * and magazine as separate pieces, and Mechanism uses the latter two by name. The slide is moved
 * from two places: a short kick for a shot, and a longer motion in a state layer of its own while
 * the out-of-ammo flag is set. Bullet supplies the projectile template, written out in place.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>The first weapon: one click, one bullet, one runner.</summary>
public static class Handgun
{
    private const string Slide = "Slide";
    private const string Magazine = "Magazine";

    /// <summary>
    /// How far the slide travels, shared by the shot and the empty-gun motion so both stop at the
    /// same point.
    /// </summary>
    private static readonly Vector3 SlideBack = new(0, 0, -0.055f);

    public static WeaponDesign Design { get; } =
        new("Handgun", "Handgun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.25f,
            Unlock = new(SkinGetType.None, 0),
            Position = new Vector3(0.075f, -0.23f, 0.7f),
            CantDegrees = 12f,
        };

    /// <summary>
    /// The template is made with a DirectionalBullet but fetched by its base type, which is what
    /// the weapon's field is given.
    /// </summary>
    private static BulletBase Bullet =>
        Assets
            .Template(
                "HandgunBullet",
                root =>
                    root.AddProjectile(
                            new DirectionalBullet
                            {
                                _speed = 70f,
                                _raycastRadius = 0.13f,
                                _damageInfo = ProjectileRig.Damage(10f, force: 60f),
                                _isDestroy = true,
                                _breakFlyLayers = ProjectileRig.Scenery,
                                _hitEffect = root.AddSpawner(ImpactEffects.Strike),
                                _hitSound = WeaponSounds.BulletHit,
                            },
                            ProjectileRig.Tracer(0.045f, 0.3f, 0xffb21e),
                            StandardMaterials.Glow
                        )
                        .Touching()
                        .Trailing(0xfff0b0, 0.07f, 0.1f)
            )
            .Require<BulletBase>();

    private static void Model(SceneObject gun)
    {
        var frame =
            Block(0.052f, 0.036f, -0.05f, 0.19f, Slate).At(0, -0.036f, 0)
            + Grip(Ink)
            + Barrel(0.018f, 0.1f, 0.245f, Steel)
            + Shapes.Limb(new(0, -0.02f, -0.05f), new(0, 0.008f, -0.078f), 0.009f, 0.011f, 8).Painted(Ink);
        // The slide is modelled in the gun's own coordinates and added without an offset, so
        // Vector3.Zero in the motions means its closed position. Both sights belong to it and
        // travel along. The rear sight is one post at 0.016, mirrored, which leaves a gap of 0.019
        // for the 0.011 wide front sight to show through.
        var slide =
            Block(0.062f, 0.058f, -0.06f, 0.205f, Orange).At(0, 0.004f, 0)
            + Block(0.066f, 0.062f, 0.185f, 0.225f, White).At(0, 0.004f, 0)
            + Block(0.024f, 0.012f, -0.02f, 0.18f, White).At(0, 0.032f, 0)
            + Block(0.067f, 0.036f, -0.045f, -0.037f, Ink).Repeated(3, new Vector3(0, 0, 0.018f))
            + Block(0.013f, 0.02f, -0.052f, -0.032f, Ink).At(0.016f, 0.039f, 0).AndMirrored()
            + Block(0.011f, 0.024f, 0.192f, 0.216f, Red).At(0, 0.043f, 0);

        gun.AddModel("Frame", frame, StandardMaterials.Plastic);
        gun.AddModel(Slide, slide, StandardMaterials.Plastic);
        // A piece apart from the frame, because the weapon takes its renderer to show and hide it
        // during a reload.
        gun.AddModel(
            Magazine,
            Block(0.052f, 0.022f, -0.076f, 0.014f, Orange).At(0, -0.185f, 0),
            StandardMaterials.Plastic
        );
    }

    private static HandgunScript Mechanism(WeaponRig rig)
    {
        // Back in 0.03 s and home by 0.13 s: opening takes less than a third of the time that
        // closing does.
        rig.Kick.Move(Slide, (0, Vector3.Zero), (0.03f, SlideBack), (0.13f, Vector3.Zero));
        AddReloadLayer(rig.Machine);
        // Bullets and casings get a pool each. The slider timer of 0.8 is the same figure as the
        // tip in AddReloadLayer, so change them together.
        return new HandgunScript
        {
            _bulletTemplate = Bullet,
            _bulletSpawnPoint = rig.Muzzle,
            _bulletsPool = WeaponRig.Pool(6),
            _casingTemplate = Casings.Brass,
            _casingSpawnPoint = rig.Port(0.03f, 0.03f, 0.05f),
            _castingPool = WeaponRig.Pool(6),
            _shotEffect = rig.Flash(MuzzleEffects.Flash),
            _shootSound = WeaponSounds.HandgunShot,
            _reloadSound = WeaponSounds.HandgunReload,
            _bulletInMagRenderer = rig.Piece(Magazine).Require<MeshRenderer>(),
            _autoReloadDelay = 0.15f,
            _showBulletInMagDelay = 0.3f,
            _sliderBackTimer = 0.8f,
        };
    }

    /// <summary>
    /// A single flag drives both transitions: setting it leads from closed to open, clearing it
    /// leads back. The weapon therefore has to clear it before the motion can be entered again.
    /// </summary>
    private static void AddReloadLayer(StateMachine machine)
    {
        var layer = machine.AddLayer(0f);
        var closed = layer.Add("Closed");
        // The slide is fully back at 0.1 s, is held there for 0.52 s, and shuts between 0.62 and
        // 0.68 s, inside the 0.8 given to the tip.
        var open = layer.Add(
            WeaponMotions
                .Tip("SlideBack", 0.8f)
                .Move(Slide, (0, Vector3.Zero), (0.1f, SlideBack), (0.62f, SlideBack), (0.68f, Vector3.Zero))
        );
        closed.To(open).When(WeaponAnimations.OutOfAmmoSlider);
        open.To(closed).Unless(WeaponAnimations.OutOfAmmoSlider);
    }
}
