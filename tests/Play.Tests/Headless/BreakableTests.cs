/*
 * Fires a ball at a copied crate or glass prop in a running game and follows the outcome through
 * three signs: the break event, the fragment list and the prop's own existence. A second test
 * copies a loose crate and checks that its collision effect uses the very settings object that the
 * game manager returns. Each case starts and disposes its own game.
 */
using Quorvane.Content.Props;
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Play.Tests.Headless;

/// <summary>Crates and glass in the game's own make, struck by a ball.</summary>
public sealed class BreakableTests
{
    public enum Prop
    {
        Crate,
        Glass,
    }

    [Theory]
    [InlineData(Prop.Crate, 3, false)]
    // A crate holds at exactly its durability.
    [InlineData(Prop.Crate, 6, false)]
    [InlineData(Prop.Crate, 8, true)]
    [InlineData(Prop.Glass, 0.6f, false)]
    [InlineData(Prop.Glass, 2.5f, true)]
    public void A_prop_bursts_once_into_pieces_when_struck_hard_enough_and_is_gone_soon_after(
        Prop prop,
        float speed,
        bool breaks
    )
    {
        using var game = RealGame.Start();
        var place = new Vector3(0, 200, 0);
        var breakable = (prop == Prop.Crate ? Breakables.Crate : Breakables.Glass).Copy().Require<BreakableObject>();
        breakable.Transform.Position = place;
        var bursts = 0;
        breakable.OnBreak += () => bursts++;

        var ball = SceneObject.Spawn("Ball");
        // The ball starts 1.2 behind the prop and flies forward without gravity, so its height
        // stays at 0.6 and speed alone decides the case: at 3 it covers about 2.4 in the first 0.8
        // seconds.
        ball.Transform.Position = place + new Vector3(0, 0.6f, -1.2f);
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new Body { UsesGravity = false, Mass = 20 }).Velocity = Vectors.Forward * speed;

        game.RunFor(0.8f);
        // Counting the events, not just noting one, catches a prop that bursts again on a later
        // contact.
        Assert.Equal(breaks ? 1 : 0, bursts);
        Assert.Equal(breaks, breakable.FragmentsRigidbodies.Count > 0);

        game.RunFor(4);
        Assert.Equal(!breaks, breakable.Exists());
    }

    [Fact]
    public void A_loose_crate_knocks_with_the_collision_effects_that_the_game_manager_hands_out()
    {
        using var game = RealGame.Start();
        var crate = LooseProps.Crate.Copy().GetInChildren<ObjectCollisionEffect>()!;

        Assert.Same(
            GameManager.Instance.GetConfig<CollisionEffectSettings>(GameManager.EmptyKey),
            crate._effectSettings
        );
    }
}
