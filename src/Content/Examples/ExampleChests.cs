/*
 * Builds a chest from painted shapes and gives it the state machine that moves it. Build makes the
 * body, a lid on its own object and an Animator, whose machine comes from Machine. AsRewardModel
 * is a second step for a chest that Build has made: it needs that Animator and adds the reward
 * model with its sounds. The clips find the lid by the name "Lid", and the triggers for opening
 * and closing are named by RewardChestModel, so those names must stay in step.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Features.Chests;

namespace Quorvane.Content.Examples;

/// <summary>A wooden chest with gold bands, made of bevelled boxes, whose lid opens on its hinge.</summary>
public static class ExampleChests
{
    /// <summary>
    /// Only the machine built with startsHidden has this state.
    /// </summary>
    public const string Hidden = "Hidden";
    public const string Idle = "Idle";
    private const float OpenSeconds = 0.45f;
    private const float LidDegrees = 105f;

    private static readonly Color Wood = Color.Hex(0xB8662E);
    private static readonly Color DarkWood = Color.Hex(0x7A3E1C);
    private static readonly Color Gold = Color.Hex(0xFFC83A);

    /// <summary>The chest with its animator: hidden, dropping in, resting, opening (with the event that reveals its content) and closing.</summary>
    /// <param name="startsHidden">Waits for its "Show" trigger, as the chests of the room do; else it drops in at once.</param>
    public static SceneObject Build(SceneObject parent, float size, bool startsHidden = true)
    {
        var root = parent.AddChild("Chest");
        // The shapes are modelled about 1.24 wide, so a size of 150 gives a chest about 186 wide
        // before it is turned.
        root.Transform.LocalScale = new Vector3(size);
        root.Transform.LocalEuler = new Vector3(18f, -28f, 0f);

        var body =
            Shapes.Box(1.2f, 0.62f, 0.8f, bevel: 0.06f).Painted(DarkWood, Wood)
            + Shapes.Box(1.24f, 0.12f, 0.84f, bevel: 0.03f).Painted(Gold).At(0f, 0.25f, 0f)
            + Shapes.Box(0.14f, 0.66f, 0.84f, bevel: 0.03f).Painted(Gold).At(-0.38f, 0f, 0f)
            + Shapes.Box(0.14f, 0.66f, 0.84f, bevel: 0.03f).Painted(Gold).At(0.38f, 0f, 0f);
        // The body is 0.62 high and centred at -0.2, so its top is at 0.11, the height of the
        // lid's hinge. Change one and the other must follow.
        root.AddModel("Body", body, StandardMaterials.Plastic, new Vector3(0f, -0.2f, 0f));

        // The lid turns about its back edge, which is its object's origin.
        var lid = root.AddChild("Lid", new Vector3(0f, 0.11f, 0.4f));
        var lidShape =
            Shapes.Cylinder(0.4f, 1.2f, bevel: 0.05f).AlongX().Scaled(1f, 0.6f, 1f).Painted(Wood)
            + Shapes.Box(0.14f, 0.3f, 0.84f, bevel: 0.03f).Painted(Gold).At(-0.38f, 0.08f, 0f)
            + Shapes.Box(0.14f, 0.3f, 0.84f, bevel: 0.03f).Painted(Gold).At(0.38f, 0.08f, 0f)
            + Shapes.Box(0.22f, 0.22f, 0.08f, bevel: 0.03f).Painted(Gold).At(0f, -0.02f, -0.42f);
        // Moving the shape 0.4 forward puts its back edge on the hinge. The cylinder then reaches
        // from -0.8 to 0 in the lid's space, which is -0.4 to 0.4 in the chest's, the same depth
        // as the body.
        lid.AddModel("Shape", lidShape.At(0f, 0f, -0.4f), StandardMaterials.Plastic);

        root.Add(new Animator { Machine = Machine(startsHidden), UsesRealTime = true });
        return root;
    }

    /// <summary>Adds what the chest popup needs: the model that opens, with its sounds and where the rewards come out.</summary>
    public static RewardChestModel AsRewardModel(SceneObject chest)
    {
        // The point is in the chest's own units, so at a size of 150 it lies 75 above the middle.
        // Each call adds another point and another model, so call this once for a chest.
        var spawn = chest.AddChild("RewardsSpawn", new Vector3(0f, 0.5f, 0f));
        return chest.Add(
            new RewardChestModel
            {
                _animator = chest.Get<Animator>()!,
                _rewardsSpawnPoint = spawn.Transform,
                _dropChestDelay = 0.05f,
                _dropChestSound = UiSounds.ChestDrop,
                _openChestDelay = 0.1f,
                _openChestSound = UiSounds.ChestOpen,
                _closeChestDelay = 0.1f,
                _closeChestSound = UiSounds.ChestClose,
            }
        );
    }

    /// <summary>
    /// The key depends on the flag because the two machines differ; under a shared key, chests of
    /// both kinds would get the same one.
    /// </summary>
    private static StateMachine Machine(bool startsHidden) =>
        Assets.Once(
            startsHidden ? "Examples/ChestMachine" : "Examples/DroppingChestMachine",
            () =>
            {
                var machine = new StateMachine();
                // The machine starts in the first state added, so Hidden has to come before Show.
                // Without it Show is first, and the chest drops in untriggered.
                if (startsHidden)
                    machine.Add(Hidden, AnimationClip.Once("ChestHidden", 0.1f).Scale("", (0f, 0f), (0.1f, 0f)));
                // The scale overshoots to 1.12 just as the fall ends at 0.25 seconds, then
                // settles. The lid is keyed shut throughout because Show can be entered from any
                // state, an open one included.
                var show = machine.Add(
                    "Show",
                    AnimationClip
                        .Once("ChestShow", 0.4f)
                        .Scale("", (0f, 0f), (0.25f, 1.12f), (0.4f, 1f))
                        .Move("", (0f, new Vector3(0f, 0.6f, 0f)), (0.25f, Vector3.Zero))
                        .Turn("Lid", (0f, Vector3.Zero), (0.4f, Vector3.Zero))
                );
                var idle = machine.Add(
                    Idle,
                    AnimationClip
                        .Loop("ChestIdle", 2f)
                        .Turn("", (0f, Vector3.Zero), (1f, new Vector3(0f, 6f, 0f)), (2f, Vector3.Zero))
                );
                // The event fires at 0.45 * 0.7 = 0.315 seconds, so the content is revealed while
                // the lid is still turning.
                var open = machine.Add(
                    "Opening",
                    AnimationClip
                        .Once("ChestOpen", OpenSeconds)
                        .Turn("Lid", (0f, Vector3.Zero), (OpenSeconds, new Vector3(LidDegrees, 0f, 0f)))
                        .Scale("", (0f, 1f), (0.12f, 0.9f), (0.3f, 1.08f), (OpenSeconds, 1f))
                        .Event(OpenSeconds * 0.7f, RewardChestModel.OpenedEvent)
                );
                // Holds the lid at its full angle. No transition leaves this state at its end, so
                // the chest stays open until a trigger comes.
                var opened = machine.Add(
                    "Opened",
                    AnimationClip
                        .Once("ChestOpened", 0.1f)
                        .Turn("Lid", (0f, new Vector3(LidDegrees, 0f, 0f)), (0.1f, new Vector3(LidDegrees, 0f, 0f)))
                );
                var close = machine.Add(
                    "Closing",
                    AnimationClip
                        .Once("ChestClose", 0.3f)
                        .Turn("Lid", (0f, new Vector3(LidDegrees, 0f, 0f)), (0.3f, Vector3.Zero))
                );
                machine.FromAnyTo(show).On("Show");
                machine.FromAnyTo(open).On(RewardChestModel.OpenParameter);
                machine.FromAnyTo(close).On(RewardChestModel.CloseParameter);
                show.To(idle).AtEnd();
                open.To(opened).AtEnd();
                close.To(idle).AtEnd();
                return machine;
            }
        );
}
