using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Configuration;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Cuts of the bodies of a running level.</summary>
public sealed class BodyCutInPlayTests
{
    /// <summary>Metres per second: far more than a body that only falls has a frame after its death.</summary>
    private const float ThrownSpeed = 5;

    [Fact]
    public void A_body_cut_in_two_as_its_killing_push_is_dealt_out_leaves_two_dead_pieces()
    {
        using var game = RealGame.Start();
        var (_, runner) = FirstFight.Begin(game, "KnifeThrower");
        var hips = runner.HipsRigidbody!;
        // A shot's kill, unlike a blade's, is pushed out over the next frames, so that the cut comes in between.
        var kill = new DamageInfo
        {
            DamageType = DamageType.Default,
            Damage = 100,
            Force = 80,
            ForceDirection = Vectors.Forward,
            HitRigidbody = hips,
            HitPoint = hips.Position,
        };

        runner.HealthComponent.TryDamage(kill);
        var killedAt = Time.Frame;
        ((Enemy)runner).SliceController!.CharacterSlicer!.Slice(Through(hips.Position, Vectors.Up));
        game.Step();
        // The first push has thrown the body; the others are still to come when the cut replaces it.
        Assert.True(
            hips.Exists() && hips.Velocity.Length() > ThrownSpeed,
            $"The hips move at {hips.Velocity.Length()} m/s."
        );
        game.RunUntil(() => !hips.Exists());
        var pushes = GameManager.Instance.GetConfig<RagdollSettings>().ForceIterationCount;
        Assert.InRange(Time.Frame - killedAt, 1, pushes - 1);
        // The pushes still to come find the hips gone: they give nothing, and take nothing from the budget either.
        var budget = ((HumanoidBase)runner).RagdollController!.ForceBudget;
        var spentBeforeTheCut = budget.Spent;
        game.Step(pushes);
        Assert.Equal(spentBeforeTheCut, budget.Spent);
        game.Step(20);

        Assert.Equal(2, SceneObject.FindAll<CharacterLocalSlicer>().Count(piece => piece.IsDead));
    }

    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));
}
