using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>Shows the hint that the current level asks for.</summary>
public sealed class CommonLevelTutorualUiComponent : CommonTutorualUiComponentBase
{
    public override void Show() => ApplyTutorial(CommonLevelsManager.Instance.CurrentLevel?.TutorialType);
}
