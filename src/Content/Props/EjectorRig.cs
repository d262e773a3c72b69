/*
 * Puts together a still frame, a moving plate, a trigger sphere and the obstacle that answers it.
 * The clips move the plate by its name, and the top and spring ride along as its children. Build
 * adds these before MakeHazard, which puts the tree as it then stands on the obstacle layer. The
 * state machine is filled under one asset name and starts the fling on the obstacle's activation
 * trigger.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Content.Props;

/// <summary>A sprung plate flush with the ground, in hazard stripes, that flings up whoever steps on it.</summary>
internal static class EjectorRig
{
    /// <summary>
    /// Names both the part and the clips' target; the two must agree or the plate stays still.
    /// </summary>
    private const string Plate = "Plate";
    private const float Side = 1.9f;
    /// <summary>
    /// The sphere's centre is 1 up, so its lowest point is 0.1 above the ground. A radius of 1
    /// would touch the floor.
    /// </summary>
    private const float Reach = 0.9f;

    public static void Build(SceneObject root)
    {
        root.AddModel("Frame", Frame(), StandardMaterials.Plastic);
        var plate = root.AddPart(Plate);
        plate.AddModel("Top", Top(), StandardMaterials.Plastic);
        // Hung beneath the top, so that it comes into view as the plate rises.
        plate.AddModel("Spring", Spring(), StandardMaterials.Polished).Transform.LocalPosition = Vectors.Down * 0.6f;

        // Clear of the ground, or the floor it stands on would set it off.
        var sphere = root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = Reach,
                Centre = Vectors.Up * 1.0f,
            }
        );
        root.MakeHazard();
        root.Add(
            new EjectorPlatformObstacle
            {
                _collider = sphere,
                _damageInfo = new DamageInfo
                {
                    DamageType = DamageType.Default,
                    Damage = 1000,
                    Force = 160,
                    ForceDirection = Vectors.Up,
                    AdditionalDirection = Vectors.Up * 0.6f,
                },
                _animator = root.Add(new Animator { Machine = Assets.Once<StateMachine>("Ejector", FillMachine) }),
                _activateSound = WorldSounds.Ejector,
                _killEnemySound = BodySounds.Hit,
            }
        );
    }

    private static void FillMachine(StateMachine machine)
    {
        var rest = machine.Add(AnimationClip.Loop("Rest", 1).Move(Plate, (0, Vector3.Zero), (1, Vector3.Zero)));
        // The plate shoots up 0.75 in 0.07 seconds and sinks back to 0.12, not to zero. No
        // transition leads out of this state, so a sprung plate stays a little raised. It narrows
        // as it stretches, which keeps its bulk about even: 0.9 × 1.25 × 0.9 is close to 1.
        var fling = machine.Add(
            AnimationClip
                .Once("Fling", 0.9f)
                .Move(
                    Plate,
                    (0, Vector3.Zero),
                    (0.07f, Vectors.Up * 0.75f),
                    (0.2f, Vectors.Up * 0.6f),
                    (0.9f, Vectors.Up * 0.12f)
                )
                .Stretch(
                    Plate,
                    (0, Vector3.One),
                    (0.07f, new Vector3(0.9f, 1.25f, 0.9f)),
                    (0.22f, new Vector3(1.05f, 0.95f, 1.05f)),
                    (0.4f, Vector3.One)
                )
        );
        rest.To(fling).On(ObstacleBase.ActivateAnimation);
    }

    private static Shape Frame() =>
        Shapes.Box(Side + 0.3f, 0.1f, Side + 0.3f, bevel: 0.04f).At(0, 0.05f, 0).Painted(0x353A52)
        + Shapes
            .Box(0.22f, 0.14f, 0.22f, bevel: 0.03f)
            .At((Side + 0.1f) / 2, 0.07f, (Side + 0.1f) / 2)
            .Around(4)
            .Painted(0xFFC82E);

    private static Shape Top()
    {
        // Its underside is at 0.12, the top of the plate, so it lies on the surface instead of
        // within it.
        var stripe = Shapes.Box(0.22f, 0.03f, Side * 1.3f).Turned(0, 45, 0).At(0, 0.135f, 0);
        // Seven stripes, from -1.26 to 1.26, run past the plate's edges so that its corners are
        // covered too.
        var stripes = Shape.Combine(Enumerable.Range(-3, 7).Select(i => stripe.At(i * 0.42f, 0, 0)));
        // Points outside are pushed to the border, not cut away: with a side of 1.9 the limit is
        // 0.85, so x = 1.2 becomes 0.85.
        var clipped = stripes.Warped(point =>
            point with
            {
                X = Math.Clamp(point.X, -Side / 2 + 0.1f, Side / 2 - 0.1f),
                Z = Math.Clamp(point.Z, -Side / 2 + 0.1f, Side / 2 - 0.1f),
            }
        );
        return Shapes.Box(Side, 0.12f, Side, bevel: 0.05f).At(0, 0.06f, 0).Painted(0xFFC82E)
            + clipped.Painted(0x353A52)
            + Shapes.Cylinder(0.3f, 0.05f).At(0, 0.15f, 0).Painted(0xFF4450);
    }

    private static Shape Spring() =>
        Shapes.Tube(Outlines.Helix(0.5f, 0.6f, 4, stepsPerTurn: 12), 0.05f).Painted(0xC8D0E0);
}
