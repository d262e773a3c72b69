using Jitter2.Dynamics.Constraints;

namespace Quorvane.Engine.Physics;

/// <summary>A knee or an elbow: turns about one axis, with angles as <see cref="Rotations.AngleAxis"/> counts them.</summary>
public sealed class HingeJoint : PivotJoint
{
    /// <summary>In the object's own space. Default right.</summary>
    [field: Authored]
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    [field: Authored]
    public float MinDegrees { get; set; } = -180f;

    [field: Authored]
    public float MaxDegrees { get; set; } = 180f;

    private protected override void Limit(Quaternion rest) =>
        Create<HingeAngle>()
            .Initialize(rest.Rotate(Axis.Normalised()), AngularLimit.FromDegree(MinDegrees, MaxDegrees));
}
