/*
 * Assembles the helicopter enemy under the object it is given. Build creates the character and its
 * root, puts a body and colliders on the root, and lets FlyerWiring.TakeWing connect movement,
 * animator and explosion. TakeWing returns the hull, and everything that should bob with the
 * machine hangs on it: the model, the pilot, the gun and the engine sound. Motion is split between
 * three owners: the movement drives the root along the route, the hover clip moves the hull, and
 * the same clip spins the two rotors inside it.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Weapons.Holders;
using static Quorvane.Content.Characters.Vehicles.VehiclePaint;

namespace Quorvane.Content.Characters.Vehicles;

/// <summary>A toy helicopter with a figure at the controls and a gun under its chin.</summary>
internal static class HelicopterRig
{
    /// <summary>
    /// Both the hover clip and the model parts use these names. If they differ, the clip no longer
    /// finds the part that it should spin.
    /// </summary>
    private const string Rotor = "Rotor";
    private const string TailRotor = "TailRotor";
    private const float Health = 30;

    /// <summary>Long enough for its gun to fire once.</summary>
    private const float HoverSeconds = 2.8f;

    /// <summary>
    /// Used for the root's first position and for the start of the first leg, so that the flight
    /// begins without a jump.
    /// </summary>
    private static readonly Vector3 Afar = new(1.5f, 3, -12);
    private static readonly Vector3 Swerve = Vectors.Right * 1.3f;

    public static void Build(SceneObject top)
    {
        var helicopter = new FlyEnemy
        {
            _dropRandomForce = new Vector3(70, 20, 30),
            _dropRandomAngularForce = new Vector3(25, 90, 45),
            _explosionLayerMask = LayerMask.Of("Ground", "Default"),
        };
        var root = top.AddCharacter(helicopter, CharacterTeam.Enemy, Health);
        root.Transform.LocalPosition = Afar;
        helicopter.CentreOn(root, Vector3.Zero);

        // Has to be on the root before TakeWing, which requires a Body there and also hands this
        // one to the movement. Unlike the kamikaze, the helicopter uses a single body for both.
        var body = root.Add(new Body { Mass = 40, Constraints = BodyConstraints.FreezeAll });
        helicopter._mainCollider = root.Add(new SphereCollider { Radius = 1.2f });

        // The main collider goes off at its death; this one is what the wreck lands on.
        root.Add(new BoxCollider { Size = new Vector3(1.5f, 1.7f, 2.6f), Centre = Vectors.Back * 0.4f });

        var hull = helicopter.TakeWing(Route(helicopter), body, Hover());
        AddModel(hull);
        // The gun hangs on the hull rather than on the root, so the muzzle rises and sinks with
        // the machine.
        helicopter.Holds(
            new FlyEnemyWeaponController
            {
                _startWeapon = EnemyGuns.Helicopter,
                _weaponRoot = hull.AddChild("Gun", new(0, -0.62f, 0.72f)).Transform,
            }
        );
        AddFeedback(helicopter, hull);
        Exposures.AddToMachine(helicopter, hull, Vector3.Zero, new Vector3(1.3f, 1.3f, 1.6f));
    }

    /// <summary>
    /// The legs join end to end: the first flies in from Afar to 1.3 m left of the centre, the next
    /// crosses to 1.3 m right, and the last comes back to where the second began, so the pair can
    /// be repeated. A leg's middle point is a control that the curve only leans towards: at a
    /// height of 1.2 m it lifts the middle of the crossing by 0.6 m. The entry leg has no wait,
    /// while the two crossings each wait for HoverSeconds.
    /// </summary>
    private static FlyEnemyMovement Route(FlyEnemy helicopter) =>
        new()
        {
            _moveSpeed = 0.11f,
            _rotationSpeed = 3,
            _isFocusOnPlayer = true,
            _movementCurve = Curve.Smooth((0, 0.35f), (0.4f, 1), (1, 0.25f)),
            _isNeedApplyRotationCurve = true,
            _rotationCurve = Curve.Smooth((0, 0), (0.25f, -0.25f), (0.8f, 0.14f), (1, 0)),
            _startSpline = helicopter.AddLeg(Afar, new Vector3(-3, 0, -6), -Swerve),
            _splines =
            [
                helicopter.AddLeg(-Swerve, Vectors.Up * 1.2f, Swerve, HoverSeconds),
                helicopter.AddLeg(Swerve, Vectors.Down, -Swerve, HoverSeconds),
            ],
        };

    /// <summary>
    /// Rotor turns are whole multiples of 360 degrees, so each round ends at the angle where it
    /// began. The hull starts 0.09 m low, is 0.09 m high after 1 s and is low again at 2 s. The
    /// tail rotor spins about X because its blades are laid along that axis.
    /// </summary>
    private static AnimationClip Hover() =>
        AnimationClip
            .Loop("Hover", 2)
            .Bobbing(0.09f)
            .Spin(Rotor, new Vector3(0, 7 * 360, 0))
            .Spin(TailRotor, new Vector3(9 * 360, 0, 0));

    private static void AddFeedback(FlyEnemy helicopter, SceneObject hull)
    {
        var top = helicopter.Object;
        hull.AddVoice(WorldSounds.Helicopter, isEngine: true);
        helicopter._fallingEffect = hull.AddSpawner(BlastEffects.FireTrail, Vectors.Up * 0.5f);
        // The wreck's explosion has full size and hangs on the top object, as does the half-size
        // burst shown at the kill. The fire trail belongs to the hull, so that it follows the
        // fall.
        helicopter._explosionEffect = top.AddSpawner(BlastEffects.Explosion);
        top.Add(
            new HitFeedback
            {
                _character = helicopter,
                _hitEffect = top.AddSpawner(ImpactEffects.ArmourSparks, scale: 1.5f),
                _killEffect = top.AddSpawner(BlastEffects.Explosion, scale: 0.5f),
                _hitSound = WorldSounds.MetalHit,
            }
        );
    }

    private static void AddModel(SceneObject hull)
    {
        hull.AddModel("Cabin", Cabin() + Tail() + Undercarriage(), StandardMaterials.Plastic);
        // Kept apart from the cabin because it needs a transparent material, and a shadow from
        // clear glass would darken the pilot.
        hull.AddModel(
                "Canopy",
                Shapes.Ellipsoid(0.76f, 0.8f, 0.82f, sides: 20).At(0, 0.2f, 0.26f).Painted(0xD8F4FF),
                Canopy
            )
            .Require<Renderer>()
            .CastsShadows = false;
        Figure.Rider(hull, CharacterColorType.Orange, Rides.Piloting, size: 0.88f, at: new Vector3(0, -0.42f, 0.3f));

        var blade =
            Shapes.TopView([(-0.07f, 0.1f), (0.07f, 0.1f), (0.17f, 1.85f), (-0.17f, 1.85f)], 0.05f).Painted(Ink)
            + Shapes.Box(0.36f, 0.06f, 0.3f).At(0, 0, 1.95f).Painted(Yellow);
        // Each rotor is an object of its own, with its hub at the origin, so that the clip can
        // turn it on the spot.
        hull.AddModel(
            Rotor,
            blade.Around(3) + Shapes.Dome(0.2f).Painted(Yellow),
            StandardMaterials.Plastic,
            new Vector3(0, 1.32f, -0.3f)
        );
        // Reuses the main blades at 0.6 times 0.38, about 0.23 of their length, and stands the
        // disc upright. The blade's outline, 1.85 m long on the main rotor, comes to about 0.42 m
        // here.
        hull.AddModel(
            TailRotor,
            blade.Around(3).Scaled(0.6f, 1, 0.6f).Scaled(0.38f).AlongX(),
            StandardMaterials.Plastic,
            new Vector3(0.18f, 0.6f, -2.6f)
        );
    }

    private static Material Canopy =>
        Assets.Once(
            nameof(Canopy),
            () =>
                new Material
                {
                    Color = Color.White.WithAlpha(0.22f),
                    Blending = Blending.Transparent,
                    Gloss = 1,
                }
        );

    private static Shape Cabin() =>
        Shapes.Dome(1, sides: 20).Scaled(0.88f, 0.72f, 1.08f).Turned(180, 0, 0).At(0, 0, 0.1f).Painted(Red)
        + Shapes.Torus(1, 0.09f, sides: 20).Scaled(0.86f, 1, 1.06f).At(0, 0, 0.1f).Painted(Cream)
        + Shapes.Ellipsoid(0.8f, 0.85f, 0.66f, sides: 18).At(0, 0.2f, -0.55f).Painted(Red)
        + Shapes.Cone(0.2f, 0.45f, topRadius: 0.08f).At(0, 1.12f, -0.3f).Painted(Slate)
        + Shapes.Sphere(0.13f).At(0.42f, -0.27f, 0.93f).AndMirrored().Painted(Yellow);

    private static Shape Tail() =>
        Shapes.Limb(new(0, 0.25f, -0.9f), new(0, 0.45f, -2.55f), 0.34f, 0.12f).Painted(Red)
        + Shapes
            .SideView([(-2.25f, 0.45f), (-2.7f, 1.15f), (-2.95f, 1.15f), (-2.75f, 0.2f)], 0.1f, bevel: 0.03f)
            .Painted(Cream)
        + Shapes.Box(1, 0.06f, 0.3f).At(0, 0.42f, -2.05f).Painted(Cream);

    /// <summary>
    /// Shapes the right side only, at positive X, and mirrors the sum at the end. A part placed on
    /// the centre line would be doubled.
    /// </summary>
    private static Shape Undercarriage()
    {
        var skid = Shapes.Tube(
            Outlines.Through(3, new(0.68f, -1, -0.8f), new(0.68f, -1, 0.6f), new(0.68f, -0.84f, 1.05f)),
            0.06f
        );
        // The second strut stands 0.85 m ahead of the first, at z 0.45, so both meet the straight
        // stretch of the skid.
        var strut = Shapes
            .Rod(new(0.45f, -0.5f, -0.4f), new(0.68f, -1, -0.4f), 0.045f)
            .Repeated(2, Vectors.Forward * 0.85f);
        var pod =
            Shapes.Capsule(0.17f, 0.85f).AlongZ().Painted(Slate)
            + Shapes.Cone(0.15f, 0.26f).AlongZ().At(0, 0, 0.46f).Painted(Yellow);
        var wing =
            Shapes.Box(0.6f, 0.09f, 0.45f).At(0.95f, -0.12f, -0.2f).Painted(Cream) + pod.At(1.2f, -0.28f, -0.15f);
        // Ink goes on before the wing is added, so the wing and its pod keep their own colours.
        return ((skid + strut).Painted(Ink) + wing).AndMirrored();
    }
}
