namespace Quorvane.Engine.Physics;

/// <summary>Turns freely about its pivot: a link of a chain, or a hook in something.</summary>
public sealed class BallJoint : PivotJoint
{
    private protected override void Limit(Quaternion rest) { }
}
