using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>Switches a piece of UI by a fact about the current level.</summary>
public abstract class LevelInfoUiInfoBase
{
    [Authored]
    public bool IsInvert;

    [Authored]
    public SwitchableUiElementBase SwitchableUiElement = null!;

    protected static CommonLevel? Level => CommonLevelsManager.Instance.CurrentLevel;

    public abstract void Refresh();

    protected void Apply(bool result) => SwitchableUiElement.SwitchActivity(result ^ IsInvert);
}
