namespace Quorvane.Game.Levels.Cameras;

/// <summary>A camera shake.</summary>
/// <param name="Duration">Seconds.</param>
/// <param name="Amount">The farthest the camera is thrown in one frame.</param>
/// <param name="DecreaseFactor">How much of the amount is lost each second.</param>
/// <param name="IsUnscale">Whether it runs on real time.</param>
public record struct CameraShakeInfo(float Duration, float Amount, float DecreaseFactor = 0, bool IsUnscale = false)
{
    public static CameraShakeInfo Default => new(0.2f, 0.1f);
}
