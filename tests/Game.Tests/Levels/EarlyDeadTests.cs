/*
 * Starts a canyon level, kills the enemies of a chosen fight from a distance and lets them fall,
 * then walks the player into that fight. The height of the hips before and after, with the ragdoll
 * state, tells whether the start of the fight has stood a dead enemy up again.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Levels;

/// <summary>Enemies shot dead from afar, before the player reaches their fight.</summary>
public sealed class EarlyDeadTests
{
    private const float Watched = 6f;

    /// <param name="fight">The fight's number in its level, from 0.</param>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void An_enemy_shot_dead_before_its_fight_stays_down_once_the_fight_starts(int level, int fight)
    {
        using var run = At(level);
        run.Start();
        // Sorted by distance from the player at the start, so that 0 is the nearest fight whatever
        // order the level lists them in.
        var trigger = Level.AttackTriggers.OrderBy(each => Distance(each.Transform, Hero.Transform)).ElementAt(fight);
        foreach (var enemy in trigger.Enemies)
            ShootDead(enemy);
        run.Game.RunFor(2);
        // Taken two seconds after the shots, when the bodies have had time to fall; heights taken
        // at once would be those of standing enemies and hide a rise.
        var lying = trigger.Enemies.ToDictionary(enemy => enemy, Hips);

        run.Game.RunUntil(() => !trigger.TriggerCollider.Enabled, seconds: 60, text: "the fight is reached");
        run.Game.RunFor(Watched);

        foreach (var (enemy, hips) in lying)
        {
            // An enemy that is no humanoid gives null here and is judged by its height alone.
            var ragdoll = (enemy as HumanoidBase)?.RagdollController;
            Assert.True(ragdoll is null or { IsRagdoll: true }, $"{enemy.Name} stands as {ragdoll?.State}.");
            Assert.True(Hips(enemy) < hips + 0.3f, $"{enemy.Name}'s hips rose from {hips} to {Hips(enemy)}.");
        }
    }

    private static float Distance(Transform a, Transform b) => Vector3.Distance(a.Position, b.Position);

    private static float Hips(CharacterBase enemy) =>
        (enemy.HipsRigidbody?.Transform ?? enemy.MainTransform).Position.Y;

    /// <summary>As a bullet would: a lethal hit with a push, on the hips.</summary>
    private static void ShootDead(CharacterBase enemy)
    {
        var hips = enemy.HipsRigidbody!;
        var towards = (enemy.CenterPoint.Position - Hero.CenterPoint.Position).Normalised();
        enemy.HealthComponent.TryDamage(
            new DamageInfo
            {
                DamageType = DamageType.Default,
                Damage = enemy.HealthComponent.CurrentHealth,
                Force = 60f,
                ForceDirection = towards,
                HitPoint = hips.Position,
                HitRigidbody = hips,
            }
        );
    }
}
