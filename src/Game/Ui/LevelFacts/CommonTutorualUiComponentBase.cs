using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>Shows the one hint object that belongs to a kind of tutorial.</summary>
public abstract class CommonTutorualUiComponentBase : ScreenComponent
{
    [Authored]
    internal List<LevelTutorialInfo> _levelTutorialInfos = [];

    protected void ApplyTutorial(string? type)
    {
        foreach (var info in _levelTutorialInfos)
            info.Tutorial.SetActive(info.Type == type);
    }

    /// <summary>A kind of tutorial and its hint.</summary>
    public sealed class LevelTutorialInfo
    {
        [Authored]
        public string Type = "";

        [Authored]
        public SceneObject Tutorial = null!;
    }
}
