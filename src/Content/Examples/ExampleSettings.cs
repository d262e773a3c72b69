/*
 * Holds the numbers, texts and rewards that the example features run on, as assets built in code.
 * Each config is wrapped in Assets.Once under a fixed name, so it is built once and shared by
 * whoever reads it; the names therefore have to stay distinct. Private helpers turn short argument
 * lists into upgrades, stats, missions, slices and cards. ExampleScene adds the list in All to the
 * game's configs.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Fever;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Features.OfflineReward;
using Quorvane.Game.Features.Wheel;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Progression;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Content.Examples;

/// <summary>The settings of every feature that the example scene opens.</summary>
public static class ExampleSettings
{
    /// <summary>Levels of a mission kind that each tier serves; together they leave no gap.</summary>
    private static readonly MinMaxInt[] Tiers = [new(0, 2), new(3, 5), new(6, 9)];

    /// <summary>
    /// Chest and Wheel are not in this list, so they are reached through their own properties; the
    /// chest is also a slice of the wheel.
    /// </summary>
    public static IEnumerable<Asset> All =>
        [Missions, Idle, DailyRewards, ChestRoom, Progress, Stats, Upgrades, Offline];

    /// <summary>
    /// Each pair gives a curve's values at 0 and at 10, with a straight line between. Half way, at
    /// 5, AWAY INCOME has the price 20 + 5 × 38 = 210 and the value 1 + 5 = 6, which reads as "+6 a
    /// minute away".
    /// </summary>
    public static IdleProgressionConfig Upgrades =>
        Assets.Once(
            "Examples/Upgrades",
            () =>
                new IdleProgressionConfig
                {
                    Configs =
                    [
                        Upgrade(
                            "PassiveIncome",
                            IdleProgressionType.PassiveIncome,
                            "AWAY INCOME",
                            Icons.Clock,
                            (20f, 400f),
                            (1f, 11f),
                            "+{0} a minute away"
                        ),
                        Upgrade(
                            "IngameIncome",
                            IdleProgressionType.IngameIncome,
                            "TAP INCOME",
                            Icons.Hand,
                            (30f, 500f),
                            (1f, 11f),
                            "×{0} a tap"
                        ),
                        Upgrade(
                            "Capacity",
                            IdleProgressionType.Capacity,
                            "CAPACITY",
                            Icons.Cart,
                            (25f, 450f),
                            (10f, 60f),
                            "{0} crates"
                        ),
                    ],
                    TimeBetweenFreeCards = 30f,
                    AdDistributionType = IdleProgressionAdDistributionType.LastUpgraded,
                }
        );

    /// <summary>
    /// The 1 is only a starting amount, since the features write into the reward they grant; for
    /// the same reason no other reward may share this name. The range is in minutes, so 240 is four
    /// hours.
    /// </summary>
    public static OfflineRewardConfig Offline =>
        Assets.Once(
            "Examples/Offline",
            () =>
                new OfflineRewardConfig
                {
                    OfflineReward = ExampleRewards.Coins("Offline", 1),
                    OfflineMinutesRange = new MinMaxFloat(5f, 240f),
                    IncomeMultiplier = 1f,
                    RewardPopupShowDelay = 1f,
                }
        );

    public static ChestReward Chest =>
        Assets.Once(
            "Examples/Chest",
            () =>
                new ChestReward
                {
                    _chestId = "examples_chest",
                    _chestSprite = Icons.Chest,
                    _chestModel = ChestModel,
                    _bestUiElement = ExampleRewards.BestOfChest,
                    _rewardsCount = new MinMaxInt(2, 3),
                    _rewardsChanceInfos =
                    [
                        new RewardsChanceInfo
                        {
                            // Together with the 10 of the best group below this makes 100; keep
                            // the sum when one of them changes.
                            Chance = 90f,
                            Rewards = Group(
                                "ChestCommon",
                                ExampleRewards.Coins("Chest30", 30),
                                ExampleRewards.Coins("Chest45", 45),
                                ExampleRewards.Keys("Chest1", 1)
                            ),
                        },
                        new RewardsChanceInfo
                        {
                            Chance = 10f,
                            ChanceDelta = 10f,
                            Rewards = Group("ChestBest", ExampleRewards.Coins("Chest300", 300)),
                        },
                    ],
                }
        );

    /// <summary>
    /// The model is looked up among the root's children, so AsRewardModel has to run on the chest
    /// first. The ! only quiets the compiler: if nothing were found, a null would go into the chest
    /// with no error here.
    /// </summary>
    private static RewardChestModel ChestModel =>
        Assets
            .Template(
                "ExampleChestModel",
                root =>
                {
                    var chest = ExampleChests.Build(root, 300f, startsHidden: false);
                    ExampleChests.AsRewardModel(chest);
                }
            )
            .Root.GetInChildren<RewardChestModel>()!;

    /// <summary>
    /// The Result mission asks for 3 missions with a step of 0, the same number as
    /// _dailyMissionsCount, so change the two together. Its coins are 0 because Mission pays that
    /// kind in keys and ignores the argument. The other four kinds are more than a day's three
    /// missions.
    /// </summary>
    public static DailyMissionManagerConfig Missions =>
        Assets.Once(
            "Examples/Missions",
            () =>
                new DailyMissionManagerConfig
                {
                    _timeInterval = new TimeInfo(Day: 1),
                    _dailyMissionsCount = 3,
                    _availableMissionsSettings =
                    [
                        Mission(DailyMissionType.WinBattles, "Win {0} battles", start: 3, step: 1, coins: 60),
                        Mission(DailyMissionType.CoinsCollection, "Collect {0} coins", start: 100, step: 50, coins: 80),
                        Mission(DailyMissionType.KeysCollection, "Find {0} keys", start: 2, step: 1, coins: 70),
                        Mission(DailyMissionType.PlayTime, "Play {0} rounds", start: 4, step: 2, coins: 50),
                        Mission(DailyMissionType.Result, "Complete {0} missions", start: 3, step: 0, coins: 0),
                    ],
                }
        );

    /// <summary>
    /// Pairs are a start and a step here: FORCE starts at a price of 30 and changes by 30, while a
    /// pair given to Upgrade is a first and a last value. The last argument is the highest level.
    /// </summary>
    public static IdleConfig Idle =>
        Assets.Once(
            "Examples/Idle",
            () =>
                new IdleConfig
                {
                    idleCardConfigs =
                    [
                        Card(IdleTypes.IdleMoneys, "INCOME", Icons.Coins, 0, price: (50, 40), value: (10f, 10f), 10),
                        Card(IdleTypes.Force, "FORCE", Icons.Sword, 1, price: (30, 30), value: (1f, 0.5f), 8),
                        Card(IdleTypes.Speed, "SPEED", Icons.Bolt, 2, price: (40, 35), value: (1f, 0.25f), 6),
                    ],
                    idleMoneysAdMultiplier = 3,
                    levelUpImpact = ImpactFeedback.Medium,
                    levelUpCardSound = UiSounds.Upgrade,
                    failLevelUpCardSound = UiSounds.Denied,
                }
        );

    /// <summary>
    /// Amounts run from 25 on Day1 to 225 on Day9. The stack size and the number of rewards are
    /// both 9 and have to change together.
    /// </summary>
    public static DailyRewardGameDataSO DailyRewards =>
        Assets.Once(
            "Examples/DailyRewards",
            () =>
                new DailyRewardGameDataSO
                {
                    _amountRewardsInStack = 9,
                    _rewards = [.. Enumerable.Range(1, 9).Select(day => ExampleRewards.Coins($"Day{day}", 25 * day))],
                }
        );

    /// <summary>
    /// The Room names keep these rewards apart from others of the same amount: 50 coins are also a
    /// prize on the wheel, as Wheel50, yet the two are separate assets.
    /// </summary>
    public static ChestRoomSettings ChestRoom =>
        Assets.Once(
            "Examples/ChestRoom",
            () =>
                new ChestRoomSettings
                {
                    BaseRewards =
                    [
                        ExampleRewards.Coins("Room20", 20),
                        ExampleRewards.Coins("Room35", 35),
                        ExampleRewards.Coins("Room50", 50),
                        ExampleRewards.Keys("Room1", 1),
                    ],
                    InfinityCollectionBestRewards = [ExampleRewards.Coins("RoomBest", 500)],
                    ShouldSpendAllCurrency = true,
                    CurrencyForOpenRoom = 3,
                    ClosedElementSprite = Icons.Chest,
                }
        );

    /// <summary>
    /// slicesCount has to match the entries: three coin slices, the chest, three more and the
    /// jackpot make 8. The tones are ordered so that no two neighbours match, the last and first
    /// slices included. The jackpot is the only slice marked exceptional, so the lose streak
    /// settings concern it alone.
    /// </summary>
    public static RewardWheelConfiguration Wheel =>
        Assets.Once(
            "Examples/Wheel",
            () =>
                new RewardWheelConfiguration
                {
                    slicesCount = 8,
                    sliceConfigurations =
                    [
                        Slice("Wheel25", 25, Tone.Money),
                        Slice("Wheel50", 50, Tone.Go),
                        Slice("Wheel75", 75, Tone.Video),
                        new RewardWheelSliceConfiguration { reward = Chest, color = Tone.Danger.Face },
                        Slice("Wheel30", 30, Tone.Money),
                        Slice("Wheel60", 60, Tone.Go),
                        Slice("Wheel40", 40, Tone.Video),
                        new RewardWheelSliceConfiguration
                        {
                            reward = ExampleRewards.Coins("WheelJackpot", 400),
                            color = Tone.Premium.Face,
                            exceptionalReward = true,
                        },
                    ],
                    rotationStartSpeed = 14f,
                    timesToRotate = 3f,
                    curve = Curve.Smooth((0f, 0f), (0.6f, 0.72f), (1f, 0.95f)),
                    useMinLoseStreakForExceptional = true,
                    minLoseStreak = 3,
                }
        );

    /// <summary>
    /// The fever numbers work together: three adds of 34 make 102, just over the maximum of 100.
    /// The third fills the gauge only if no more than 2 has drained since the first, which at 1.5 a
    /// second takes about 1.3 seconds; slower adding needs a fourth.
    /// </summary>
    public static ExampleProgressConfig Progress =>
        Assets.Once(
            "Examples/Progress",
            () =>
                new ExampleProgressConfig
                {
                    _experience = Assets.Once(
                        "Examples/Experience",
                        () =>
                        {
                            // The curve runs straight from 100 at 0 to 280 at 9, which is 20 more
                            // a step: 4 gives 180.
                            var settings = new CommonProgressionSettings
                            {
                                ExperienceToNextLevel = Curve.Linear((0f, 100f), (9f, 280f)),
                            };
                            // Called once the curve is in place and before the settings are handed
                            // out, so that it works on the final curve.
                            settings.Refresh();
                            return settings;
                        }
                    ),
                    _fever = Assets.Once(
                        "Examples/Fever",
                        () =>
                            new FeverModeSettings
                            {
                                MaxActivationCount = 3,
                                MaxValue = 100f,
                                DefaultAddValue = 34f,
                                ValueDecreasePerSecond = 1.5f,
                                FeverDuration = 6f,
                                SaveKey = "examples",
                                ActivateImpact = new GameImpactInfo
                                {
                                    _haptic = ImpactFeedback.Heavy,
                                    _sfxUnit = UiSounds.Rampage,
                                },
                                ReadyActivateImpact = new GameImpactInfo { _sfxUnit = UiSounds.Unlock },
                            }
                    ),
                    _armour =
                    [
                        new PlayerCharacteristicsInfo
                        {
                            // Armour gives the stat rows both a gain and a loss to show. Added to
                            // the base values in Stats, it makes Health 3 + 4 = 7 and Speed 4 - 1
                            // = 3, both within the maximum of 10; Damage has no entry.
                            Type = PlayerCharacteristicsType.Health,
                            Value = 4f,
                            Id = ArmourId,
                        },
                        new PlayerCharacteristicsInfo
                        {
                            Type = PlayerCharacteristicsType.Speed,
                            Value = -1f,
                            Id = ArmourId,
                        },
                    ],
                }
        );

    public static PlayerCharacteristicsConfig Stats =>
        Assets.Once(
            "Examples/Stats",
            () =>
                new PlayerCharacteristicsConfig
                {
                    _entities =
                    [
                        Stat(PlayerCharacteristicsType.Speed, "SPEED", Icons.Bolt, 4f),
                        Stat(PlayerCharacteristicsType.Damage, "DAMAGE", Icons.Sword, 5f),
                        Stat(PlayerCharacteristicsType.Health, "HEALTH", Icons.Heart, 3f),
                    ],
                }
        );

    /// <summary>
    /// The picture comes from the first reward, so at least one has to be given: an empty list
    /// fails on rewards[0] when the asset is built. Order counts too, as ChestCommon gets the coin
    /// picture because coins come first.
    /// </summary>
    private static GroupRewardSO Group(string name, params RewardSO[] rewards) =>
        Assets.Once(
            $"Examples/Groups/{name}",
            () =>
                new GroupRewardSO
                {
                    _rewards = [.. rewards],
                    _groupId = name,
                    _sprite = rewards[0].Sprite,
                }
        );

    /// <summary>
    /// The tuples hold the values at the two ends of the curves, 0 and 10. The price settings have
    /// a name without the upgrade's in it, so the upgrades share one asset and a change to it
    /// reaches them all.
    /// </summary>
    private static IdleProgressionConfigInfoBase Upgrade(
        string name,
        IdleProgressionType type,
        string header,
        Engine.Graphics.Sprite icon,
        (float First, float Last) price,
        (float First, float Last) value,
        string valueText
    ) =>
        Assets.Once(
            $"Examples/Upgrades/{name}",
            () =>
                new IdleProgressionConfigInfoBase
                {
                    Header = header,
                    Type = type,
                    SpendSettings = Assets.Once("Examples/CoinPrice", () => new SpendMainValueSettingsBase()),
                    PriceCurve = Curve.Linear((0f, price.First), (10f, price.Last)),
                    ValueCurve = Curve.Linear((0f, value.First), (10f, value.Last)),
                    ShouldSimplifyValue = false,
                    ValueTextFormat = valueText,
                    ActiveSprite = icon,
                    DisabledSprite = icon,
                    UiTemplate = ExampleUpgrades.Card,
                    UpgradeAudio = UiSounds.Upgrade,
                    FailUpgradeAudio = UiSounds.Denied,
                }
        );

    /// <summary>
    /// Both armour entries read this property and get the same id object, which marks them as one
    /// source.
    /// </summary>
    private static PlayerCharacteristicsId ArmourId =>
        Assets.Once("Examples/Stats/Armour", () => new PlayerCharacteristicsId { key = "armour" });

    private static PlayerCharacteristicsId BaseId =>
        Assets.Once("Examples/Stats/Base", () => new PlayerCharacteristicsId { key = "base" });

    /// <summary>
    /// The asset is named by the type, so each type can have only one stat. The two ids use the
    /// same prefix, so a type called Armour or Base would clash with them.
    /// </summary>
    private static PlayerCharacteristicsConfigEntity Stat(
        PlayerCharacteristicsType type,
        string name,
        Engine.Graphics.Sprite icon,
        float value
    ) =>
        Assets.Once(
            $"Examples/Stats/{type}",
            () =>
                new PlayerCharacteristicsConfigEntity
                {
                    DefaultInfo = new PlayerCharacteristicsInfo
                    {
                        Type = type,
                        Value = value,
                        Id = BaseId,
                    },
                    Sprite = icon,
                    DisplayName = name,
                    MaxValue = 10f,
                }
        );

    /// <summary>
    /// For plain coin slices. Wheel writes out the chest, which is not a coin reward, and the
    /// jackpot, which needs exceptionalReward.
    /// </summary>
    private static RewardWheelSliceConfiguration Slice(string name, int coins, Tone tone) =>
        new() { reward = ExampleRewards.Coins(name, coins), color = tone.Face };

    /// <summary>
    /// Makes one reward entry per tier. For WinBattles, with a start of 3, a step of 1 and 60
    /// coins, the tiers begin at 0, 3 and 6, so their targets start at 3, 6 and 9 and their rewards
    /// at 60, 120 and 180. Raising the target by the step within a tier gives 3, 4, 5, and the next
    /// goes on at 6. RewardIncrement is a whole-number division, 60 / 5 = 12, so under 5 coins it
    /// would be 0. Result starts at 2, 3 and 4 keys instead.
    /// </summary>
    private static DailyMissionSettings Mission(DailyMissionType type, string target, int start, int step, int coins) =>
        Assets.Once(
            $"Examples/Missions/{type}",
            () =>
                new DailyMissionSettings
                {
                    DailyMissionType = type,
                    DailyMissionTarget = target,
                    RewardInfos =
                    [
                        .. Tiers.Select(
                            (range, tier) =>
                                new DailyMissionRewardInfo
                                {
                                    DaysRange = range,
                                    Reward =
                                        type == DailyMissionType.Result
                                            ? ExampleRewards.Keys($"Mission{type}{tier}", 2 + tier)
                                            : ExampleRewards.Coins($"Mission{type}{tier}", coins * (tier + 1)),
                                    StartTargetValue = start + step * range.Min,
                                    TargetIncrement = step,
                                    RewardIncrement = type == DailyMissionType.Result ? 1 : coins / 5,
                                }
                        ),
                    ],
                }
        );

    /// <summary>
    /// The cards need no asset name, as they live inside the Idle asset, which is itself built
    /// once. Values may change by fractions, such as 0.25 for SPEED, while prices stay whole.
    /// </summary>
    private static IdleCardConfig Card(
        string type,
        string name,
        Engine.Graphics.Sprite icon,
        int index,
        (int Start, int Step) price,
        (float Start, float Step) value,
        int maxLevel
    ) =>
        new()
        {
            idleType = type,
            cardIcon = icon,
            name = name,
            positionIndex = index,
            startPrice = price.Start,
            priceChangeValue = price.Step,
            startModificator = value.Start,
            modificatorChangeValue = value.Step,
            maxLevel = maxLevel,
        };
}
