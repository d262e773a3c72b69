/*
 * Describes a gun that shoots burgers, and the burger shape itself, which serves as projectile, as
 * drum decoration and as the topping on the gun. Design refers to Model for the pieces and to
 * Mechanism for the motion and the weapon. Mechanism spins the drum by the name Model gave it, and
 * takes its projectile from Shot, which FillBurger fills. A burger does no plain damage; it pushes
 * lightly and adds to the target's fattening.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A snack bar on a grip. Its burgers hurt nobody, but a few of them make anyone burst.</summary>
public static class BurgerGun
{
    private const string Drum = "Drum";
    /// <summary>
    /// Used for the recoil and the reload time alike, so both follow one change of rate.
    /// </summary>
    private const float SecondsBetweenBurgers = 0.18f;

    private const uint Bun = 0xf0a040;
    private const uint Crust = 0xc86a1c;
    private const uint Patty = 0x6a3a22;
    /// <summary>
    /// Also the colour of the splash where a burger hits.
    /// </summary>
    private const uint Cheese = 0xffd23a;
    private const uint Lettuce = 0x6ad04a;
    private const uint Seed = 0xfff4d8;

    public static WeaponDesign Design { get; } =
        new("BurgerGun", "Burger gun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.4f,
            Position = new Vector3(0.08f, -0.36f, 0.9f),
            CantDegrees = 16f,
            Support = new Vector3(0, -0.05f, 0.25f),
            Recoil = new Recoil(0.05f, 5f, SecondsBetweenBurgers),
        };

    private static BurgerGunBullet Shot => Assets.Template("Burger", FillBurger).Require<BurgerGunBullet>();

    /// <summary>A burger lying flat, its bottom at the origin.</summary>
    public static Shape Burger(float radius)
    {
        // Sizes below are fractions of the radius, so the burger keeps its proportions at 0.038 on
        // the drum, 0.05 on top and 0.13 in flight.
        var r = radius;
        var seeds = Shapes
            .Ellipsoid(r * 0.07f, r * 0.035f, r * 0.11f, 6)
            .At(r * 0.55f, r * 1.15f, 0)
            .Around(7)
            .Turned(0, 20, 0);
        // The layers are stacked to touch or overlap slightly. In radii, the lower bun ends at
        // 0.26, lettuce lies around 0.3, the patty spans 0.33 to 0.57, the cheese 0.57 to 0.63,
        // and the dome starts at 0.62 and tops out at 1.34. Moving one layer means moving those
        // above it. The cheese is wider across its corners than the patty, so they stick out.
        return Shapes.Lathe([(r * 0.86f, 0), (r, r * 0.1f), (r, r * 0.26f)]).Painted(Crust)
            + Shapes.Cylinder(r * 1.06f, r * 0.07f, sides: 9).Faceted().At(0, r * 0.3f, 0).Painted(Lettuce)
            + Shapes.Cylinder(r * 1.02f, r * 0.24f).At(0, r * 0.45f, 0).Painted(Patty)
            + Shapes.Box(r * 1.75f, r * 0.06f, r * 1.75f, 0).Turned(0, 45, 0).At(0, r * 0.6f, 0).Painted(Cheese)
            + Shapes.Dome(r).Scaled(1, 0.72f, 1).At(0, r * 0.62f, 0).Painted(Color.Hex(Crust), Color.Hex(Bun))
            + seeds.Painted(Seed);
    }

    /// <summary>
    /// Three hits add 3 * 0.34 = 1.02 to the fattening, two just 0.68; at 0.33, three would stop
    /// short of 1. The shape is lowered by 0.08 because a burger's origin is at its bottom: at
    /// radius 0.13 it stands about 0.17 tall, so this roughly centres it on the flight path.
    /// </summary>
    private static void FillBurger(SceneObject root) =>
        root.AddProjectile(
                new BurgerGunBullet
                {
                    _speed = 32f,
                    _raycastRadius = 0.2f,
                    _isDestroy = true,
                    _fantessProgressDamage = 0.34f,
                    // It only pats its target: the fattening does the rest.
                    _damageInfo = ProjectileRig.Damage(0f, force: 12f),
                    _breakFlyLayers = ProjectileRig.Scenery,
                    _hitEffect = root.AddSpawner(PaintEffects.Hit(Color.Hex(Cheese)), scale: 0.7f),
                    _hitSound = WeaponSounds.BurgerHit,
                },
                Burger(0.13f).At(0, -0.08f, 0).Turned(-20, 0, 0)
            )
            .Touching()
            .Trailing(0xffe6a0, 0.14f, 0.08f);

    private static void Model(SceneObject gun)
    {
        var tray = Outlines.Through(3, new(0, 0.05f, -0.05f), new(0, 0.09f, 0.02f), new(0, 0.09f, 0.2f));
        // The brass horn starts at 0.24 and is 0.16 deep, so its mouth lies at 0.4, where the red
        // band rims it and where Design puts the gun's length. Change these together.
        var body =
            Block(0.1f, 0.1f, -0.08f, 0.26f, Red).At(0, 0.01f, 0)
            + Block(0.104f, 0.03f, -0.06f, 0.24f, White).At(0, 0.035f, 0)
            + Shapes.Lathe([(0.05f, 0), (0.066f, 0.07f), (0.086f, 0.16f)]).AlongZ().At(0, 0, 0.24f).Painted(Brass)
            + Band(0.085f, 0.01f, 0.4f, Red)
            + Shapes.Tube(tray, 0.01f).Painted(Ink)
            + Shapes.Cylinder(0.016f, 0.1f).At(0, -0.08f, 0.2f).Painted(Ink)
            + Grip(Brass).At(0, -0.03f, 0);
        // Turning the burger by -90 degrees about Z points its top outwards along X, and the
        // mirror puts a second one on the other side.
        var drum =
            Shapes.Cylinder(0.075f, 0.09f).AlongX().Painted(White)
            + Shapes.Cylinder(0.078f, 0.012f).AlongX().At(0.048f, 0, 0).AndMirrored().Painted(Red)
            + Burger(0.038f).Turned(0, 0, -90).At(0.05f, -0.015f, 0).AndMirrored();

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        // The drum is modelled around its own axle and placed by the offset, so a spin turns it on
        // the spot.
        gun.AddModel(Drum, drum, StandardMaterials.Plastic, new Vector3(0, 0.12f, 0.06f));
        gun.AddModel("Topping", Burger(0.05f), StandardMaterials.Plastic, new Vector3(0, 0.2f, 0.06f));
    }

    private static BallWeapon Mechanism(WeaponRig rig)
    {
        // A full turn brings the off-centre burgers back to where they started, so the next shot
        // begins from the same pose.
        rig.Kick.Spin(Drum, new Vector3(-360f, 0, 0));
        rig.KeepsKicking(WeaponAnimations.Shot);
        return new BallWeapon
        {
            _bulletTemplate = Shot,
            _bulletSpawnPoint = rig.SteadyMuzzle(),
            _bulletsPool = WeaponRig.Pool(12),
            _reloadTime = SecondsBetweenBurgers,
            _shotEffect = rig.Flash(MuzzleEffects.Puff),
            _shootSound = WeaponSounds.BurgerGunShot,
        };
    }
}
