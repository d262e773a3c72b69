using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.Fever;
using Quorvane.Game.Ui.Progression;

namespace Quorvane.Game.Features.Examples;

/// <summary>What the example progress screen is built on.</summary>
public sealed class ExampleProgressConfig : Asset
{
    [Authored]
    internal CommonProgressionSettings _experience = null!;

    [Authored]
    internal FeverModeSettings _fever = null!;

    /// <summary>The armour that the screen lets the player try on and wear.</summary>
    [Authored]
    internal List<PlayerCharacteristicsInfo> _armour = [];

    [Authored]
    internal float _experiencePerBattle = 40f;

    [Authored]
    internal float _experiencePerPress = 25f;

    public CommonProgressionSettings Experience => _experience;
    public FeverModeSettings Fever => _fever;
    public IReadOnlyList<PlayerCharacteristicsInfo> Armour => _armour;
    public float ExperiencePerBattle => _experiencePerBattle;
    public float ExperiencePerPress => _experiencePerPress;
}
