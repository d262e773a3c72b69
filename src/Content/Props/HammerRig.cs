/*
 * Builds a mallet on a hinged arm, a still post beside it and a tripwire across the way. The arm's
 * pivot is its part's origin, and the model and head collider hang from it in the struck pose, so
 * a turn of zero means the mallet is down. The clips find the arm and the tripwire by name,
 * turning the one and switching the other off. MakeHazard comes after the parts, because it sets
 * the layer on what is there.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Content.Props;

/// <summary>A giant mallet, cocked on a post to the left of the way as the player sees it, that comes down across it.</summary>
internal static class HammerRig
{
    private const string Arm = "Arm";
    private const string Tripwire = "Tripwire";
    private const float PostSide = 2.3f;
    private const float PivotHeight = 2.9f;
    private const float HeadRadius = 0.55f;
    /// <summary>
    /// Measured from the struck pose, which is zero.
    /// </summary>
    private const float CockedDegrees = -125;

    /// <summary>From the pivot to the middle of the head, where it lies on the ground.</summary>
    private static readonly Vector3 Reach = new(-PostSide, HeadRadius - PivotHeight, 0);

    public static void Build(SceneObject root)
    {
        var arm = root.AddPart(Arm, new Vector3(PostSide, PivotHeight, 0));
        arm.AddModel("Mallet", Mallet(), StandardMaterials.Plastic);
        // Pivot plus Reach gives x = 0 and a height of 0.55, the head's radius, so the struck head
        // rests on the ground at the origin. Its collider swings with the arm.
        var head = arm.AddPart("Head", Reach);
        head.Add(new BoxCollider { Size = new Vector3(HeadRadius * 1.8f, HeadRadius * 1.8f, 1.4f) });
        root.AddModel("Post", Post(), StandardMaterials.Plastic, at: new Vector3(PostSide, 0, 0));

        // Clear of the ground, or the floor it stands on would set it off.
        var tripwire = root.AddPart(Tripwire, Vectors.Up * 1.2f);
        // Centred at 1.2 and 1.8 high, it runs from 0.3 to 2.1 above the ground.
        tripwire.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2.6f, 1.8f, 1.6f) });

        root.MakeHazard();
        root.Add(
            new HammerObstacle
            {
                _animator = root.Add(new Animator { Machine = Assets.Once<StateMachine>("Hammer", FillMachine) }),
                _activateSound = WorldSounds.HammerSwing,
                _killEnemySound = WorldSounds.HammerHit,
            }
        );
    }

    /// <summary>It falls in a fifth of a second, bounces once and stays down; then it is harmless.</summary>
    private static void FillMachine(StateMachine machine)
    {
        var cocked = Vectors.Forward * CockedDegrees;
        // Sways by 5 degrees, from -125 to -120 and back; equal first and last keys keep the loop
        // from jumping.
        var cockedState = machine.Add(
            AnimationClip
                .Loop("Cocked", 1.6f)
                .Smooth()
                .Turn(Arm, (0, cocked), (0.8f, cocked + Vectors.Forward * 5), (1.6f, cocked))
        );
        // Starts wound back to -135 and reaches zero at 0.2 seconds. The bounce is negative, back
        // towards the cocked side, so the head lifts instead of sinking into the ground. The
        // tripwire goes off at 0.45, after the bounce has ended at 0.42, and with no way out of
        // this state it stays off.
        var swing = machine.Add(
            AnimationClip
                .Once("Swing", 0.6f)
                .Turn(
                    Arm,
                    (0, cocked - Vectors.Forward * 10),
                    (0.2f, Vector3.Zero),
                    (0.3f, -Vectors.Forward * 9),
                    (0.42f, Vector3.Zero),
                    (0.6f, Vector3.Zero)
                )
                .Activate(Tripwire, (0, true), (0.45f, false))
        );
        cockedState.To(swing).On(ObstacleBase.ActivateAnimation);
    }

    private static Shape Mallet()
    {
        var direction = Vector3.Normalize(Reach);
        // Reach is about 3.29 long, so the handle is about 2.96 and ends inside the head, leaving
        // no gap at the joint.
        var handleLength = Reach.Length() - HeadRadius * 0.6f;
        var handle = Shapes.Rod(Vector3.Zero, direction * handleLength, 0.13f, sides: 10).Painted(0xC98B4E);
        var grip = Shapes.Rod(direction * 0.25f, direction * 0.9f, 0.16f, sides: 10).Painted(0x353A52);
        var head =
            Shapes.Cylinder(HeadRadius, 1.3f, bevel: 0.08f).Painted(0xFF4450)
            + Shapes.Cylinder(HeadRadius + 0.03f, 0.14f).At(0, 0.45f, 0).Painted(0xFFF6E4)
            + Shapes.Cylinder(HeadRadius + 0.03f, 0.14f).At(0, -0.45f, 0).Painted(0xFFF6E4)
            + Shapes.Cylinder(HeadRadius * 0.55f, 1.42f).Painted(0xFFC82E);
        var hub = Shapes.Sphere(0.26f).Painted(0x68738F);
        // The head is laid along Z before it is moved; the other way round, the turn would swing
        // its offset too.
        return hub + handle + grip + head.AlongZ().At(Reach);
    }

    private static Shape Post() =>
        Shapes.Cylinder(0.62f, 0.24f, bevel: 0.06f).At(0, 0.12f, 0).Painted(0x68738F)
        + Shapes.Cylinder(0.22f, PivotHeight, bevel: 0.04f).At(0, PivotHeight / 2, 0).Painted(0xFFC82E)
        + Shapes.Cylinder(0.235f, 0.16f).At(0, 0.7f, 0).Repeated(4, Vectors.Up * 0.55f).Painted(0x353A52)
        + Shapes.Box(0.5f, 0.5f, 0.7f, bevel: 0.08f).At(0, PivotHeight, 0).Painted(0x68738F);
}
