/*
 * Assembles the tank enemy, which stands still and turns only its turret towards its target. Build
 * makes the character, then AddParts creates hull, tracks and turret as separate bodies and
 * returns the turret, on which the movement, the gun and the exposure depend. FillMachine supplies
 * the states idle, alarm and firing; the firing clip raises the Ready key, and the handler on the
 * root translates it into the event that reports the tank ready. The movement owns the turret's
 * rotation while the clips move only the dome inside it, so the two never write to the same
 * object.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Core.AnimationRelays;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Weapons.Holders;
using static Quorvane.Content.Characters.Vehicles.VehiclePaint;

namespace Quorvane.Content.Characters.Vehicles;

/// <summary>A toy tank with a figure in the hatch. It comes apart into hull, turret and tracks.</summary>
internal static class TankRig
{
    /// <summary>
    /// Dome and Lamp link clips to model parts, and Ready links the clip's event to the handler in
    /// Build. Each has to be the same on both sides.
    /// </summary>
    private const string Dome = "Dome";
    private const string Lamp = "Lamp";
    private const string Ready = "Ready";
    private const float Health = 40;
    private const float PartMass = 30;
    private const float SecondsBetweenShots = 3.6f;

    public static void Build(SceneObject top)
    {
        // The force grows with the mass of a part, here 5 times 30, or 150, so a change of
        // PartMass keeps the ratio between them.
        var tank = new Tank { _destroyForce = 5 * PartMass };
        var root = top.AddCharacter(tank, CharacterTeam.Enemy, Health);
        tank.CentreOn(root, Vectors.Up * 1.3f);
        var body = tank._hipsRigidbody = root.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        tank._mainCollider = root.Add(
            new BoxCollider { Size = new Vector3(2.5f, 2.7f, 2.9f), Centre = Vectors.Up * 1.35f }
        );
        tank.AddPart(root, LayersNames.Character);

        var turret = AddParts(tank, root);
        // The body is frozen, and the turret alone is given to the movement to rotate. The gun
        // hangs on that turret and therefore aims with it.
        tank.Moves(new StaticCharacterMovement { _rotateTransform = turret.Transform, _rotationSpeed = 3 }, body);
        tank.Holds(
            new TankWeaponController
            {
                _weapon = EnemyGuns.Tank,
                _weaponRoot = turret.AddChild("Gun", new(0, 0.3f, 0.62f)).Transform,
            }
        );
        // The animator sits on the root, above the dome and the lamp that its clips name, and
        // beside the handler for their keys.
        tank._animator = root.Add(new Animator { Machine = Assets.Once<StateMachine>("Tank", FillMachine) });
        root.Add(
            new AnimationKeysEventHandler
            {
                _infos = [new() { Key = Ready, EventKey = AnimationEventKeys.StaticCharacterReady }],
            }
        );

        AddFeedback(tank, top);
        Exposures.AddToMachine(tank, turret, Vectors.Down * 0.2f, new Vector3(1.6f, 1.3f, 1.7f));
    }

    /// <summary>It is on target from the first tap on, so only what follows "Detect" may give the order to fire.</summary>
    private static void FillMachine(StateMachine machine)
    {
        // The moment of the shot, 2.6 s into a loop of 3.6 s. The second after it leaves room for
        // the recoil, which ends at 3.1 s. The warning starts 0.9 s before it, so
        // SecondsBetweenShots must not fall below 1.9, or the first keys would lie before zero.
        const float Fire = SecondsBetweenShots - 1;
        var idle = machine.Add(
            AnimationClip
                .Loop("Idle", 0.2f)
                .Move(Dome, (0, Vector3.Zero), (0.1f, Vectors.Up * 0.012f), (0.2f, Vector3.Zero))
        );
        // One hop that ends at rest, so the firing clip can take over without a jump.
        var alarm = machine.Add(
            AnimationClip
                .Once("Alarm", 0.5f)
                .Move(
                    Dome,
                    (0, Vector3.Zero),
                    (0.18f, Vectors.Up * 0.3f),
                    (0.36f, Vectors.Down * 0.05f),
                    (0.5f, Vector3.Zero)
                )
        );
        // The lamp blinks three times, lit from 1.7 to 1.9 s, from 2.05 to 2.25 s and from 2.4 to
        // 2.6 s, while the dome squashes down. At 2.6 s the lamp goes out and Ready is raised; the
        // dome then springs up by 2.7 s.
        var firing = machine.Add(
            AnimationClip
                .Loop("Firing", SecondsBetweenShots)
                .Stretch(
                    Dome,
                    (0, Vector3.One),
                    (Fire - 0.9f, Vector3.One),
                    (Fire, new(1.14f, 0.86f, 1.14f)),
                    (Fire + 0.1f, new(0.94f, 1.14f, 0.94f)),
                    (Fire + 0.5f, Vector3.One)
                )
                .Activate(
                    Lamp,
                    (0, false),
                    (Fire - 0.9f, true),
                    (Fire - 0.7f, false),
                    (Fire - 0.55f, true),
                    (Fire - 0.35f, false),
                    (Fire - 0.2f, true),
                    (Fire, false)
                )
                .Event(Fire, Ready)
        );
        idle.To(alarm).On(Tank.DetectParameterName);
        // Both conditions have to hold: the hop has finished and the tank is focused. Until then
        // it rests in the alarm state. Nothing leads out of firing, which repeats.
        alarm.To(firing).AtEnd().When(Tank.IsFocusedParameterName);
    }

    private static void AddFeedback(Tank tank, SceneObject top)
    {
        tank._destroyEffect = top.AddSpawner(BlastEffects.Explosion, Vectors.Up * 1.2f, scale: 1.2f);
        top.Add(
            new HitFeedback
            {
                _character = tank,
                _hitEffect = top.AddSpawner(ImpactEffects.ArmourSparks, scale: 1.5f),
                _hitSound = WorldSounds.MetalHit,
                _killSound = WorldSounds.BigExplosion,
            }
        );
    }

    private static SceneObject AddParts(Tank tank, SceneObject root)
    {
        Part("Hull", new Vector3(0, 0.72f, 0), new Vector3(1.2f, 0.7f, 2.3f)).Show(Hull(), StandardMaterials.Plastic);
        // The side is -1 or 1 and becomes the sign of X, so the tracks stand at -0.92 and 0.92 m.
        foreach (var side in (int[])[-1, 1])
            Part(
                    side < 0 ? "LeftTrack" : "RightTrack",
                    new Vector3(side * 0.92f, 0.42f, 0),
                    new Vector3(0.55f, 0.8f, 2.6f)
                )
                .Show(Track(), StandardMaterials.Plastic);

        // The turret's origin is at its base, because the movement turns it there and its shape
        // grows upwards to about 0.7 m. The collider is therefore raised by 0.36 m to cover that
        // height.
        var turret = Part("Turret", new Vector3(0, 1.15f, 0), new Vector3(1.3f, 0.7f, 1.3f), Vectors.Up * 0.36f);
        var dome = turret.AddModel(Dome, Turret(), StandardMaterials.Plastic);
        // The glowing lamps share their centres with the red ones painted on the turret but are
        // larger, 0.17 against 0.12 m, so they cover them when switched on. They start hidden, and
        // the firing clip shows them.
        dome.AddModel(
                Lamp,
                Shapes.Sphere(0.17f).At(0.5f, 0.52f, 0.42f).AndMirrored().Painted(0xFFF04A),
                StandardMaterials.Glow
            )
            .SetActive(false);
        // The rider belongs to the dome, so it hops and squashes along with it.
        Figure.Rider(dome, CharacterColorType.Red, Rides.Commanding, size: 0.85f, at: new Vector3(0, 0.02f, -0.05f));
        return turret;

        // Kinematic bodies keep the parts in place under the root while the tank is whole. Each
        // part has its own collider, with the centre given relative to the part and not to the
        // root.
        SceneObject Part(string name, Vector3 at, Vector3 size, Vector3 centre = default)
        {
            var part = root.AddChild(name, at);
            part.Add(
                new Body
                {
                    Mass = PartMass,
                    IsKinematic = true,
                    AngularDrag = 0.6f,
                }
            );
            part.Add(new BoxCollider { Size = size, Centre = centre });
            tank.AddPart(part, LayersNames.Ragdoll);
            return part;
        }
    }

    /// <summary>
    /// The star lies on the sloping front plate: the outline runs there from (1.35, 0.02) to (0.85,
    /// 0.45), and its middle is close to the star's z of 1.1 and y of 0.25.
    /// </summary>
    private static Shape Hull() =>
        Shapes
            .SideView(
                new (float, float)[]
                {
                    (-1.2f, -0.35f),
                    (0.95f, -0.35f),
                    (1.35f, 0.02f),
                    (0.85f, 0.45f),
                    (-1.15f, 0.45f),
                }.Rounded(0.15f),
                1.4f,
                bevel: 0.05f
            )
            .Painted(Olive)
        + Shapes.Box(0.66f, 0.1f, 2.5f, bevel: 0.04f).At(0.92f, 0.2f, 0).AndMirrored().Painted(Olive)
        + Shapes.Extrude(Outlines.Star(0.24f, 0.11f), 0.04f).Turned(-48, 0, 0).At(0, 0.25f, 1.1f).Painted(Cream)
        + Shapes.Cylinder(0.12f, 0.16f).AlongZ().At(0.92f, 0.35f, 1.08f).AndMirrored().Painted(Yellow)
        + Shapes.Pipe(0.1f, 0.06f, 0.6f, sides: 10).At(0.45f, 0.6f, -1.05f).AndMirrored().Painted(Slate);

    private static Shape Track()
    {
        var cleat = Shapes.Box(0.58f, 0.07f, 0.12f).At(0, 0.39f, 0);
        // Five cleats fan round one end at 30, 60, 90, 120 and 150 degrees, leaving the top and
        // bottom bare. Turning happens about the origin, so the fan is moved out to the end of the
        // track only afterwards.
        var end = Shape.Combine(Enumerable.Range(1, 5).Select(i => cleat.Turned(30 * i, 0, 0))).At(0, 0, 0.92f);
        var wheel =
            Shapes.Cylinder(0.27f, 0.6f).Painted(Slate) + Shapes.Cylinder(0.11f, 0.66f, sides: 8).Painted(Yellow);
        // The rear cleats are the front ones turned by 180 degrees. Ink is applied before the
        // wheels join, so they keep their colours. The four wheels stand at z -0.9, -0.3, 0.3 and
        // 0.9, and are wider than the belt, 0.6 m with hubs of 0.66 against 0.54, so they show on
        // both sides.
        return (
                Shapes.SideView(
                    [.. Outlines.Arc(0.39f, -90, 90, 6, x: 0.92f), .. Outlines.Arc(0.39f, 90, 270, 6, x: -0.92f)],
                    0.54f,
                    bevel: 0.04f
                )
                + end
                + end.Turned(0, 180, 0)
            ).Painted(Ink) + wheel.AlongX().At(0, 0, -0.9f).Repeated(4, Vectors.Forward * 0.6f);
    }

    /// <summary>
    /// The cream band has a radius of 0.815 m at the height where the wall is widest, 0.8 m, so it
    /// stands out by 0.015 m and is not buried in it.
    /// </summary>
    private static Shape Turret() =>
        Shapes.Lathe([(0.72f, 0), (0.8f, 0.14f), (0.78f, 0.38f), (0.64f, 0.6f), (0.4f, 0.7f)], sides: 20).Painted(Olive)
        + Shapes.Cylinder(0.815f, 0.1f, sides: 20).At(0, 0.14f, 0).Painted(Cream)
        + Shapes.Torus(0.33f, 0.07f).At(0, 0.71f, -0.05f).Painted(Slate)
        + Shapes.Cylinder(0.34f, 0.07f).Turned(72, 0, 0).At(0, 1.02f, -0.52f).Painted(Olive)
        + Shapes.Sphere(0.12f).At(0.5f, 0.52f, 0.42f).AndMirrored().Painted(Red);
}
