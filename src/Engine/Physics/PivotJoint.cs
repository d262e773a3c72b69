using Jitter2.Dynamics.Constraints;

namespace Quorvane.Engine.Physics;

/// <summary>A joint whose two pivots stay together. Set its limits before it first holds.</summary>
public abstract class PivotJoint : Joint
{
    private BallSocket? _socket;

    private protected PivotJoint() { }

    private protected sealed override void Constrain(Quaternion rest)
    {
        Limit(rest);
        _socket = Create<BallSocket>();
        _socket.Initialize(Transform.Position);
    }

    private protected sealed override void Pin(Vector3 connectedPivot, Vector3 pivot) =>
        (_socket!.Anchor1, _socket.Anchor2) = (connectedPivot, pivot);

    private protected abstract void Limit(Quaternion rest);
}
