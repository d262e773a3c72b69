/*
 * Builds two spinning-barrel guns from one set of parts: an ordinary one and a boss version. Both
 * designs pass through the same Model and Mechanism, and differ in colours, in the round they fire
 * and in how long the boss gun takes to come up. Cartridge makes either round's template from a
 * bullet type, a name, a radius and a colour. Model adds the barrel cluster as its own piece,
 * which Mechanism then looks up by name and gives to the weapon as the part to rotate.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>Six barrels that spin up and mow, and the golden one that a boss fight lends.</summary>
public static class Minigun
{
    private const string Barrels = "Barrels";
    private const float Length = 0.64f;

    /// <summary>
    /// Both designs copy this while the class initialises, in textual order, so it must stay above
    /// them.
    /// </summary>
    private static readonly Vector3 Position = new(0.12f, -0.41f, 0.95f);

    /// <summary>
    /// The lambdas put off reading Bullet until the mechanism is built, so initialising this class
    /// makes no projectile template.
    /// </summary>
    public static WeaponDesign Design { get; } =
        new("Minigun", "Minigun")
        {
            Model = gun => Model(gun, housing: Blue, trim: Brass, barrels: Steel),
            Mechanism = rig => Mechanism(rig, Bullet),
            Length = Length,
            Position = Position,
            Recoil = Recoil.Rattle,
        };

    /// <summary>It comes up slowly, to be ready just as the boss's entrance ends.</summary>
    public static WeaponDesign BossDesign { get; } =
        new("BossGun", "Golden minigun")
        {
            Model = gun => Model(gun, housing: Brass, trim: Red, barrels: White),
            Mechanism = rig => Mechanism(rig, BossRound),
            Length = Length,
            Position = Position,
            Recoil = Recoil.Rattle,
            ShowSeconds = 1.5f,
        };

    private static BulletBase Bullet => Cartridge<DirectionalBullet>("MinigunBullet", 0.04f, 0xffb21e);

    private static BulletBase BossRound => Cartridge<BossBullet>("BossBullet", 0.07f, 0xff4a6a);

    /// <summary>
    /// T sets which bullet behaviour is created, while the result is handed back as BulletBase so
    /// that one Mechanism can take either. The two callers use different template names because
    /// their contents differ. Tracer and trail both follow the radius: 0.04 gives the trail 0.056,
    /// and 0.07 gives it 0.098.
    /// </summary>
    private static BulletBase Cartridge<T>(string name, float radius, uint colour)
        where T : BulletBase, new() =>
        Assets
            .Template(
                name,
                root =>
                    root.AddProjectile(
                            new T
                            {
                                _speed = 70f,
                                _raycastRadius = 0.16f,
                                _damageInfo = ProjectileRig.Damage(10f, force: 50f),
                                _isDestroy = true,
                                _destroyDelay = 1f,
                                _breakFlyLayers = ProjectileRig.Scenery,
                                _hitEffect = root.AddSpawner(ImpactEffects.Strike, scale: 0.8f),
                                _hitSound = WeaponSounds.BulletHit,
                            },
                            ProjectileRig.Tracer(radius, 0.45f, colour),
                            StandardMaterials.Glow
                        )
                        .Touching()
                        .Trailing(colour, radius * 1.4f, 0.07f)
            )
            .Require<BulletBase>();

    private static void Model(SceneObject gun, uint housing, uint trim, uint barrels)
    {
        // Both ends of the carrying handle lie at height 0.06, inside the housing's radius of
        // 0.082, so the tube appears to grow out of the housing with no open ends showing.
        var handle = Outlines.Through(
            3,
            new(0, 0.06f, -0.02f),
            new(0, 0.125f, 0.01f),
            new(0, 0.125f, 0.12f),
            new(0, 0.06f, 0.15f)
        );
        // Each point on the arc becomes one cartridge lying parallel to the bore, so the links
        // hang in a curve at the gun's left side.
        var belt = Outlines
            .Arc(0.085f, 80, 190, 6, x: -0.075f, y: -0.075f)
            .Select(link => Shapes.Capsule(0.012f, 0.085f, 8).AlongZ().At(link.X, link.Y, 0.08f).Painted(Brass));
        // The trim ring is placed at z = -0.03 and repeated 0.21 further on, at 0.18, which puts
        // one near each end of the housing.
        var body =
            Round(0.082f, -0.06f, 0.2f, housing, 18)
            + Round(0.06f, -0.09f, -0.05f, Ink)
            + Band(0.081f, 0.011f, -0.03f, trim).Repeated(2, new Vector3(0, 0, 0.21f))
            + Shapes.Tube(handle, 0.013f).Painted(Ink)
            + Shape.Combine(belt)
            + Block(0.11f, 0.11f, 0.11f, 0.25f, Slate).At(0, -0.125f, 0)
            + Grip(Ink).At(0, -0.02f, 0);
        // One barrel is stood upright, 0.046 off the axis, copied six times about it and only then
        // laid along the bore. Its centre at 0.42 and length of 0.44 make it run from 0.2, the
        // housing's front, to 0.64, which is Length. Neighbours in a ring of six are 0.046 apart,
        // so barrels 0.036 thick keep a gap of 0.01.
        var cluster =
            Shapes.Pipe(0.018f, 0.011f, 0.44f, 10).At(0.046f, 0.42f, 0).Painted(barrels).Around(6).AlongZ()
            + Round(0.03f, 0.2f, 0.6f, Ink)
            + Round(0.072f, 0.36f, 0.385f, Ink)
            + Round(0.072f, 0.55f, 0.6f, trim);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        // The cluster is kept out of the body so that it can turn while the housing stays still.
        // Its barrels are centred on the bore, so it spins in place.
        gun.AddModel(Barrels, cluster, StandardMaterials.Polished);
    }

    /// <summary>
    /// The rotating front is found by the name under which Model added it, so renaming one side
    /// alone breaks the link. Rounds and casings have separate pools.
    /// </summary>
    private static MinigunWeapon Mechanism(WeaponRig rig, BulletBase bullet) =>
        new()
        {
            _bulletTemplate = bullet,
            _bulletSpawnPoint = rig.SteadyMuzzle(),
            _bulletsPool = WeaponRig.Pool(12),
            _casingTemplate = Casings.Brass,
            _casingSpawnPoint = rig.Port(0.05f, 0.07f, 0.15f),
            _castingPool = WeaponRig.Pool(12),
            _rotatingFront = rig.Piece(Barrels).Transform,
            _rotationSpeed = 1000f,
            _startShotDelay = 0.4f,
            _reloadDelay = 0.08f,
            _shotEffect = rig.Flash(MuzzleEffects.Flicker),
            _shootSound = WeaponSounds.MinigunShot,
            _startRotationSound = WeaponSounds.MinigunSpinUp,
            _rotationSound = WeaponSounds.MinigunSpin,
        };
}
