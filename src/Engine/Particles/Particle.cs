namespace Quorvane.Engine.Particles;

/// <summary>One live particle. Position, velocity and size are in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees about <see cref="Axis"/>, or about the line of sight for a particle that faces the camera.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public Vector3 Axis;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
