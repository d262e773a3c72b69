using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Faces;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Content.Characters.Motion;

/// <summary>The states of a ground enemy's animator.</summary>
public static class EnemyMachine
{
    private const string Forward = "Forward";
    private const float MovingSpeed = 0.3f;
    private const float Fade = 0.15f;

    /// <summary>A larger figure takes longer and slower strides, as a larger animal does.</summary>
    public static StateMachine For(float size) =>
        Assets.Once<StateMachine>(
            FormattableString.Invariant($"Enemy x{size}"),
            machine =>
            {
                var waiting = machine.Add("Waiting", Idles.Waiting).OutOfStep().Feeling(FaceType.Idle);
                var moving = AddMoving(machine, MathF.Sqrt(size));
                waiting.To(moving).On("StartAttack").Fade(Fade);
                waiting.To(moving).When(Forward, IsMoving).Fade(Fade);

                AddActions(machine, moving);
                AddPanic(machine, moving);
                AddShieldArm(machine.AddLayer(weight: 0));
            }
        );

    private static AnimationState Feeling(this AnimationState state, FaceType face, AudioSystemUnit? cry = null) =>
        state.With(() => new MoodState(face, cry));

    private static bool IsMoving(float speed) => speed > MovingSpeed;

    private static AnimationState AddMoving(StateMachine machine, float stride) =>
        machine
            .AddBlend(
                "Moving",
                Forward,
                (0, Idles.Ready),
                (Gaits.WalkSpeed * stride, Gaits.Walk),
                (Gaits.RunSpeed * stride, Gaits.Run),
                (Gaits.SprintSpeed * stride, Gaits.Sprint)
            )
            .AtSpeed(1 / stride)
            .OutOfStep()
            .Feeling(FaceType.Run);

    private static void AddActions(StateMachine machine, AnimationState moving)
    {
        var punch = machine.Add("Punch", Actions.Punch).Feeling(FaceType.Attack);
        var appear = machine.Add(Actions.Appear).Feeling(FaceType.Attack, BodySounds.BossRoar);
        machine
            .FromAnyTo(machine.Add("Dance", Dances.Shimmy).OutOfStep().Feeling(FaceType.Idle))
            .On("Dance")
            .Fade(0.45f);
        machine.FromAnyTo(punch).On("Punch").Fade(0.1f);
        machine.FromAnyTo(appear).On("Appear").Fade(Fade);

        // A sword encounter calls for the punch from afar: the fist stays cocked until the enemy arrives.
        punch.To(machine.Add(Gaits.Charge)).After(0.1f).When(Forward, IsMoving).Fade(Fade);

        foreach (
            var action in new[] { punch, appear, machine.Add(Actions.GetUpSupine), machine.Add(Actions.GetUpProne) }
        )
            action.To(moving).AtEnd().Fade(Fade);
    }

    private static void AddPanic(StateMachine machine, AnimationState moving)
    {
        var fleeing = machine.Add(Gaits.Flee).Feeling(FaceType.Hit);
        machine.FromAnyTo(fleeing).When("IsFirePanic").When("IsMovementPanic").Fade(Fade);
        machine
            .FromAnyTo(machine.Add(Idles.Burning).Feeling(FaceType.Hit))
            .When("IsFirePanic")
            .Unless("IsMovementPanic")
            .Fade(Fade);
        moving.To(fleeing).When("IsPanic").Fade(Fade);
        fleeing.To(moving).Unless("IsPanic").Unless("IsFirePanic").Fade(Fade);
    }

    private static void AddShieldArm(StateLayer layer)
    {
        var free = layer.Add("Free").With(() => new UpperBodyLayerStateMachine());
        var guarding = layer.AddBlend(
            "Guarding",
            Forward,
            (0, Idles.ShieldHeld),
            (Gaits.RunSpeed, Idles.ShieldCarried)
        );
        free.To(guarding).When("UpperBody");
        guarding.To(free).Unless("UpperBody").Fade(Fade);
    }
}
