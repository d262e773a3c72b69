using Quorvane.Engine.Storage;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Levels.Records;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Ui.Tutorials;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// One value that play changes and the game keeps across a restart, read as the game holds it. The saved key, when
/// there is one, is written out here and not asked of the game, so that a value saved or loaded under another key
/// does not pass.
/// </summary>
/// <param name="Name">What the value is, for a player.</param>
/// <param name="File">The save file, when the value is saved under a key of its own.</param>
/// <param name="Key">The saved key; none for a value made up of several keys, or one the game works out.</param>
/// <param name="Type">The type it is saved as.</param>
/// <param name="Read">The value, or <see cref="Absent"/> while the game has not made its holder.</param>
/// <param name="IsRenewedByTime">The game itself renews it once enough time has passed, as at the turn of a day.</param>
/// <param name="IsPaid">A payment or a price moves it, so that a kill must keep it together with the balances.</param>
/// <param name="Saved">
/// Works the value out of the saves, in the form that <see cref="Read"/> gives it, where it is not the saved key's value
/// as it stands; none when the key holds nothing.
/// </param>
internal sealed record Reading(
    string Name,
    string? File,
    string? Key,
    Type Type,
    Func<object?> Read,
    bool IsRenewedByTime = false,
    bool IsPaid = false,
    Func<SavedFiles, object?>? Saved = null
)
{
    /// <summary>What <see cref="Read"/> gives while the value's holder does not exist in this run.</summary>
    public static readonly object Absent = new();

    private static readonly string DefaultFile = FileSettings.Default.Path;
    private const string IdleFile = "IdleData.sav";
    private const string DailyGiftFile = "DailyRewardPlayerData.sav";

    /// <summary>The value in the form that the store writes it, or none while it is absent.</summary>
    public string? Text()
    {
        var value = Read();
        return ReferenceEquals(value, Absent) ? null : SaveImage.TextOf(Type, value);
    }

    /// <summary>The value as the saves hold it, in the form of <see cref="Text"/>; none when they hold nothing of it.</summary>
    /// <exception cref="FormatException">The file is damaged.</exception>
    public string? SavedText(SavedFiles saves)
    {
        if (Key is not { } key)
            return null;
        if (Saved is not { } workOut)
            return saves.Text(File!, key);
        return workOut(saves) is { } value ? SaveImage.TextOf(Type, value) : null;
    }

    /// <summary>Every value that play changes and saves, outside the balances.</summary>
    public static IReadOnlyList<Reading> All { get; } =
    [.. Levels(), .. Flags(), .. Settings(), .. Skins(), .. Features()];

    private static IEnumerable<Reading> Levels()
    {
        yield return Statistic(
            "completed levels",
            "completed_levels_count",
            stats => stats.CompletedLevelsCount,
            isPaid: true
        );
        yield return Statistic(
            "completed bonus levels",
            "completed_bonus_levels_count",
            stats => stats.CompletedBonusLevelsCount,
            isPaid: true
        );
        yield return Statistic("started levels", "started_levels_count", stats => stats.StartedLevelsCount);
        yield return Statistic("battles", "battles_count", stats => stats.BattlesCount);
        yield return Statistic("location", "current_location_index", stats => stats.CurrentLocationIndex);
        yield return Statistic(
            "level within the location",
            "current_location_level_index",
            stats => stats.CurrentLocationLevelIndex
        );
        yield return new Reading(
            "level records",
            DefaultFile,
            "common_levels_progress",
            typeof(Dictionary<string, CommonLevelSaveInfo>),
            () => StatisticsManager.HasInstance ? StatisticsManager.Instance.LevelsProgress : Absent,
            IsPaid: true
        );
        yield return Statistic("weapon last chosen", "last_chose_weapon", stats => stats.LastChoseWeapon);
        yield return Statistic(
            "level of the reward button",
            "reward_button_level_number",
            stats => stats.RewardButtonLevelNumber
        );
    }

    private static IEnumerable<Reading> Flags()
    {
        yield return new Reading(
            "consent",
            DefaultFile,
            GdprGameInitializeEntity.AcceptStorageKey,
            typeof(bool),
            () => SaveStore.LoadOrDefault(GdprGameInitializeEntity.AcceptStorageKey, false)
        );
        foreach (var type in Enum.GetValues<CommonTutorialPopupType>())
        {
            if (type == CommonTutorialPopupType.None)
                continue;
            yield return new Reading(
                $"tutorial {type} still to show",
                DefaultFile,
                $"can_show_tutorial_{(int)type}",
                typeof(bool),
                () =>
                    CommonTutorialManager.HasInstance
                        ? CommonTutorialManager.Instance.GetTutorialAvailable(type)
                        : Absent
            );
        }
    }

    private static IEnumerable<Reading> Settings()
    {
        yield return new Reading(
            "sound switch",
            DefaultFile,
            "is_sfx_enabled",
            typeof(bool),
            () => SfxAudioSystem.HasInstance ? SfxAudioSystem.Instance.IsAudioEnabled : Absent
        );
        yield return new Reading(
            "music switch",
            DefaultFile,
            "is_audio_enabled",
            typeof(bool),
            () => MusicAudioSystem.HasInstance ? MusicAudioSystem.Instance.IsAudioEnabled : Absent
        );
        yield return new Reading(
            "vibration switch",
            DefaultFile,
            "is_haptic_enabled",
            typeof(bool),
            () => HapticManager.HasInstance ? HapticManager.Instance.IsHapticEnabled : Absent
        );
        yield return new Reading(
            "ads switched off",
            DefaultFile,
            "is_ads_disabled",
            typeof(bool),
            () => AdvertisementManager.HasInstance ? AdvertisementManager.Instance.IsAdsDisabled : Absent
        );
    }

    private static IEnumerable<Reading> Skins()
    {
        foreach (var reading in SkinsOf<WeaponSkinResourceHandler>("weapon", SkinTypes.Weapons))
            yield return reading;
        foreach (var reading in SkinsOf<SwordSkinResourceHandler>("sword", SkinTypes.Swords))
            yield return reading;
        foreach (var reading in SkinsOf<ArmorSkinResourceHandler>("armour", SkinTypes.Armors))
            yield return reading;
    }

    private static IEnumerable<Reading> SkinsOf<THandler>(string kind, string prefix)
        where THandler : SkinsResourcesHandler<THandler>, new()
    {
        static bool Has() => SkinsResourcesHandler<THandler>.HasInstance;
        static THandler Handler() => SkinsResourcesHandler<THandler>.Instance;

        yield return new Reading(
            $"{kind} skin worn",
            DefaultFile,
            prefix + "_used_skins_key",
            typeof(string),
            () => Has() ? Handler().UsedSkin : Absent
        );
        yield return new Reading(
            $"{kind} skin that wins work towards",
            DefaultFile,
            prefix + "_last_progress_skin_key",
            typeof(string),
            () => Has() ? Handler().LastProgressRewardId : Absent
        );
        yield return new Reading(
            $"{kind} skins owned",
            DefaultFile,
            prefix + SkinBooks.OwnedKey,
            typeof(string),
            () => Has() ? SkinBooks.Owned(Handler()) : Absent,
            IsPaid: true,
            Saved: saves => SkinBooks.SavedOwned(saves, prefix)
        );
        yield return new Reading(
            $"progress towards each {kind} skin",
            DefaultFile,
            prefix + SkinBooks.ProgressKey,
            typeof(string),
            () => Has() ? SkinBooks.Progress(Handler()) : Absent,
            IsPaid: true,
            Saved: saves => SkinBooks.SavedProgress(saves, prefix)
        );
    }

    private static IEnumerable<Reading> Features()
    {
        yield return new Reading(
            "daily gift's next day",
            DailyGiftFile,
            "NEXT_TO_RECEIVE_INDEX",
            typeof(int),
            () => DailyRewardManager.HasInstance ? DailyRewardManager.Instance.NextToReceiveIndex : Absent,
            IsPaid: true
        );
        yield return new Reading(
            "daily gift's claim time",
            DailyGiftFile,
            "LAST_RECEIVE_DATE_TIME",
            typeof(DateTime),
            () =>
                DailyRewardManager.HasInstance
                    ? SaveStore.LoadOrDefault(
                        DailyRewardPlayerData.SaveKeys.LAST_RECEIVE_DATE_TIME_KEY,
                        DailyGiftFile,
                        DateTime.MinValue
                    )
                    : Absent,
            IsPaid: true
        );
        yield return new Reading(
            "daily gift taken today",
            null,
            null,
            typeof(bool),
            () => DailyRewardManager.HasInstance ? DailyRewardManager.Instance.IsReceivedRewardToday() : Absent,
            IsRenewedByTime: true
        );
        yield return new Reading(
            "missions' progress and claims",
            DefaultFile,
            DailyMissionManager.MissionsKey,
            typeof(Dictionary<DailyMissionType, DailyMissionRecord>),
            () => DailyMissionManager.HasInstance ? Missions(DailyMissionManager.Instance) : Absent,
            IsRenewedByTime: true,
            IsPaid: true
        );
        yield return new Reading(
            "missions completed of each kind",
            DefaultFile,
            DailyMissionManager.LevelsKey,
            typeof(string),
            () => DailyMissionManager.HasInstance ? MissionLevels(DailyMissionManager.Instance.LevelOf) : Absent,
            IsRenewedByTime: true,
            Saved: saves =>
                saves.Read<Dictionary<DailyMissionType, int>>(DefaultFile, DailyMissionManager.LevelsKey) is { } levels
                    ? MissionLevels(levels.GetValueOrDefault)
                    : null
        );
        yield return new Reading(
            "time the missions were drawn",
            DefaultFile,
            DailyMissionManager.LastDateKey,
            typeof(DateTime),
            () => DailyMissionManager.HasInstance ? DrawTime(DailyMissionManager.Instance) : Absent,
            IsRenewedByTime: true
        );
        foreach (var type in new[] { IdleTypes.IdleMoneys, IdleTypes.Force, IdleTypes.Speed })
        {
            yield return new Reading(
                $"idle card {type}'s level",
                IdleFile,
                "idle_level_" + type,
                typeof(int),
                () => IdleController.HasInstance ? IdleController.Instance.GetIdleLevel(type) : Absent,
                IsPaid: true
            );
        }
        yield return new Reading(
            "time the idle income was last taken",
            IdleFile,
            "last_receive_income_time",
            typeof(DateTime),
            () => IdleController.HasInstance ? IdleController.Instance.LastReceivePassiveIncomeTime : Absent,
            IsPaid: true
        );
        yield return new Reading(
            "workshop cards' levels",
            DefaultFile,
            IdleProgressionManager.ProgressionSaveKey,
            typeof(Dictionary<IdleProgressionType, IdleProgressionManager.ProgressionSaveInfo>),
            () =>
                IdleProgressionManager.HasInstance
                    ? new Dictionary<IdleProgressionType, IdleProgressionManager.ProgressionSaveInfo>(
                        IdleProgressionManager.Instance.ProgressionInfos
                    )
                    : Absent,
            IsPaid: true
        );
        yield return new Reading(
            "workshop price multiplier",
            DefaultFile,
            IdleProgressionManager.ProgressionMultiplierSaveKey,
            typeof(float),
            () => IdleProgressionManager.HasInstance ? IdleProgressionManager.Instance.PriceMultiplier : Absent,
            IsPaid: true
        );
        yield return new Reading(
            "fevers left",
            DefaultFile,
            Game.Features.Fever.FeverModeSettings.SavePrefix + "examples",
            typeof(int),
            () => SaveStore.LoadOrDefault(Game.Features.Fever.FeverModeSettings.SavePrefix + "examples", 3),
            IsPaid: true
        );
        yield return new Reading(
            "wheel's spins since its rare slice",
            "Preferences.sav",
            "LoseStreakCounter",
            typeof(int),
            () => Preferences.GetInt("LoseStreakCounter", -1),
            IsPaid: true
        );
    }

    private static Reading Statistic<T>(
        string name,
        string key,
        Func<StatisticsManager, T> read,
        bool isPaid = false
    ) =>
        new(
            name,
            DefaultFile,
            key,
            typeof(T),
            () => StatisticsManager.HasInstance ? read(StatisticsManager.Instance) : Absent,
            IsPaid: isPaid
        );

    private static Dictionary<DailyMissionType, DailyMissionRecord> Missions(DailyMissionManager manager) =>
        manager.ActiveMissions.ToDictionary(pair => pair.Key, pair => pair.Value.Record);

    private static DateTime DrawTime(DailyMissionManager manager) =>
        WallClock.Now + manager.TimeLeft - GameManager.Instance.GetConfig<DailyMissionManagerConfig>().TimeInterval;

    private static string MissionLevels(Func<DailyMissionType, int> levelOf) =>
        string.Join(", ", Enum.GetValues<DailyMissionType>().Select(type => $"{type} {levelOf(type)}"));
}

/// <summary>
/// One value that a payment or a price moves, as the game holds it and as a save holds it, each in the same form so
/// that the two compare. A kill must leave all of them on disk as the game held them together at the end of one frame.
/// </summary>
/// <param name="Name">What the value is, for a player.</param>
/// <param name="Held">What the game holds now, or null while it has not made the value's holder.</param>
/// <param name="Saved">What the save files hold, or null when they hold nothing of it.</param>
internal sealed record PaidValue(string Name, Func<string?> Held, Func<SavedFiles, string?> Saved)
{
    private const string CurrencyFile = CurrencyHandler<MainMoneyHandler>.SaveFilePath;

    /// <summary>The balances, every value of <see cref="Reading.All"/> that is paid, and those the books only pay by.</summary>
    public static IReadOnlyList<PaidValue> All { get; } =
    [
        Balance<MainMoneyHandler>("coins", "CURRENCY_MAIN"),
        Balance<PremiumMoneyHandler>("premium coins", "CURRENCY_PREMIUM"),
        Balance<KeysCurrencyHandler>("keys", "keys_currency"),
        new(
            "number of the last win paid",
            () =>
                MainMoneyHandler.HasInstance
                    ? SaveImage.TextOf(typeof(int), MainMoneyHandler.Instance.PaidWinSerial)
                    : null,
            saves => saves.Text(CurrencyFile, "paid_win_serial")
        ),
        Stored<WinReward>("win waiting to be paid", WinRewards.SaveKey),
        Stored<DateTime>("exit time that time away is paid from", GameExitManager.ExitTimeSaveKey),
        .. Reading.All.Where(reading => reading.IsPaid).Select(Of),
    ];

    private static PaidValue Of(Reading reading) => new(reading.Name, reading.Text, reading.SavedText);

    private static PaidValue Balance<THandler>(string name, string key)
        where THandler : CurrencyHandler<THandler>, new() =>
        new(
            name,
            () =>
                CurrencyHandler<THandler>.HasInstance
                    ? SaveImage.TextOf(typeof(float), CurrencyHandler<THandler>.Instance.Balance)
                    : null,
            saves => saves.Text(CurrencyFile, key)
        );

    /// <summary>A value that the game keeps nowhere but in the store: what it handed over is what it holds.</summary>
    private static PaidValue Stored<T>(string name, string key) =>
        new(
            name,
            () => SaveStore.KeyExists(key) ? SaveImage.TextOf(typeof(T), SaveStore.Load<T>(key)) : null,
            saves => saves.Text(FileSettings.Default.Path, key)
        );
}

/// <summary>The save files as a start finds them, before the game reads them.</summary>
internal sealed class SavedFiles(SaveImage image)
{
    public string? Text(string file, string key) => image.Text(file, key);

    /// <summary>A key's value as its type; read from the disk itself, which is as the image found it until the game writes.</summary>
    /// <exception cref="FormatException">The file is damaged.</exception>
    public T? Read<T>(string file, string key)
        where T : class
    {
        using var store = new FileStore();
        return store.Open(new FileSettings(file)) is { } stored && stored.Contains(key) ? stored.Read<T>(key) : null;
    }
}
