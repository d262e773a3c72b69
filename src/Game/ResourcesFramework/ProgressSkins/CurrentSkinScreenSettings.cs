using Quorvane.Game.Core.Statistics;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>The settings that apply until more than this many skin screens have been opened.</summary>
public sealed record CurrentSkinScreenSettings(int NumberScreenSkinSettings, ProgressSkinSettings SkinSettings)
{
    /// <summary>The first that still applies, or else the last.</summary>
    internal static CurrentSkinScreenSettings Choose(List<CurrentSkinScreenSettings> entries)
    {
        var opened = StatisticsManager.Instance.OpenedGettingSkinsScreenCount;
        return entries.Find(entry => entry.NumberScreenSkinSettings >= opened) ?? entries[^1];
    }
}
