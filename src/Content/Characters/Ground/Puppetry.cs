using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Puppets;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Puppets;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Content.Characters.Ground;

/// <summary>Makes a ground enemy a puppet, which staggers under hits and loses the limbs that are shot.</summary>
internal static class Puppetry
{
    private const string LegsParameter = "Legs";

    public static void AddTo(EnemyRig rig)
    {
        var (enemy, figure) = (rig.Enemy, rig.Figure);
        enemy._ragdollController?.DestroyNow();
        enemy._ragdollController = null;

        var targets = AddTargets(rig);
        var muscles = AddMuscles(rig, targets);
        var balance = rig.Root.Add(
            new PuppetBehaviour
            {
                Rig = muscles,
                Animator = targets.Animator,
                GetUpDuration = Actions.GetUpSeconds,
            }
        );
        var controller = new PuppetController
        {
            _enemyCharacter = enemy,
            _puppetRig = muscles,
            _puppetBehaviour = balance,
            _fallBehaviour = rig.Root.Add(new FallBehaviour { Balance = balance }),
            leftLeg = PartsOf<Joint>(figure, Bone.LeftThigh, Bone.LeftShin),
            rightLeg = PartsOf<Joint>(figure, Bone.RightThigh, Bone.RightShin),
            _getUpDelay = 1.5f,
            _pinWeight = 1,
            _useForce = false,
            _deadStateForceMultiplier = 0.8f,
            _entryForce = new MinMaxFloat(0, 360),
            _entryForceDuration = 0.3f,
            _ragdollMuscleGroups =
            [
                Group(MuscleGroup.Spine, Bone.Hips, Bone.Chest) with
                {
                    Health = 3,
                    IsKill = true,
                    MuscleRemoveModeOnKill = MuscleRemoveMode.Numb,
                    CoefficientForce = 0.5f,
                },
                Group(MuscleGroup.Head, Bone.Head),
                Group(MuscleGroup.LeftArm, Bone.LeftUpperArm, Bone.LeftForearm),
                Group(MuscleGroup.RightArm, Bone.RightUpperArm, Bone.RightForearm),
                Group(MuscleGroup.LeftLeg, Bone.LeftThigh, Bone.LeftShin),
                Group(MuscleGroup.RightLeg, Bone.RightThigh, Bone.RightShin),
            ],
        };
        enemy._puppetRelay = enemy.Object.Add(
            new PuppetHitRelay { _enemy = enemy, _puppet = enemy.Object.Add(controller) }
        );

        RagdollMuscleGroup Group(MuscleGroup group, params Bone[] bones) =>
            new()
            {
                Group = group,
                Muscles = [.. PartsOf<CollisionEntity>(figure, bones)],
                Health = 1,
                MuscleRemoveModeOnKill = MuscleRemoveMode.Explode,
                CoefficientForce = 0.2f,
            };
    }

    private static T[] PartsOf<T>(Figure figure, params Bone[] bones)
        where T : class => Array.ConvertAll(bones, bone => figure[bone].Require<T>());

    /// <summary>An unseen second skeleton, which takes over the animation.</summary>
    private static Figure AddTargets(EnemyRig rig)
    {
        var seen = rig.Figure;

        // The controller reports how many legs are left; a machine that did not know the name would drop it.
        var machine = seen.Animator.Machine.WithParameter(LegsParameter, 1);
        var targets = new Figure(rig.Root, FigurePaint.Dead, machine);
        targets.Model.Name = "Targets";
        targets.Model.Transform.LocalScale = seen.Model.Transform.LocalScale;
        targets.Skin.Object.DestroyNow();
        targets.Face.Object.DestroyNow();

        var animation = rig.Enemy.Require<EnemyAnimatorController>();
        animation._transformInterpolator?.DestroyNow();
        (animation._animator, animation._transformInterpolator) = (targets.Animator, null);
        seen.Animator.DestroyNow();
        return targets;
    }

    private static PuppetRig AddMuscles(EnemyRig rig, Figure targets)
    {
        var puppet = rig.Root.Add<PuppetRig>();
        foreach (var bone in Skeleton.Bones)
        {
            var part = rig.Figure[bone];
            if (part.Get<Body>() is not { } body)
                continue;

            part.Require<CollisionEntity>()._broadcaster = part.Add(
                new MuscleHitHook { Rig = puppet, MuscleIndex = puppet.Muscles.Count }
            );
            puppet.Muscles.Add(
                new Muscle
                {
                    Rigidbody = body,
                    Joint = part.Get<Joint>(),
                    Target = targets[bone].Transform,
                }
            );
        }
        return puppet;
    }
}
