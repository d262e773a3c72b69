/*
 * Defines a pump-action gun whose single charge bursts into several pellets. Charge is a template
 * with no model of its own, and it spawns copies of the Pellet template, which do the flying and
 * the damage. Model keeps the pump apart from the body, and Mechanism adds the pumping stroke to
 * both the kick and the reload gesture through Rack. The Pump name joins the model to those
 * animations, and Pellets sets both the burst and the size of the pellet pool.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Animation;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Game.Weapons.Trimmings;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A pump gun whose pellets sweep a huddle off its feet.</summary>
public static class Shotgun
{
    private const string Pump = "Pump";
    private const int Pellets = 7;

    /// <summary>
    /// The pump and the left hand share this travel, so the hand keeps hold of the pump.
    /// </summary>
    private static readonly Vector3 PumpBack = new(0, 0, -0.085f);

    public static WeaponDesign Design { get; } =
        new("Shotgun", "Shotgun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.62f,
            Position = new Vector3(0.06f, -0.33f, 0.8f),
            CantDegrees = 13f,
            Support = new Vector3(0, -0.062f, 0.34f),
            Recoil = Recoil.Heavy,
        };

    /// <summary>
    /// This is typed as BulletBase so that the weapon can fire it like any bullet, though it only
    /// carries the pellets. Its fill callback reads Pellet, so the pellet template is asked for
    /// while this one is being built.
    /// </summary>
    private static BulletBase Charge =>
        Assets
            .Template(
                "Buckshot",
                root =>
                    root.Add(
                        new Buckshot
                        {
                            _root = root.Transform,
                            _isDestroy = true,
                            _buckEntityTemplate = Pellet,
                            _buckEntityCount = Pellets,
                            _spreadRadius = 0.085f,
                        }
                    )
            )
            .Require<BulletBase>();

    /// <summary>
    /// The damage is given per pellet: seven at 10 make 70 for a charge that lands in full.
    /// </summary>
    private static BulletBase Pellet =>
        Assets
            .Template(
                "ShotgunPellet",
                root =>
                    root.AddProjectile(
                            new ShotgunBullet
                            {
                                _speed = 60f,
                                _damageInfo = ProjectileRig.Damage(10f, force: 110f),
                                _isDestroy = true,
                                _destroyDelay = 0.6f,
                                _breakFlyLayers = ProjectileRig.Scenery,
                                _hitEffect = root.AddSpawner(ImpactEffects.Strike, scale: 0.6f),
                                _hitSound = WeaponSounds.PelletHit,
                            },
                            ProjectileRig.Tracer(0.03f, 0.18f, 0xff8a1e),
                            StandardMaterials.Glow
                        )
                        .Trailing(0xffd890, 0.04f, 0.08f)
            )
            .Require<BulletBase>();

    private static void Model(SceneObject gun)
    {
        // The thin slate tube 0.048 below the bore is what the pump rides on, so the pump is
        // lowered by the same amount. The wider ring at the muzzle ends at 0.62, the design's
        // Length.
        var body =
            Block(0.07f, 0.1f, -0.06f, 0.17f, Red).At(0, -0.016f, 0)
            + Block(0.074f, 0.106f, 0.15f, 0.18f, Brass).At(0, -0.016f, 0)
            + Block(0.02f, 0.014f, -0.03f, 0.57f, Ink).At(0, 0.031f, 0)
            + Barrel(0.027f, 0.17f, 0.6f, Steel)
            + Barrel(0.036f, 0.555f, 0.62f, Slate)
            + Round(0.019f, 0.17f, 0.54f, Slate).At(0, -0.048f, 0)
            + Shapes.Sphere(0.011f, 8).At(0, 0.046f, 0.59f).Painted(Brass)
            + Grip(DarkWood).At(0, -0.01f, 0)
            + Stock(Wood, Ink);
        // The brass head is slightly wider than the case, 0.0145 against 0.013, so it wraps the
        // end instead of sharing its surface. Repeated every 0.032 along the body, heads 0.029
        // across keep a gap of 0.003.
        var spareShell =
            Shapes.Cylinder(0.013f, 0.06f, sides: 8).Painted(White)
            + Shapes.Cylinder(0.0145f, 0.018f, sides: 8).At(0, 0.028f, 0).Painted(Brass);
        // Five grooves from z = 0.28 in steps of 0.033 end at 0.412, within the grip's span of
        // 0.25 to 0.44.
        var pump =
            Round(0.036f, 0.25f, 0.44f, Wood)
            + Band(0.035f, 0.005f, 0.28f, DarkWood).Repeated(5, new Vector3(0, 0, 0.033f));

        gun.AddModel(
            "Body",
            body + spareShell.At(-0.045f, -0.016f, 0.01f).Repeated(4, new Vector3(0, 0, 0.032f)),
            StandardMaterials.Plastic
        );
        gun.AddModel(Pump, pump.Scaled(1.15f, 1f, 1f).At(0, -0.048f, 0), StandardMaterials.Plastic);
    }

    private static PumpShotgunScript Mechanism(WeaponRig rig)
    {
        // Rack changes the kick clip in place, so its result can be dropped. The stroke starts at
        // 0.17 s and is furthest back at 0.29 s, close to the casing delay of 0.28 s, so the shell
        // leaves as the pump opens.
        Rack(rig.Kick, 0.17f);
        // On a reload the same stroke is laid over the tipping motion, furthest back at 0.37 s and
        // home at 0.5 s. The lambda makes a new sound script each time it is called.
        rig.Gesture(Rack(WeaponMotions.Tip(WeaponAnimations.ReloadOpen, 0.8f), 0.25f))
            .With(() => new PlaySoundScript(WeaponSounds.ShotgunPump));
        // The pool counts follow from the burst: one carrier, and 2 * 7 = 14 pellets, enough for
        // two charges in the air at once.
        return new PumpShotgunScript
        {
            Templates = { bulletTemplate = Charge, casingTemplate = Casings.Shell },
            Spawnpoints =
            {
                bulletSpawnPoint = rig.Muzzle,
                casingSpawnPoint = rig.Port(0.04f, 0.02f, 0.1f),
                casingDelayTimer = 0.28f,
            },
            _delayBetweenShots = 0.4f,
            _autoReloadDelay = 0.15f,
            _initializeBuckshotForPool = Charge.Object,
            _initializeBuckshotCount = 1,
            _initializeShotgunBulletForPool = Pellet.Object,
            _initializeShotgunBulletCount = 2 * Pellets,
            _shotEffect = rig.Flash(MuzzleEffects.Blast),
            _shootSound = WeaponSounds.ShotgunShot,
        };
    }

    /// <summary>
    /// Adds a stroke that takes 0.12 s to go back and 0.13 s to return, beginning at the given
    /// second. Pump and hand get identical keys, since any difference would make the hand slide on
    /// the wood. It returns the clip it was given so that calls can be nested.
    /// </summary>
    private static AnimationClip Rack(AnimationClip clip, float start)
    {
        foreach (var part in new[] { Pump, WeaponRig.LeftHand })
            clip.Move(part, (start, Vector3.Zero), (start + 0.12f, PumpBack), (start + 0.25f, Vector3.Zero));
        return clip;
    }
}
