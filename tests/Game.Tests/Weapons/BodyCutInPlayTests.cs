using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Cuts of the bodies of a running level.</summary>
public sealed class BodyCutInPlayTests
{
    [Fact]
    public void A_body_cut_in_two_as_its_killing_push_is_dealt_out_leaves_two_dead_pieces()
    {
        using var game = RealGame.Start();
        var (_, runner) = FirstFight.Begin(game, "KnifeThrower");
        var hips = runner.HipsRigidbody!;
        var kill = new DamageInfo
        {
            DamageType = DamageType.Cutting,
            Damage = 100,
            Force = 80,
            ForceDirection = Vectors.Forward,
            HitRigidbody = hips,
            HitPoint = hips.Position,
        };

        runner.HealthComponent.TryDamage(kill);
        ((Enemy)runner).SliceController!.CharacterSlicer!.Slice(Through(hips.Position, Vectors.Up));
        game.RunUntil(() => !hips.Exists());
        game.Step(20);

        Assert.Equal(2, SceneObject.FindAll<CharacterLocalSlicer>().Count(piece => piece.IsDead));
    }

    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));
}
