using Quorvane.Game.Levels.Cameras;

namespace Quorvane.Game.Features.Examples;

/// <summary>Two camera actions for a test button: switch to a preset, and shake.</summary>
public sealed class CameraTestController : Component
{
    [Authored]
    internal CameraController controller = null!;

    /// <summary>The name of a camera preset.</summary>
    [Authored]
    internal string cameraType = "";

    public void Refresh() => controller.SetNewCameraInfo(cameraType);

    public void Shake() => controller.Shake();
}
