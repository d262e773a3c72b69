namespace Quorvane.Game.Ui.Dynamics.Presses;

/// <summary>A vector to move to, how long that takes in seconds, and its easing.</summary>
public sealed class DynamicVectorInfo
{
    [Authored]
    public float Duration;

    [Authored]
    public Vector3 TargetVector = Vector3.One;

    [Authored]
    public Curve Curve = Curve.Identity;
}
