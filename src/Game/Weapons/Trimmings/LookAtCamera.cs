using Quorvane.Game.Levels;

namespace Quorvane.Game.Weapons.Trimmings;

/// <summary>Keeps a flat picture facing the camera, mirrored so that it reads the right way round.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFirstFrame() => Transform.LocalScale = new Vector3(-1f, 1f, 1f);

    protected override void OnFrame() =>
        Transform.LookAt(LevelBase.Current.CameraController.CurrentCamera.Transform.Position);
}
