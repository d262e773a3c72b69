namespace Quorvane.Engine.Animation;

/// <summary>Takes Euler angles and mixes them as quaternions, so that a cross-fade turns the short way round.</summary>
internal sealed class RotationChannel(Transform part)
    : Channel(part, Quaternion.Identity.AsVector4(), Writer(part, part.LocalRotation))
{
    public override void Add(Vector4 sample, float share) =>
        base.Add(Rotations.Euler(sample.AsVector3()).AsVector4(), share);

    protected override Vector4 Align(Vector4 value, Vector4 other) => Vector4.Dot(value, other) < 0 ? -value : value;

    private static Action<Vector4> Writer(Transform part, Quaternion rest) =>
        turn => part.LocalRotation = rest * turn.AsQuaternion().Normalised();
}
