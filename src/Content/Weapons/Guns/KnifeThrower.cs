/*
 * Defines the thrown-knife weapon: its design, the knives seen in the hand and the projectile that
 * leaves it. The design hands over two callbacks, Model for the visible pieces and Mechanism for
 * the controller and the kick animation. Both the fan in the hand and the projectile are built
 * from the Blade shape. Model and Mechanism must agree on the piece name in Next, and ThrowSeconds
 * ties the animation to the controller's delay.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>A fistful of throwing knives, which cut whoever they kill.</summary>
public static class KnifeThrower
{
    private const string Next = "Next";
    private const float ThrowSeconds = 0.06f;

    /// <summary>
    /// Design's initialiser reads this, and static initialisers run from top to bottom, so it has
    /// to stay above Design. Below it, Grip would get the default vector.
    /// </summary>
    private static readonly Vector3 Fist = new(0, -0.06f, 0);

    public static WeaponDesign Design { get; } =
        new("KnifeThrower", "Knives")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = 0.2f,
            Position = new Vector3(0.1f, -0.31f, 0.76f),
            Grip = Fist,
            // A throw is a kick the other way.
            Recoil = new Recoil(-0.14f, -55f, 0.34f),
        };

    /// <summary>A knife held by its handle at the origin, point up and flat side forward.</summary>
    private static Shape Blade =>
        Shapes
            .Extrude([(-0.014f, 0.06f), (0.014f, 0.06f), (0.032f, 0.12f), (0, 0.26f), (-0.032f, 0.12f)], 0.014f, 0.006f)
            .Painted(Color.Hex(Steel), Color.Hex(White))
        + Shapes.Box(0.06f, 0.014f, 0.024f).At(0, 0.06f, 0).Painted(Brass)
        + Shapes.Cylinder(0.013f, 0.12f, sides: 8).Painted(Violet)
        + Band(0.019f, 0.006f, 0, Brass).At(0, -0.078f, 0);

    private static Knife Knife => Assets.Template("Knife", FillKnife).Require<Knife>();

    /// <summary>
    /// Blade's point is at height 0.26, so lowering it by 0.16 and doubling it leaves the point 0.2
    /// ahead of the projectile's origin, with the handle trailing behind.
    /// </summary>
    private static void FillKnife(SceneObject root) =>
        root.AddProjectile(
                new Knife
                {
                    _speed = 38f,
                    _rotationSpeed = 30f,
                    _raycastRadius = 0.15f,
                    _destroyDelay = 5f,
                    _damageInfo = ProjectileRig.Damage(10f, force: 40f, DamageType.Cutting) with { SliceForce = 3f },
                    _hitEffect = root.AddSpawner(ImpactEffects.Strike, scale: 0.7f),
                    _hitSound = WeaponSounds.KnifeHit,
                    // Not on the root, whose trigger would make it cut whatever it passes.
                    _knifeSlicer = root.AddChild("Edge")
                        .Add(new KnifeBodySlicer { EdgeDirection = new Vector3(1f, -0.4f, 0f) }),
                },
                Blade.At(0, -0.16f, 0).Scaled(2f).Turned(0, 90, 0).AlongZ(),
                StandardMaterials.Polished
            )
            .Touching()
            .Trailing(0xe0d4ff, 0.12f, 0.12f);

    private static void Model(SceneObject hand)
    {
        // The fan angle is applied first, about the handle, and the shared tilt after it, so the
        // three knives spread in one common plane. The move to the fist comes last, or the turns
        // would swing the knives away from it.
        static Shape Fanned(float degrees) => Blade.Turned(0, 0, degrees).Turned(0, -40, 0).Turned(32, 0, 0).At(Fist);

        hand.AddModel(Next, Fanned(0), StandardMaterials.Polished);
        hand.AddModel("Spares", Fanned(-27) + Fanned(27), StandardMaterials.Polished, new Vector3(0, -0.012f, -0.008f));
    }

    private static KnifeController Mechanism(WeaponRig rig)
    {
        // The next knife is full size at 0.06 s, when the controller's delay ends, and gone by
        // 0.07 s, so it seems to become the projectile. It stays at zero until 0.22 s and has
        // grown back by 0.34 s. The spares are a separate piece and stay in view.
        rig.Kick.Scale(Next, (ThrowSeconds, 1f), (ThrowSeconds + 0.01f, 0f), (0.22f, 0f), (0.34f, 1f));
        return new KnifeController
        {
            _knifeTemplate = Knife,
            _spawnKnifePoint = rig.SteadyMuzzle(),
            _throwDelay = ThrowSeconds,
            _shootSound = WeaponSounds.KnifeThrow,
        };
    }
}
