using Jitter2.Dynamics.Constraints;

namespace Quorvane.Engine.Physics;

/// <summary>A shoulder, hip, spine or neck: swings within a cone and twists a little.</summary>
public sealed class ConeTwistJoint : PivotJoint
{
    /// <summary>The direction of the limb in the object's own space. Default up.</summary>
    [field: Authored]
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The middle of the cone in the object's own space at rest, for a limb that rests off centre. Zero means the axis.</summary>
    [field: Authored]
    public Vector3 ConeAxis { get; set; }

    /// <summary>From the middle of the cone to its side.</summary>
    [field: Authored]
    public float SwingDegrees { get; set; } = 40f;

    /// <summary>To either side, about the limb.</summary>
    [field: Authored]
    public float TwistDegrees { get; set; } = 20f;

    private protected override void Limit(Quaternion rest)
    {
        var limb = rest.Rotate(Axis.Normalised());
        var cone = ConeAxis.IsNearlyZero() ? limb : rest.Rotate(ConeAxis.Normalised());
        Create<ConeLimit>().Initialize(cone, limb, AngularLimit.FromDegree(0, Math.Clamp(SwingDegrees, 1, 179)));
        Create<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
