/*
 * Holds the settings objects for the core managers, each made through Assets.Once under its own
 * key. The game, statistics, text and curve settings are plain defaults, while the quality tiers
 * and the haptics carry values of their own.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Quality;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Utilities.Texts;
using Quorvane.Game.Utilities.Tweening;
using Quorvane.Game.Weapons;

namespace Quorvane.Content.Settings;

/// <summary>The small settings of the core managers.</summary>
public static class CoreSetup
{
    private const float StreamPulseSeconds = 0.1f;

    public static CommonGameConfig Game => Assets.Once("Game", () => new CommonGameConfig());
    public static StatisticsConfig Statistics => Assets.Once("Statistics", () => new StatisticsConfig());
    public static TextsSettings Texts => Assets.Once("Texts", () => new TextsSettings());
    /// <summary>
    /// The key comes from CurvesStorage itself rather than from a literal here, so it follows the
    /// type's own asset name.
    /// </summary>
    public static CurvesStorage Curves => Assets.Once(CurvesStorage.AssetName, () => new CurvesStorage());

    /// <summary>
    /// The limits rise from 2048 to int.MaxValue, so a memory size of 1500 is within both tiers and
    /// 4096 only within "High". The last limit is the largest int, which leaves no size above every
    /// tier; keep one tier with that limit when adding others.
    /// </summary>
    public static DeviceSpecificSettingsStorage QualityTiers =>
        Assets.Once(
            "QualityTiers",
            () =>
                new DeviceSpecificSettingsStorage
                {
                    QualityInfos =
                    [
                        new()
                        {
                            QualityName = "Low",
                            ShouldConsiderWeak = true,
                            MaxSystemMemory = 2048,
                        },
                        new() { QualityName = "High", MaxSystemMemory = int.MaxValue },
                    ],
                }
        );

    /// <summary>
    /// Weapons with single shots get one impact graded by weapon, such as light for the pistol and
    /// medium for the shotgun. The water, ball, flame, ice and unicorn weapons get the looping
    /// StreamPulse instead.
    /// </summary>
    public static HapticSettings Haptics =>
        Assets.Once(
            "Haptics",
            () =>
                new HapticSettings
                {
                    _nextPointFeedBack = ImpactFeedback.Selection,
                    _explodeObjectFeedBack = ImpactFeedback.Heavy,
                    _pistolShotFeedBack = ImpactFeedback.Light,
                    _knifeShotFeedBack = ImpactFeedback.Light,
                    _shotgunShotFeedBack = ImpactFeedback.Medium,
                    _grenadeShotFeedBack = ImpactFeedback.Medium,
                    _crossbowShotFeedBack = ImpactFeedback.Light,
                    _minigunShotFeedBack = ImpactFeedback.Light,
                    _waterShootingFeedBack = StreamPulse,
                    _ballWeaponShootingFeedBack = StreamPulse,
                    _flamethrowerShootingFeedBack = StreamPulse,
                    _icethrowerShootingFeedBack = StreamPulse,
                    _unicornShootingFeedBack = StreamPulse,
                }
        );

    /// <summary>
    /// Made anew at each read, so each of the five fields that use it gets a LoopImpactInfo built
    /// for it, all with the same light impact and the same 0.1 s.
    /// </summary>
    private static LoopImpactInfo StreamPulse => new(ImpactFeedback.Light, StreamPulseSeconds);
}
