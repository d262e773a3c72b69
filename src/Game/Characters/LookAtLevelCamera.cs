using Quorvane.Game.Levels;

namespace Quorvane.Game.Characters;

/// <summary>Keeps its object facing the level's camera.</summary>
public sealed class LookAtLevelCamera : Component
{
    protected override void OnFrame() => Transform.LookAt(LevelBase.Current.CameraController.Transform.Position);
}
