/*
 * Checks how long pooled particle effects live, where they are placed and who may end them. A test
 * describes an effect in an EffectSpawnInfo, spawns it and gets a handle, then runs the clock and
 * reads the activity or emission of the effect behind the handle. Because effects are pooled, an
 * inactive object means a returned one, and an old handle can point to an object that is already
 * playing for someone else.
 */
using Quorvane.Engine.Particles;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Tests.Utilities;

public sealed class EffectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_returns_after_its_lifetime_on_its_own_clock(bool isUnscaled)
    {
        using var host = GameFixture.Start();
        var effect = Spawn(
            new EffectSpawnInfo
            {
                SourceEffect = Sparks,
                LifeTime = 1,
                IsUnscaled = isUnscaled,
            }
        ).Effect;
        // With time stopped, only the unscaled effect can use up its second; the scaled one ends
        // in the second run.
        Time.Scale = 0;
        host.RunFor(1.1f);
        Assert.Equal(!isUnscaled, effect.Object.IsActive);

        Time.Scale = 1;
        host.RunFor(1.1f);
        Assert.False(effect.Object.IsActive);
    }

    [Theory]
    [InlineData(PoolType.Default)]
    [InlineData(PoolType.Optimized)]
    public void A_finished_handle_neither_pools_its_object_twice_nor_touches_a_later_play(PoolType pool)
    {
        using var host = GameFixture.Start();
        var info = new EffectSpawnInfo { SourceEffect = Sparks, PoolType = pool };
        var first = Spawn(info);
        EffectsManager.Instance.DestroyEffect(first);
        // The handle is already finished, so this must do nothing. Had it pooled the object again,
        // the two spawns below would both receive the same effect.
        first.DestroyEffectImmediate(shouldStopEffect: false);

        var second = Spawn(info);
        Assert.Same(first.Effect, second.Effect);
        Assert.NotSame(second.Effect, Spawn(info).Effect);

        // Aims an old handle at the object that now belongs to the second play. The wait of 0.5 s
        // outlasts the delay of 0.1 s, so a wrong stop would show.
        first.DestroyEffect(0.1f, shouldStopEffect: true);
        host.RunFor(0.5f);
        Assert.True(second.Effect.IsEmitting);
    }

    [Fact]
    public void Stopping_with_a_delay_replaces_the_pending_return()
    {
        using var host = GameFixture.Start();
        var spawned = Spawn(new EffectSpawnInfo { SourceEffect = Sparks, LifeTime = 0.5f });
        // Emission stops at once, while the return moves from 0.5 s to 2 s: the object is still
        // active at 1.9 s and gone at 2.1 s.
        spawned.DestroyEffect(2, shouldStopEffect: true);

        host.RunFor(1.9f);
        Assert.False(spawned.Effect.IsEmitting);
        Assert.True(spawned.Effect.Object.IsActive);
        host.RunFor(0.2f);
        Assert.False(spawned.Effect.Object.IsActive);
    }

    /// <summary>
    /// The parent's scale is 3 and the multiplier 2, so an effect that stays under it has a world
    /// scale of 6, and one left in the world has 2.
    /// </summary>
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 2)]
    public void An_effect_goes_with_its_parent_or_is_left_behind_at_its_own_size(bool staysWithParent, float scale)
    {
        using var host = GameFixture.Start();
        var parent = SceneObject.Spawn("Parent").Transform;
        (parent.Position, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(3));
        var info = new EffectSpawnInfo
        {
            SourceEffect = Sparks,
            UseSourceTransform = staysWithParent,
            ScaleMultiplier = 2,
            LifeTime = 1,
        };

        var effect = info.Spawn(parent)!.Effect;
        Assert.Equal(parent.Position, effect.Transform.Position);
        Assert.Equal(scale, effect.Transform.WorldScale.X, tolerance: 1e-4f);

        parent.Object.DestroyNow();
        host.RunFor(1.1f);
        // The lifetime is over by now, but the detached effect has only gone back to its pool and
        // still exists; the attached one was destroyed with its parent.
        Assert.Equal(!staysWithParent, effect.Exists());
    }

    [Fact]
    public void A_placed_effect_never_plays_by_itself_and_its_copies_play_where_it_stands()
    {
        using var host = GameFixture.Start();
        var holder = new SceneObject("Gun");
        var spawner = holder.Add<EffectSpawner>();
        var placed = spawner.Info.SourceEffect = Sparks.Copy(holder.Transform);
        placed.Transform.LocalPosition = Vectors.Forward;
        holder.EnterScene();

        var effect = Spawn(spawner.Info).Effect;

        Assert.False(placed.Object.IsActive);
        Assert.True(effect.IsEmitting);
        // The copy belongs under the holder of the placed effect, not under the point that Spawn
        // passes in.
        Assert.Same(holder.Transform, effect.Transform.Parent);
        Assert.Equal(Vectors.Forward, effect.Transform.Position);
    }

    /// <summary>
    /// Loops, so that emission does not run out by itself and a stopped effect can only be the
    /// result of a call.
    /// </summary>
    private static ParticleSystem Sparks =>
        Assets
            .Template(
                "Sparks",
                root => root.Add<ParticleSystem>().Settings = new ParticleSettings { Loops = true, Rate = 20 }
            )
            .Require<ParticleSystem>();

    private static SpawnedEffect Spawn(EffectSpawnInfo info) => info.Spawn(SceneObject.Spawn("Point").Transform)!;
}
