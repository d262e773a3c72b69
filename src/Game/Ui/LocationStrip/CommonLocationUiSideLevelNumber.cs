using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.LevelFacts;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>A level number at the end of the strip.</summary>
public sealed class CommonLocationUiSideLevelNumber : CommonLocationUiSideElement
{
    [Authored]
    internal LevelNumberUiElementBase _uiLevelNumber = null!;

    public override void Initialize(CommonLocationInfo info) => _uiLevelNumber.Show();
}
