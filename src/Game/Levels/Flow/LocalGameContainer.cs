/*
 * Forwards the container's properties to the current level, looked up afresh on each read so that
 * a change of level needs no update here; without a level they give null.
 */
using Quorvane.Game.Core.Container;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Records;

namespace Quorvane.Game.Levels.Flow;

/// <summary>Answers the container's questions from the level being played.</summary>
public sealed class LocalGameContainer : GameContainer
{
    public override Transform? DefaultSpawnObjectsRoot => Level?.SpawnObjectsRoot;

    public override Transform? PlayableGameCenterPoint => Level?.Player.Transform;

    public override CameraController? CameraController => Level?.CameraController;

    /// <summary>
    /// Comes from the levels manager itself, so it does not depend on Level.
    /// </summary>
    public override CurrentLevelAnalyticsInfo CurrentLevelAnalyticsInfo =>
        CommonLevelsManager.Instance.CurrentLevelAnalytics;

    private static LevelBase? Level => CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>();
}
