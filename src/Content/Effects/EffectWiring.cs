using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Content.Effects;

/// <summary>Hands an effect's template to the parts of the game that play it.</summary>
/// <example><code>
/// barrel._explodeEffect = root.AddSpawner(BlastEffects.Explosion, at: new(0, 0.5f, 0));
/// gun._shotEffect = muzzle.AddSpawner(MuzzleEffects.Flash, isAttached: true);
/// thrower._pushingEffect = nozzle.AddEffect(StreamEffects.Flame);
/// </code></example>
public static class EffectWiring
{
    private const int CopiesMadeInAdvance = 2;

    /// <summary>The system that stands for the whole effect.</summary>
    public static ParticleSystem Particles(this Template effect) => effect.Require<ParticleSystem>();

    /// <summary>How to play it from its pool. One that ends goes back by itself; one that loops waits to be stopped.</summary>
    /// <param name="isAttached">Whether it follows what it was played on, instead of staying where it began.</param>
    public static EffectSpawnInfo SpawnInfo(this Template effect, float scale = 1, bool isAttached = false)
    {
        var particles = effect.Particles();
        return new EffectSpawnInfo
        {
            SourceEffect = particles,
            ScaleMultiplier = scale,
            UseSourceTransform = isAttached || particles.Settings.Loops,
            ShouldAutoDestroy = !particles.Settings.Loops,
            LifeTime = particles.Duration,
            IsUnscaled = particles.Settings.UsesRealTime,
        };
    }

    /// <summary>A new child that plays the effect when asked to, and fills its pool in advance.</summary>
    public static EffectSpawner AddSpawner(
        this SceneObject owner,
        Template effect,
        Vector3 at = default,
        float scale = 1,
        bool isAttached = false
    ) =>
        owner
            .AddChild($"{effect.Name} spawner", at)
            .Add(
                new EffectSpawner
                {
                    info = effect.SpawnInfo(scale, isAttached),
                    poolInitializeInfo = new PoolInitializeInfo
                    {
                        ShouldInitializeFromPool = true,
                        InitializeWhenEmpty = true,
                        PoolInitializeCount = CopiesMadeInAdvance,
                    },
                }
            );

    /// <summary>A copy of the effect that is part of the owner for good, on the owner's layer.</summary>
    public static ParticleSystem AddEffect(
        this SceneObject owner,
        Template effect,
        Vector3 at = default,
        float scale = 1
    )
    {
        var copy = effect.Copy(owner.Transform);
        copy.Transform.LocalPosition = at;
        copy.Transform.LocalScale = new Vector3(scale);
        foreach (var layer in copy.GetAllInChildren<ParticleSystem>())
            layer.Object.Layer = owner.Layer;
        return copy.Require<ParticleSystem>();
    }

    /// <summary>A streak behind the owner that narrows and fades.</summary>
    public static TrailRenderer AddTrail(
        this SceneObject owner,
        Color color,
        float width = 0.08f,
        float seconds = 0.15f
    ) =>
        owner
            .AddChild("Trail")
            .Add(
                new TrailRenderer
                {
                    SharedMaterial = Motes.Bright,
                    StartColor = color,
                    EndColor = color.WithAlpha(0),
                    StartWidth = width,
                    EndWidth = width / 4,
                    Duration = seconds,
                }
            );
}
