using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Monkey;

/// <summary>Enemies that a monkey's play left lying where nobody expected them.</summary>
public sealed class KnockedDownTests
{
    [Fact]
    public void An_enemy_knocked_down_onto_something_that_is_not_ground_gets_up_once_it_lies_still()
    {
        using var game = RealGame.Start();
        var level = new TestPlayer(game).ReachLevel()!;
        var enemy = level.Characters.OfType<HumanoidBase>().First(character => character.RagdollController is not null);
        var ragdoll = enemy.RagdollController!;

        // A slab on no ground layer, so high over the route that no ground is near the hips of a body lying on it.
        var slab = SceneObject.Spawn("Slab");
        slab.Transform.Position = enemy.MainTransform.Position + new Vector3(0, 2.5f, 0);
        slab.Add(new BoxCollider { Size = new Vector3(4, 0.4f, 4) });
        enemy.MainTransform.Position = slab.Transform.Position + new Vector3(0, 0.25f, 0);
        game.Step();
        ragdoll.SwitchableActive(true);
        ragdoll.HitRagdoll();

        game.RunUntil(() => ragdoll.State is RagdollState.GetUp or RagdollState.Puppet, seconds: 20);
    }
}
