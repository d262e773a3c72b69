using Quorvane.Game.Analytics;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>What a skin handler is given: the skin itself when the progress is 0, otherwise a step towards it.</summary>
/// <param name="SkinId">Which skin.</param>
/// <param name="Progress">The step.</param>
/// <param name="UnlockType">How analytics is told that the skin was unlocked.</param>
public record struct SkinValue(string SkinId, SkinProgressInfo Progress, string UnlockType)
{
    public SkinValue(string skinId)
        : this(skinId, default(SkinProgressInfo), AnalyticsKeys.Skins.UnlockSkinTypes.Default) { }

    /// <summary>A step for the skin reward that collects it, which fills in its own id.</summary>
    public SkinValue(int value, SkinGetType type, string unlockType)
        : this("", new SkinProgressInfo(type, value), unlockType) { }
}
