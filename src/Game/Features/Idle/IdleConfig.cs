using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Features.Idle;

/// <summary>The idle cards and what buying them sounds and feels like.</summary>
public sealed class IdleConfig : Asset
{
    [Authored]
    public List<IdleCardConfig> idleCardConfigs = [];

    /// <summary>How much more the income popup pays after a video.</summary>
    [Authored]
    public int idleMoneysAdMultiplier = 3;

    [Authored]
    public ImpactFeedback levelUpImpact = ImpactFeedback.Medium;

    [Authored]
    public ImpactFeedback failLevelUpImpact = ImpactFeedback.None;

    [Authored]
    public AudioSystemUnit? levelUpCardSound;

    [Authored]
    public AudioSystemUnit? failLevelUpCardSound;

    [Authored]
    public string LevelFormatText = "Level {0}";

    /// <summary>Seconds between two free upgrades for a video.</summary>
    [Authored]
    public float TimeBetweenFreeCards = 30f;

    public IdleCardConfig? GetIdleConfig(string type) =>
        idleCardConfigs.Find(config => string.Equals(config.idleType, type, StringComparison.Ordinal));

    public IdleLevelInfo GetIdleLevelInfo(string type, int level) => GetIdleLevelInfo(level, GetIdleConfig(type)!);

    public IdleLevelInfo GetIdleLevelInfo(int level, IdleCardConfig config) =>
        new(config.Modificator(level), config.Price(level));
}
