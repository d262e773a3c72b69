using Quorvane.Game.Core.Updates;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Levels.Cameras;

/// <summary>A camera preset: where it stands, how it follows and how it is switched to.</summary>
public sealed class CameraInfo
{
    public string Type = CameraTypes.Empty;

    /// <summary>From the follow target to the camera, before the controller's scale.</summary>
    public Vector3 PositionOffset;

    /// <summary>Euler degrees, for when there is no look target.</summary>
    public Vector3 Angle;
    public float FollowSpeed;
    public float LookSpeed;

    public float switchDuration;
    public VectorAxis SwitchAxis = VectorAxis.All;
    public CameraCustomSwitchSettings SwitchSettings;
    public Curve SwitchPositionCurve = Curve.Identity;
    public Curve SwitchRotationCurve = Curve.Identity;
    public bool UseUnscaledSwitch;
    public float SmoothSpeedsChangeDurationAfterSwitch;
    public Curve SmoothSpeedsChangeCurve = Curve.Identity;

    /// <summary>Whether position and rotation are world values rather than local to the parent.</summary>
    public bool useGlobal = true;
    public bool IsUnscaleFollowTime = true;
    public bool IsUnscaleLookTime = true;
    public bool IsOrtographic;
    public FrameUpdateType UpdateType = FrameUpdateType.Late;

    public bool ShouldClampDeltaTime;
    public MinMaxFloat ClampFollowDeltaTime = new();
    public MinMaxFloat ClampLookDeltaTime = new();
}

/// <summary>The duration and speeds of a switch that comes from one of the listed presets.</summary>
public readonly record struct CameraCustomSwitchSettings(
    List<string>? PrevCameraTypes,
    float SwitchDuration,
    float SwitchFollowSpeed,
    float SwitchLookSpeed
);
