using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Puppets;

/// <summary>One body of a puppet, and the animated bone that it strives after.</summary>
public sealed class Muscle
{
    /// <summary>The rate, per second, at which a full pin closes the gap to the target.</summary>
    private const float PinRate = 60f;

    [field: Authored]
    public required Body Rigidbody { get; init; }

    [field: Authored]
    public required Transform Target { get; init; }

    /// <summary>Ties it to its parent muscle; the hips have none.</summary>
    [field: Authored]
    public Joint? Joint { get; init; }

    public Transform Transform => Rigidbody.Transform;

    public bool IsRemoved { get; internal set; }

    internal Muscle? Parent { get; set; }

    /// <summary>The share of its pin that hits have taken away for now.</summary>
    internal float Slack { get; set; }

    internal bool IsWorking => !IsRemoved && Rigidbody.Exists();

    internal bool HangsOn(Muscle other) => this == other || (Parent?.HangsOn(other) ?? false);

    /// <summary>Bends the joint as the animation does, with at most this torque.</summary>
    internal void Flex(float torque)
    {
        if (Parent is not null && Joint.Exists())
            Joint.Drive(Quaternion.Conjugate(Parent.Target.Rotation) * Target.Rotation, torque);
    }

    /// <summary>Pulls the body towards its target in the world, as a string would.</summary>
    internal void Pin(float weight, float step)
    {
        // Squared twice, because even a light pull at every step feels rigid.
        var grip = 1 - MathF.Pow(1 - MathF.Pow(Scalar.Clamp01(weight * (1 - Slack)), 4), step * PinRate);
        if (grip <= 0)
            return;

        var rate = MathF.Min(PinRate, 1 / step);
        var turn = Target.Rotation * Quaternion.Conjugate(Transform.Rotation);
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        var centre = Rigidbody.CentreOfMass;
        var gap = Target.Position + turn.Rotate(centre - Transform.Position) - centre;
        Rigidbody.Velocity = Vector3.Lerp(Rigidbody.Velocity, gap * rate, grip);
        Rigidbody.AngularVelocity = Vector3.Lerp(Rigidbody.AngularVelocity, spin * rate, grip);
    }
}
