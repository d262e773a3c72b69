/*
 * Drives the puppet in a running canyon level through muscle removal, direct hits and forced
 * balance changes, then reads the outcome from its muscle groups, animator and movement. Each test
 * finds the puppet before starting the run, and lets game time pass between a blow and its checks
 * so that the puppet can react.
 */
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
        // Taken before the hits, because a counted hit removes the whole group from the list that
        // this looks in.
        var arm = puppet._ragdollMuscleGroups.Single(group => group.Group == MuscleGroup.LeftArm).Muscles[0];
        run.Start();

        puppet.TryDamage(arm, Vectors.Forward * 5, arm.Transform.Position, 0.5f, canHit);
        puppet.TryDamage(arm, Vectors.Forward * 5, arm.Transform.Position, 0.5f, canHit);
        run.Game.RunFor(0.5f);

        var groups = puppet._ragdollMuscleGroups.Where(group => group.Group == MuscleGroup.LeftArm).ToList();
        Assert.Equal(canHit ? 0 : 1, groups.Count);
        Assert.Equal(canHit, !arm.Enabled);
        // Matters for the hit that does not count, where the group must keep its health of 1;
        // after a counted one the list is empty and this passes by itself.
        Assert.All(groups, group => Assert.Equal(1, group.Health));
        Assert.True(puppet._enemyCharacter.IsAlive);
    }

    [Fact]
    public void A_puppet_knocked_over_again_before_it_walks_on_lies_until_it_is_up_once_more()
    {
        using var run = At(Stampede);
        var puppet = Level.Object.GetInChildren<PuppetController>()!;
        var movement = puppet._enemyCharacter.CharacterMovementBase;
        puppet._getUpDelay = 0.5f;
        run.Start();
        run.RunUntilFighting(puppet._enemyCharacter.Object);
        Assert.True(movement.IsActive);

        // Up after 0.5 s, and on its way 1.3 s later, unless it falls in between.
        KnockOver(puppet);
        run.Game.RunFor(1f);
        KnockOver(puppet);
        // The second fall comes at 1 s and this check at 2.2 s. The first fall would have let the
        // puppet walk at 0.5 + 1.3 = 1.8 s, so a leftover timer from it would show here; the
        // second allows walking only from about 2.8 s.
        run.Game.RunFor(1.2f);
        Assert.False(movement.IsActive, "the fallen puppet walks on");

        run.Game.RunUntil(() => movement.IsActive, seconds: 3, text: "the puppet walks on");
    }

    private static void KnockOver(PuppetController puppet)
    {
        // Passing through Puppet first makes Unpinned a change of state even if the puppet is
        // already unpinned.
        puppet.BehaviourState = BalanceState.Puppet;
        puppet.BehaviourState = BalanceState.Unpinned;
    }

    /// <summary>
    /// Reads the leg count that the animator was last given, not the muscles themselves, so a step
    /// must run after a removal.
    /// </summary>
    private static float Legs(PuppetController puppet) =>
        puppet._enemyCharacter.EnemyAnimatorController!.Animator!.GetFloat("Legs");
}
