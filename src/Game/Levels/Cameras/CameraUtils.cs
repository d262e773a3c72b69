/*
 * Looks the camera up anew on each call: Gui gives the screens manager's camera, and any other
 * value gives the container's main camera.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Cameras;

/// <summary>Picks one of the game's two cameras.</summary>
public static class CameraUtils
{
    public static Camera? GetCamera(ProjectCameraType type) =>
        type == ProjectCameraType.Gui ? ScreensManager.Instance.GuiCamera : GameContainer.Instance.MainCamera;
}

public enum ProjectCameraType
{
    Default = 0,
    Gui = 1,
}
