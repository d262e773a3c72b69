/*
 * Describes a gun that throws bouncing, timed balls: its look, its firing parts and the ball
 * itself. Design hands over Model and Mechanism as methods, so making the design runs neither.
 * Model builds the named pieces on the gun, and Mechanism then animates the hopper by that same
 * name and returns the weapon. The weapon's template comes from Ball, whose content FillBall puts
 * together.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A gumball machine with a grip. Its balls stick, tick and burst.</summary>
public static class BallGun
{
    private const string Balls = "Balls";
    /// <summary>
    /// Goes to both the recoil and the reload time, so a new firing rate keeps the two in step.
    /// </summary>
    private const float SecondsBetweenBalls = 0.2f;

    /// <summary>
    /// The hopper and the thrown balls draw on this one list. Model takes an index modulo its
    /// length, so colours may be added, but an empty list would divide by zero.
    /// </summary>
    private static readonly uint[] BallColours = [Red, Brass, Green, Blue, Pink, Violet];

    public static WeaponDesign Design { get; } =
        new("BallGun", "Ball gun")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.42f,
            Position = new Vector3(0.13f, -0.4f, 0.95f),
            CantDegrees = 15f,
            Support = new Vector3(0, -0.04f, 0.26f),
            Recoil = new Recoil(0.04f, 4f, SecondsBetweenBalls),
        };

    private static BulletBase Ball => Assets.Template("StickyBall", FillBall).Require<BulletBase>();

    private static void FillBall(SceneObject root)
    {
        var ball = new BallBullet
        {
            // A third of its speed in metres a second.
            _speed = 12f,
            _isStaticRaycastDistance = true,
            _raycastDistance = 0.75f,
            _raycastRadius = 0.15f,
            _destroyDelay = 2.5f,
            _colors = [.. BallColours.Select(Color.Hex)],
            _explosionTimer = 0.55f,
            _timerSound = WeaponSounds.BallTimer,
            _explosionSound = WeaponSounds.BallBurst,
            _blinkingEffect = root.AddSpawner(BlastEffects.Blinking, isAttached: true),
            _explosionEffect = root.AddSpawner(FigureEffects.RainbowBurst, scale: 0.6f),
        };
        // This has to come before the line that fetches the renderer, which goes through
        // ball._root.
        root.AddProjectile(ball, Shapes.Sphere(0.11f, 12))
            .Thrown(0.11f, bounciness: 0.65f, friction: 0.6f)
            .Trailing(0xffffff, 0.1f, 0.08f);
        ball._renderer = ball._root.Require<MeshRenderer>();
    }

    private static void Model(SceneObject gun)
    {
        // Pairs of radius and height. The profile climbs the outside to 0.076, turns over the lip
        // and comes back down inside to 0.036, which gives the brass bell a wall and a hollow
        // mouth.
        var bell = Shapes.Revolve([
            (0.032f, 0),
            (0.042f, 0),
            (0.046f, 0.05f),
            (0.076f, 0.1f),
            (0.066f, 0.104f),
            (0.036f, 0.055f),
        ]);
        var body =
            Shapes.Capsule(0.058f, 0.3f).AlongZ().At(0, 0, 0.06f).Painted(Pink)
            + Barrel(0.04f, 0.18f, 0.34f, White)
            + Band(0.041f, 0.008f, 0.23f, Blue).Repeated(3, new Vector3(0, 0, 0.035f))
            + bell.AlongZ().At(0, 0, 0.32f).Painted(Brass)
            + Shapes.Cylinder(0.05f, 0.03f).At(0, 0.058f, 0.07f).Painted(Brass)
            + Shapes.Dome(0.03f).At(0, 0.205f, 0.07f).Painted(Brass)
            + Grip(Blue).At(0, -0.01f, 0);
        // Integer division splits the 13 balls into two rings of six and one on top. Index 7 is in
        // ring 1: height 0.01, angle 420 + 30 = 450, that is 90 degrees, half a step off the ring
        // below. Index 12 sits on the axis at height 0.05.
        var balls = Enumerable
            .Range(0, 13)
            .Select(index =>
                Shapes
                    .Sphere(0.023f, 8)
                    .At(index == 12 ? 0 : 0.044f, 0.04f * (index / 6) - 0.03f, 0)
                    .Turned(0, index * 60 + index / 6 * 30, 0)
                    .Painted(BallColours[(index + index / 6 * 2) % BallColours.Length])
            );

        // Shared by balls and globe, so they stay concentric. The lowest ring reaches about 0.053
        // + 0.023 = 0.076 from this centre, just inside the 0.08 globe.
        var hopper = new Vector3(0, 0.133f, 0.07f);
        gun.AddModel("Body", body, StandardMaterials.Plastic);
        gun.AddModel(Balls, Shape.Combine(balls), StandardMaterials.Plastic, hopper);
        gun.AddModel("Globe", Shapes.Sphere(0.08f, 16), StandardMaterials.Glass, hopper);
    }

    private static BallWeapon Mechanism(WeaponRig rig)
    {
        // 60 degrees is one place in a ring of six, so the balls come to rest where their
        // neighbours were.
        rig.Kick.Spin(Balls, new Vector3(0, 60f, 0));
        rig.KeepsKicking(WeaponAnimations.Shot);
        return new BallWeapon
        {
            _bulletTemplate = Ball,
            // Lobbed just enough to be back on the line of sight at fighting distance.
            _bulletSpawnPoint = rig.SteadyMuzzle(degreesUp: 2.2f),
            _bulletsPool = WeaponRig.Pool(14),
            _reloadTime = SecondsBetweenBalls,
            _shootSound = WeaponSounds.BallGunShot,
            _shotEffect = rig.Flash(MuzzleEffects.Puff, scale: 0.6f),
        };
    }
}
