namespace Quorvane.Game.Ui.LevelFacts;

/// <summary>On in levels with one kind of tutorial.</summary>
public sealed class LevelTutorialInfoUiInfo : LevelInfoUiInfoBase
{
    [Authored]
    public string TutorialType = "";

    public override void Refresh() => Apply(Level?.TutorialType == TutorialType);
}
