using Quorvane.Engine.Puppets;
using Quorvane.Game.Characters.Puppets;
using Quorvane.Game.Tests.Levels;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Characters;

/// <summary>The puppet enemy of the canyon's second level, hit and cut apart.</summary>
public sealed class PuppetControllerTests
{
    private const int Stampede = 1;

    [Fact]
    public void Losing_one_leg_keeps_the_puppet_on_its_feet_and_losing_both_floors_it()
    {
        using var run = At(Stampede);
        var puppet = Level.Object.GetInChildren<PuppetController>()!;
        run.Start();

        puppet.PuppetRig.RemoveMuscleRecursive(puppet.leftLeg[0], MuscleRemoveMode.Explode);
        run.Game.Step();
        Assert.Equal(1, Legs(puppet));
        Assert.True(puppet.PuppetBehaviour.CanGetUp);

        puppet.PuppetRig.RemoveMuscleRecursive(puppet.rightLeg[0], MuscleRemoveMode.Explode);
        run.Game.Step();
        Assert.Equal(0, Legs(puppet));
        Assert.False(puppet.PuppetBehaviour.CanGetUp);
        Assert.Equal(BalanceState.Unpinned, puppet.BehaviourState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_takes_an_arm_off_only_when_it_counts_and_a_second_one_meanwhile_is_ignored(bool canHit)
    {
        using var run = At(Stampede);
        var puppet = Level.Object.GetInChildren<PuppetController>()!;
        var arm = puppet._ragdollMuscleGroups.Single(group => group.Group == MuscleGroup.LeftArm).Muscles[0];
        run.Start();

        puppet.TryDamage(arm, Vectors.Forward * 5, arm.Transform.Position, 0.5f, canHit);
        puppet.TryDamage(arm, Vectors.Forward * 5, arm.Transform.Position, 0.5f, canHit);
        run.Game.RunFor(0.5f);

        var groups = puppet._ragdollMuscleGroups.Where(group => group.Group == MuscleGroup.LeftArm).ToList();
        Assert.Equal(canHit ? 0 : 1, groups.Count);
        Assert.Equal(canHit, !arm.Enabled);
        Assert.All(groups, group => Assert.Equal(1, group.Health));
        Assert.True(puppet._enemyCharacter.IsAlive);
    }

    private static float Legs(PuppetController puppet) =>
        puppet._enemyCharacter.EnemyAnimatorController!.Animator!.GetFloat("Legs");
}
