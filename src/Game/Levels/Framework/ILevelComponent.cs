namespace Quorvane.Game.Levels.Framework;

/// <summary>A component that a level starts with itself and finishes when it ends.</summary>
public interface ILevelComponent
{
    void StartLevel();

    void FinishLevel(CommonLevelFinishInfo info);
}
