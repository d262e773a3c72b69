using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>The number of the current level.</summary>
public sealed class LevelIndexUiElement : LevelNumberUiElementBase
{
    protected override int Index => CommonLevelsManager.Instance.CurrentLevel?.LevelIndex ?? 0;
}
