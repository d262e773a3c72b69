using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Particles;

/// <summary>What a particle system emits and how it moves, shared by every copy of an effect.</summary>
public sealed class ParticleSettings : Asset
{
    public static readonly Spread EveryWay = (0f, 180f);

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Seconds from being played to the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Runs while the game is paused or slowed, as effects among the UI must.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Particles move with their emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>How many may be alive at once.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, all through each round.</summary>
    public float Rate { get; set; }

    /// <summary>The middle of the <see cref="Cone"/>, in the emitter's space. Default +Z.</summary>
    public Vector3 Direction { get; set; } = Vectors.Forward;

    /// <summary>Degrees between the <see cref="Direction"/> and a particle's way out: 90 is a flat ring.</summary>
    public Spread Cone { get; set; } = EveryWay;

    /// <summary>How far along its way out a particle is born.</summary>
    public Spread Offset { get; set; }

    /// <summary>The size of a box about the emitter, anywhere in which a particle may be born.</summary>
    public Vector3 Volume { get; set; }

    public Spread Lifetime { get; set; } = 1f;

    public Spread Speed { get; set; }

    /// <summary>The scale of <see cref="Mesh"/>.</summary>
    public Spread Size { get; set; } = 1f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a sideways sway, as of a falling leaf.</summary>
    public float Flutter { get; set; }

    /// <summary>Each particle is born in one of these, taken in turn.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour: evenly spaced stops from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Multiplies the size: evenly spaced stops from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1f];

    /// <summary>The shape of a particle, about one unit across; a square in the XY plane when empty.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>With <see cref="ParticleFacing.Travel"/>, the seconds of travel that are added to the length.</summary>
    public float Stretch { get; set; }

    internal float TimeToLastParticle => Delay + (Rate > 0f ? Duration : 0f) + Lifetime.Max;

    public float SizeOf(in Particle particle)
    {
        var (from, to, share) = Locate(SizeOverLife.Length, particle.Progress);
        return particle.Size * float.Lerp(SizeOverLife[from], SizeOverLife[to], share);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, share) = Locate(ColorOverLife.Length, particle.Progress);
        return particle.Color * Color.Lerp(ColorOverLife[from], ColorOverLife[to], share);
    }

    private static (int From, int To, float Share) Locate(int stops, float progress)
    {
        var place = Math.Clamp(progress, 0f, 1f) * (stops - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, stops - 1), place - from);
    }
}
