using Quorvane.Content.Characters;
using Quorvane.Content.Levels;
using Quorvane.Content.Props;
using Quorvane.Content.Screens.Notices;
using Quorvane.Content.Settings;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Scenes;

/// <summary>
/// Every config that the game manager hands out. A new one takes one line here. Configs are found by exact type, and
/// several of one type by a case-sensitive part of their names.
/// </summary>
public static class ConfigList
{
    public static List<Asset> All =>
        [
            CoreSetup.Game,
            CoreSetup.Statistics,
            CoreSetup.Haptics,
            CharacterSettings.Ragdoll,
            CharacterSettings.Colours,
            AudioSetup.MusicConfig,
            AudioSetup.SfxConfig,
            CurrencySetup.Main,
            CurrencySetup.Premium,
            CurrencySetup.Keys,
            WeaponSetup.Guns,
            WeaponSetup.Swords,
            AdSetup.Config,
            AnalyticsSetup.Config,
            AnalyticsSetup.AppAccount,
            AnalyticsSetup.AttributionAccount,
            LinkSetup.Social,
            LinkSetup.Rating,
            Notices.Config,
            Campaign.Settings,
            LevelFlow.Rewards,
            LevelFlow.Sounds,
            LooseProps.Knocks,
        ];
}
