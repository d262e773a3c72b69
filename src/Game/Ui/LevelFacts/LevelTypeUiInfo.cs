namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>On in levels of one type.</summary>
public sealed class LevelTypeUiInfo : LevelInfoUiInfoBase
{
    [Authored]
    public string LevelType = "";

    public override void Refresh() => Apply(Level?.LevelType == LevelType);
}
