/*
 * Builds the arrow that the crossbow fires, and the bare shaft that is also shown lying on the
 * bow. Fill makes the arrow, turns the root into a projectile, and then uses the body and root
 * that the arrow holds after that step. AddBalloon hangs a chain from that body: arrow, knot,
 * balloon, with a skinned cord drawn between the last two. The chain starts switched off and the
 * balloon small, while the arrow carries the sizes and times for letting it out.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons.Guns;

/// <summary>The crossbow's arrow, with its rope, its balloon and its charge.</summary>
public static class BalloonArrow
{
    /// <summary>Heavy enough beside a body's bones for the joints between them to hold firm.</summary>
    private const float LinkMass = 3f;

    /// <summary>An arrow with its point at the origin.</summary>
    public static Shape Shaft
    {
        get
        {
            // The outline stands a little off the axis and is repeated four times; the 45 degree
            // turn puts the vanes on the diagonals. AlongZ comes after that, because the ring is
            // built around the upright axis.
            var vane = Shapes.Extrude([(0.004f, 0), (0.034f, -0.02f), (0.034f, 0.035f), (0.004f, 0.075f)], 0.004f);
            return Round(0.008f, -0.46f, -0.05f, White, 8)
                + Shapes.Cone(0.022f, 0.07f, sides: 8).AlongZ().At(0, 0, -0.035f).Painted(Steel)
                + Shapes.Ellipsoid(0.024f, 0.024f, 0.036f, 10).At(0, 0, -0.12f).Painted(Red)
                + vane.Around(4).Turned(0, 45, 0).AlongZ().At(0, 0, -0.45f).Painted(Pink);
        }
    }

    public static Template Template => Assets.Template("BalloonArrow", Fill);

    private static void Fill(SceneObject root)
    {
        // AddBomb runs while this initializer is evaluated, before the projectile exists, so it
        // may rely on the root alone.
        var arrow = new Arrow
        {
            _speed = 48f,
            _raycastRadius = 0.14f,
            _destroyDelay = 6f,
            _damageInfo = ProjectileRig.Damage(10f, force: 15f),
            _hitEffect = root.AddSpawner(ImpactEffects.Strike),
            _hitSound = WeaponSounds.ArrowHit,
            _killEffectSpawner = root.AddSpawner(RewardEffects.Confetti, scale: 0.6f),
            _bomb = AddBomb(root),
            _ballScale = Vector3.One,
            _scaleDuration = 0.4f,
            _ropeLenght = 1.1f,
            _pickupDelay = 0.4f,
            _flightDuration = 2.1f,
            _freeForce = 7f,
            _armorForce = 12f,
            _force = 720f,
        };
        // Scaling about the origin leaves the point where it is, and the shift then sets it 0.1
        // ahead of the root. The shaft behind it is 0.46 * 1.7, about 0.78 long.
        root.AddProjectile(arrow, Shaft.Scaled(1.7f).At(0, 0, 0.1f)).Touching().Trailing(0xffc0e0, 0.06f, 0.14f);
        arrow._arrowModel = arrow._root.Object;

        // The arrow is the brake: once it lets go, the balloon floats away.
        (arrow._rigidbody!.Mass, arrow._rigidbody.Drag) = (LinkMass, 14f);
        // Unlike the knot's joint, this one is given no connected body here.
        arrow._joint = root.Add(new BallJoint { ConnectedAnchor = Vector3.Zero });
        AddBalloon(arrow);
    }

    private static ExplodeObject AddBomb(SceneObject root)
    {
        // Both activation flags are off, so touching something does not set the charge off; the
        // arrow keeps it in _bomb. Its own child object also carries the explosion spawner.
        var bomb = root.AddChild("Bomb");
        return bomb.Add(
            new ExplodeObject
            {
                _activateOnTrigger = false,
                _activateOnCollision = false,
                _explodeRadius = 1.6f,
                _damageInfo = ProjectileRig.Damage(10f, force: 120f, DamageType.Explosion),
                _explodeEffect = bomb.AddSpawner(BlastEffects.Explosion, scale: 0.5f),
                _cameraShakeInfo = CameraShakeInfo.Default with { Amount = 0.02f },
                _activateSound = BodySounds.BalloonPop,
            }
        );
    }

    /// <summary>
    /// Needs arrow._rigidbody, so it must follow AddProjectile; earlier, the knot would be joined
    /// to null.
    /// </summary>
    private static void AddBalloon(Arrow arrow)
    {
        var rope = arrow._ropeRoot = arrow.Object.AddChild("Rope");
        // Switched off at the top of the chain, so knot, balloon and cord start inactive along
        // with it.
        rope.SetActive(false);

        var knot = rope.AddChild("Knot");
        arrow._ropeDownRigidbody = knot.Add(new Body { Mass = LinkMass, UsesGravity = false });
        arrow._ropeDownJoint = knot.Add(
            new BallJoint { ConnectedBody = arrow._rigidbody, ConnectedAnchor = Vector3.Zero }
        );

        var balloon = rope.AddModel("Balloon", Balloon(), StandardMaterials.Plastic);
        // Starts at 0.15 of its size; _ballScale holds the full size of one.
        balloon.Transform.LocalScale = new Vector3(0.15f);
        arrow._ball = balloon.Add(
            new Body
            {
                Mass = LinkMass,
                UsesGravity = false,
                Drag = 1f,
                Constraints = BodyConstraints.FreezeRotation,
            }
        );
        // Starts almost closed, at 0.01, against the 1.1 held in _ropeLenght.
        arrow._ballJoint = balloon.Add(
            new RopeJoint
            {
                ConnectedBody = arrow._ropeDownRigidbody,
                ConnectedAnchor = Vector3.Zero,
                Length = 0.01f,
            }
        );

        // The order of the bones matters: Cord gives index 0 to the lower end and 1 to the upper.
        arrow._ropeSkinnedMeshRenderer = rope.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Cord(),
                Bones = [knot.Transform, balloon.Transform],
                SharedMaterial = StandardMaterials.Matt,
            }
        );
    }

    /// <summary>
    /// The warp widens the top and narrows the bottom, by 1.16 and 0.84 at the ends. It reads
    /// heights from the ellipsoid's centre, so it has to come before the lift. The lift leaves the
    /// origin at the neck, where the cord ends.
    /// </summary>
    private static Shape Balloon() =>
        Shapes
            .Ellipsoid(0.5f, 0.58f, 0.5f, 18)
            .Warped(point => point * new Vector3(1 + point.Y * 0.28f, 1, 1 + point.Y * 0.28f))
            .At(0, 0.64f, 0)
            .Painted(Color.Hex(Red), Color.Hex(Pink))
        + Shapes.Cone(0.08f, 0.12f, 0.03f, 8).At(0, 0.04f, 0).Painted(Red);

    /// <summary>A cord whose lower end follows the first bone and whose upper end the second.</summary>
    private static Mesh Cord()
    {
        var cord = Shapes.Rod(Vector3.Zero, Vectors.Up, 0.022f, 6).Painted(White).ToMesh();
        cord.BoneWeights = [.. cord.Vertices.Select(vertex => new BoneWeight(vertex.Y < 0.5f ? 0 : 1))];
        // The second pose moves the cord's top from height 1 to the bone's own origin, so that end
        // lands on the balloon's neck at whatever scale the balloon has.
        cord.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vectors.Down)];
        return cord;
    }
}
