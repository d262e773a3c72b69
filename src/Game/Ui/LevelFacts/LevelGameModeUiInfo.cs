namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>On in levels of one game mode.</summary>
public sealed class LevelGameModeUiInfo : LevelInfoUiInfoBase
{
    [Authored]
    public string GameMode = "";

    public override void Refresh() => Apply(Level?.LevelGameMode == GameMode);
}
