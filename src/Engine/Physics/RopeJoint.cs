using Jitter2.Dynamics.Constraints;

namespace Quorvane.Engine.Physics;

/// <summary>Keeps its two pivots no farther apart than a length, and is slack when they are nearer.</summary>
public sealed class RopeJoint : Joint
{
    [Authored]
    private float _length = 1f;

    private DistanceLimit? _limit;

    /// <summary>Metres; it may be paid out while the rope holds.</summary>
    public float Length
    {
        get => _length;
        set => MoveAnchor(ref _length, value);
    }

    private protected override void Constrain(Quaternion rest)
    {
        _limit = Create<DistanceLimit>();
        _limit.Initialize(Transform.Position, Transform.Position, new LinearLimit(float.NegativeInfinity, 0));
    }

    private protected override void Pin(Vector3 connectedPivot, Vector3 pivot) =>
        (_limit!.Anchor1, _limit.Anchor2, _limit.TargetDistance) = (connectedPivot, pivot, MathF.Max(_length, 0));
}
