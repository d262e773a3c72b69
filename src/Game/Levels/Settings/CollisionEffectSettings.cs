using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Levels.Settings;

/// <summary>What a loose prop shows and sounds like when it hits something; the first entry for the layer counts.</summary>
public sealed class CollisionEffectSettings : Asset
{
    [Authored]
    public List<CollisionEffectInfo> CollisionEffects = [];
}

public sealed record CollisionEffectInfo(EffectSpawnInfo Effect, LayerMask LayerMask, AudioSystemUnit? SoundName);
