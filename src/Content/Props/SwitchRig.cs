/*
 * Assembles a push button from a fixed post, a separate moving cap, a collider round the head and
 * an activator with its animator. Both clips move the child named by Button, so the part's name
 * and the clips must agree. The state machine idles in Ready and goes to Pressed on
 * ObstacleBase.ActivateAnimation; no transition leads back.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Content.Props;

/// <summary>A big red push button on a post, its face turned to the player.</summary>
internal static class SwitchRig
{
    private const string Button = "Button";
    private const float Height = 1.5f;

    public static void Build(SceneObject root)
    {
        root.AddModel("Post", Post(), StandardMaterials.Plastic);
        var button = root.AddPart(Button, new Vector3(0, Height, 0.22f));
        button.AddModel("Cap", Cap(), StandardMaterials.Plastic);
        // Covers the head, from 1.1 to 1.9 high; the shaft below gets no collider here.
        root.Add(new BoxCollider { Size = new Vector3(0.8f, 0.8f, 0.6f), Centre = Vectors.Up * Height });
        root.MakeHazard();
        // Both contact flags are off, so neither a trigger nor a collision sets the switch off
        // through them.
        root.Add(
            new ObstaclesActivator
            {
                _activateOnTrigger = false,
                _activateOnCollision = false,
                _animator = root.Add(new Animator { Machine = Assets.Once<StateMachine>("Switch", FillMachine) }),
                _activateSound = UiSounds.Toggle,
            }
        );
    }

    private static void FillMachine(StateMachine machine)
    {
        var ready = machine.Add(
            AnimationClip
                .Loop("Ready", 0.8f)
                .Smooth()
                .Stretch(Button, (0, Vector3.One), (0.4f, new Vector3(1.08f, 1.08f, 1)), (0.8f, Vector3.One))
        );
        // The cap overshoots to 0.12 at 0.08 seconds, then settles at 0.1.
        var pressed = machine.Add(
            AnimationClip
                .Once("Pressed", 0.3f)
                .Move(Button, (0, Vector3.Zero), (0.08f, Vectors.Back * 0.12f), (0.3f, Vectors.Back * 0.1f))
        );
        ready.To(pressed).On(ObstacleBase.ActivateAnimation);
    }

    private static Shape Post() =>
        Shapes.Cylinder(0.4f, 0.14f, bevel: 0.04f).At(0, 0.07f, 0).Painted(0x68738F)
        + Shapes.Cylinder(0.1f, Height, bevel: 0.03f).At(0, Height / 2, 0).Painted(0xFFF6E4)
        + Shapes.Box(0.78f, 0.78f, 0.3f, bevel: 0.08f).At(0, Height, 0).Painted(0xFFC82E)
        + Shapes.Box(0.58f, 0.58f, 0.04f).At(0, Height, 0.16f).Painted(0x353A52);

    /// <summary>
    /// The cylinders are built upright; the quarter turn about X lays their axis along Z, with the
    /// pale disc on the +Z side.
    /// </summary>
    private static Shape Cap() =>
        (
            Shapes.Cylinder(0.24f, 0.14f, bevel: 0.05f).Painted(0xFF2E3E)
            + Shapes.Cylinder(0.12f, 0.02f).At(0, 0.075f, 0).Painted(0xFFB0B8)
        ).Turned(90, 0, 0);
}
