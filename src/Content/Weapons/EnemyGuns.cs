/*
 * Builds the guns that helicopters and tanks carry, as templates wrapped in weapon skins. A
 * property names a template and its fill method, and Issue wraps the result. The fill method calls
 * Mount for the model, animator and muzzle, then adds the weapon component, which needs the last
 * two, together with a projectile template from Shell. Both guns fire the same kind of rocket and
 * differ in its damage, speed and size.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons;

/// <summary>The guns of helicopters and tanks. Each points along +Z from its holder's weapon root.</summary>
public static class EnemyGuns
{
    /// <summary>Three of its shells kill the player.</summary>
    public static WeaponSkinReward Helicopter => Issue(Assets.Template("HelicopterGun", FillHelicopterGun));

    /// <summary>Fires once for each order. Two of its shells kill the player.</summary>
    public static WeaponSkinReward Tank => Issue(Assets.Template("TankGun", FillTankGun));

    /// <summary>
    /// The key comes from the template's name, for example HelicopterGunSkin, so two guns must not
    /// share a name. Require looks for a WeaponBase on the template, so the fill method must add a
    /// component of that type.
    /// </summary>
    private static WeaponSkinReward Issue(Template gun) =>
        Assets.Once(
            $"{gun.Name}Skin",
            () =>
                new WeaponSkinReward
                {
                    _skinInfo = new WeaponSkinInfo
                    {
                        WeaponInfo = new WeaponInfo { WeaponTemplate = gun.Require<WeaponBase>() },
                    },
                }
        );

    private static void FillHelicopterGun(SceneObject root)
    {
        // The red tip starts at 0.52, inside the steel barrel that ends at 0.62, so no gap shows.
        var barrel = Barrel(0.055f, 0.1f, 0.62f, Steel) + Barrel(0.075f, 0.52f, 0.66f, Red);
        // The barrel is moved 0.085 sideways and mirrored, which makes two. There is still one
        // muzzle, on the centre line between them at 0.7, just ahead of the tips at 0.66.
        var (animator, muzzle) = Mount(
            root,
            Shapes.Sphere(0.2f).Painted(Ink) + barrel.At(0.085f, 0, 0).AndMirrored(),
            0.7f
        );
        root.Add(
            new HelicopterWeapon
            {
                _animator = animator,
                _bulletTemplate = Shell("HelicopterShell", damage: 4f, speed: 13f, size: 1f),
                _bulletSpawnPoint = muzzle,
                _reloadTime = 2.4f,
                _isAutoTargetingPlayer = true,
                _shotEffect = muzzle.Object.AddSpawner(MuzzleEffects.Flash, scale: 5f),
                _shootSound = WeaponSounds.EnemyRocket,
            }
        );
    }

    private static void FillTankGun(SceneObject root)
    {
        // The three sections overlap, 0.3 to 0.35 and 1.15 to 1.3, so the barrel looks whole. The
        // tip ends at 1.45, a little short of the muzzle at 1.5.
        var barrel = Round(0.19f, 0f, 0.35f, Ink) + Barrel(0.12f, 0.3f, 1.3f, Slate) + Barrel(0.18f, 1.15f, 1.45f, Red);
        var (animator, muzzle) = Mount(root, barrel, 1.5f);
        // Templates and Spawnpoints are filled in by nested initialisers, which set members on the
        // objects the component already holds and don't create new ones.
        root.Add(
            new GrenadeLauncherScript
            {
                _animator = animator,
                Templates = { projectileTemplate = Shell("TankShell", damage: 5f, speed: 15f, size: 1.3f) },
                Spawnpoints = { bulletSpawnPoint = muzzle },
                _autoReloadDelay = -1f,
                _shotEffect = muzzle.Object.AddSpawner(MuzzleEffects.Blast, scale: 6f),
                _shootSound = WorldSounds.TankShot,
            }
        );
    }

    /// <summary>
    /// Length places the muzzle and also scales the recoil, so a longer gun kicks back further.
    /// </summary>
    private static (Animator Animator, Transform Muzzle) Mount(SceneObject root, Shape shape, float length)
    {
        root.AddModel(WeaponMotions.Model, shape, StandardMaterials.Plastic);
        // Idle is added first because the firing state needs it as the target of its transition.
        // Firing returns to it at the end of the motion.
        var machine = new StateMachine();
        var idle = machine.Add("Idle");
        // The first recoil value is a fifth of the length: 0.14 for the helicopter's 0.7 and 0.3
        // for the tank's 1.5.
        machine.Add(WeaponMotions.Fire(new Recoil(length * 0.2f, 0f, 0.6f))).To(idle).AtEnd();
        // The muzzle is a child of the root, not of the model, and lies straight ahead along the
        // forward axis.
        return (
            root.Add(new Animator { Machine = machine }),
            root.AddChild("Muzzle", Vectors.Forward * length).Transform
        );
    }

    /// <summary>A rocket slow enough to be seen coming. It meets nothing but the player.</summary>
    private static BulletBase Shell(string name, float damage, float speed, float size) =>
        Assets
            .Template(
                name,
                root =>
                {
                    // Modelled upright, with the nose at +0.13 and four fins at -0.18 on the Y
                    // axis. AlongZ later turns it to the direction the guns point.
                    var rocket =
                        Shapes.Capsule(0.11f, 0.5f).Painted(Ink)
                        + Shapes.Dome(0.112f).Scaled(1, 1.5f, 1).At(0, 0.13f, 0).Painted(Red)
                        + Shapes.Box(0.12f, 0.14f, 0.02f).At(0.13f, -0.18f, 0).Around(4).Painted(Brass);
                    // At a steady speed, the four seconds before removal allow a helicopter shell
                    // 13 x 4 = 52 units of flight and a tank shell 60. The explosion's scale is
                    // fixed and does not grow with the shell.
                    var shell = new DirectionalHelicopterBullet
                    {
                        _speed = speed,
                        _destroyDelay = 4f,
                        _damageInfo = ProjectileRig.Damage(damage, force: 0f, DamageType.Explosion),
                        _breakFlyLayers = LayerMask.Of("Player"),
                        _hitEffect = root.AddSpawner(BlastEffects.Explosion, scale: 0.3f),
                        _hitSound = WorldSounds.Explosion,
                    };
                    // Size scales both the rocket and its trail: the tank's 1.3 gives a trail of
                    // 0.26 where the helicopter's is 0.2.
                    root.AddProjectile(shell, rocket.AlongZ().Scaled(size)).Trailing(0xffa040, 0.2f * size, 0.3f);
                    // Copied from the layers set above, so that what stops the shell and what it
                    // can hit stay the same. It comes after AddProjectile, so this value stands
                    // whatever that call sets.
                    shell._hitLayers = shell._breakFlyLayers;
                }
            )
            .Require<BulletBase>();
}
