/*
 * Describes a launcher with a turning drum, and the grenade it shoots. Model builds body, drum and
 * a visible round as separate pieces, which Mechanism looks up by name to turn the drum and to let
 * the weapon hide and show the round. Grenade supplies the projectile template, and FillGrenade
 * gives it its blast area, sounds and effects. Round40 is the look of both the loaded round and
 * the flying one.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Sounds.Synthesis;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A fat revolver of grenades, which go off on an enemy or soon after they land.</summary>
public static class GrenadeLauncher
{
    private const string Drum = "Drum";
    private const string Loaded = "Loaded";
    /// <summary>
    /// Sets both the number of chambers in the drum and the angle it turns per shot, so the two
    /// cannot drift apart.
    /// </summary>
    private const int Chambers = 6;

    public static WeaponDesign Design { get; } =
        new("GrenadeLauncher", "Grenade launcher")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.5f,
            Position = new Vector3(0.085f, -0.41f, 0.96f),
            Support = new Vector3(0, -0.055f, 0.36f),
            Recoil = Recoil.Heavy,
        };

    /// <summary>
    /// Built upright with the brass case at the lower end; AlongZ then lays it down with the red
    /// nose forward.
    /// </summary>
    private static Shape Round40 =>
        (
            Shapes.Capsule(0.04f, 0.14f).Painted(Red) + Shapes.Cylinder(0.043f, 0.05f).At(0, -0.045f, 0).Painted(Brass)
        ).AlongZ();

    private static BulletBase Grenade => Assets.Template("Grenade", FillGrenade).Require<BulletBase>();

    private static void FillGrenade(SceneObject root)
    {
        // The 42 m/s noted below is 2520 / 60, which holds for a mass of 1 and steps of 1/60 s;
        // another step rate or mass changes the launch speed. The blast sphere is a trigger that
        // starts disabled, so it takes no part in flight and has to be enabled for the blast. The
        // upward direction is added to a copy of the damage that the rig returns.
        var grenade = new ProjectileScript
        {
            // A force that lasts one step: 42 m/s.
            _speed = 2520f,
            _isStaticRaycastDistance = true,
            _raycastDistance = 0.9f,
            _raycastRadius = 0.2f,
            _destroyDelay = 0.75f,
            _damageInfo = ProjectileRig.Damage(20f, force: 160f, DamageType.Explosion) with
            {
                AdditionalDirection = Vectors.Up,
            },
            _radiusCollider = root.AddChild("Blast")
                .Add(
                    new SphereCollider
                    {
                        Radius = 2.4f,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            _idleSound = root.AddSound3d(WeaponSounds.GrenadeFlight),
            _explosionEffect = root.AddSpawner(BlastEffects.Explosion, scale: 0.8f),
            _explosionSound = WorldSounds.Explosion,
        };

        // It bites into the ground, so that one which falls short goes off where it was aimed.
        root.AddProjectile(grenade, Round40.Scaled(1.8f))
            .Thrown(0.1f, bounciness: 0.25f, friction: 150f)
            .Trailing(0xffffff, 0.14f, 0.22f);
        // Without this the strong ground friction would set the grenade rolling instead of
        // stopping it. It comes last because the body is there after the projectile has been
        // built.
        grenade._rigidbody!.Constraints = BodyConstraints.FreezeRotation;
    }

    private static void Model(SceneObject gun)
    {
        var body =
            Barrel(0.056f, 0.22f, 0.47f, Green)
            + Barrel(0.068f, 0.44f, 0.5f, Ink)
            + Band(0.056f, 0.008f, 0.3f, Brass).Repeated(2, new Vector3(0, 0, 0.04f))
            + Block(0.07f, 0.1f, -0.06f, 0.05f, Green).At(0, -0.005f, 0)
            + Block(0.036f, 0.022f, 0f, 0.28f, Slate).At(0, 0.062f, 0)
            + Band(0.022f, 0.005f, 0.26f, Brass).At(0, 0.094f, 0)
            + Grip(Ink)
            + Stock(Slate, Ink);
        var chamber =
            Shapes.Cylinder(0.036f, 0.16f).Painted(Slate)
            + Shapes.Cylinder(0.028f, 0.014f).At(0, -0.083f, 0).Painted(Brass)
            + Shapes.Cylinder(0.01f, 0.02f, sides: 8).At(0, -0.083f, 0).Painted(Red);
        // Chambers of radius 0.036 stand 0.064 from the axis, and six of them are 0.064 apart, so
        // neighbours overlap by 0.008 and read as one solid drum. With more chambers they would
        // overlap further unless the ring is widened.
        var drum =
            chamber.At(0.064f, 0, 0).Around(Chambers)
            + Shapes.Cylinder(0.09f, 0.04f, sides: 18).At(0, 0.03f, 0).Painted(Ink);

        gun.AddModel("Body", body, StandardMaterials.Plastic);
        // The drum is laid along Z around its own axis, and the offset places it, so turns about Z
        // keep it centred under the barrel line.
        gun.AddModel(Drum, drum.AlongZ(), StandardMaterials.Plastic, new Vector3(0, -0.04f, 0.14f));
        gun.AddModel(Loaded, Round40, StandardMaterials.Plastic, new Vector3(0, 0, 0.48f));
    }

    private static GrenadeLauncherScript Mechanism(WeaponRig rig)
    {
        // Holds still until 0.12 s, then turns 360 / 6 = 60 degrees by 0.32 s. The drum looks the
        // same after one chamber's step, so starting the next shot from zero again does not show.
        rig.Kick.Turn(Drum, (0.12f, Vector3.Zero), (0.32f, new Vector3(0, 0, 360f / Chambers)));
        // Reloading turns the drum once right round, back to the pose it began in.
        rig.Gesture(WeaponMotions.Tip(WeaponAnimations.Reload, 0.7f).Spin(Drum, new Vector3(0, 0, 360f)));
        return new GrenadeLauncherScript
        {
            Templates = { projectileTemplate = Grenade },
            Spawnpoints = { bulletSpawnPoint = rig.Muzzle },
            _bulletRenderer = rig.Piece(Loaded),
            _showRendererDelay = 0.3f,
            _autoReloadDelay = 0.1f,
            _shotEffect = rig.Flash(MuzzleEffects.Puff),
            _shootSound = WeaponSounds.GrenadeLauncherShot,
            _reloadSound = WeaponSounds.GrenadeLauncherReload,
        };
    }
}
