using Quorvane.Engine.Particles;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>Lists the particle systems of an effect for whoever plays it.</summary>
public sealed class ParticleContainer : Component
{
    [Authored]
    internal ParticleSystem[] _particles = [];

    public IReadOnlyList<ParticleSystem> Particles => _particles;
}
