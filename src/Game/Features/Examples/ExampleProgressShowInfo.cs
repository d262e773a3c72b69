/*
 * Bundles the three models that the progress screen works on. Create reads the example config and
 * builds a new experience controller and a new fever gauge, but takes the stats manager from its
 * shared instance. Two calls therefore give separate experience and fever, yet the same stats.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.Fever;
using Quorvane.Game.Ui.Progression;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Examples;

/// <summary>What the example progress screen shows: an experience bar, a fever gauge and the player's stats.</summary>
public sealed class ExampleProgressShowInfo
    : ScreenBaseShowInfo,
        IProgressionScreenShowInfo,
        IFeverModeScreenInfo,
        IPlayerCharacteristicsScreenShowInfo
{
    public CommonProgressionController? ProgressionController { get; set; }
    public FeverModeInfo? FeverModeInfo { get; set; }
    public IPlayerCharacteristicsManager? PlayerCharacteristicsManager { get; set; }
    /// <summary>
    /// A non-null view for callers that feed or tick the gauge; it relies on FeverModeInfo having
    /// been set, as Create does.
    /// </summary>
    public FeverModeInfo Fever => FeverModeInfo!;
    public float ExperiencePerBattle { get; init; }

    public static ExampleProgressShowInfo Create()
    {
        var config = GameManager.Instance.GetConfig<ExampleProgressConfig>();
        var fever = new FeverModeInfo(config.Fever);
        // Gives the gauge its number of fevers; before this the count is zero, and the gauge
        // ignores both feeding and draining.
        fever.Initialize();
        return new ExampleProgressShowInfo
        {
            ProgressionController = new CommonProgressionController(new CommonProgressionInitInfo(config.Experience)),
            FeverModeInfo = fever,
            PlayerCharacteristicsManager = Characteristics.PlayerCharacteristicsManager.Instance,
            ExperiencePerBattle = config.ExperiencePerBattle,
        };
    }
}
