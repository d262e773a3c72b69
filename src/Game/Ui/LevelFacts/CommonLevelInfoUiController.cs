using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>Switches pieces of its screen by facts about the current level, at each show.</summary>
public sealed class CommonLevelInfoUiController : ScreenComponent
{
    [Authored]
    internal List<LevelInfoUiInfoBase> _infos = [];

    public override void Show()
    {
        foreach (var info in _infos)
            info.Refresh();
    }
}
