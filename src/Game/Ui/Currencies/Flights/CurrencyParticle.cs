/*
 * Gives the particle controller the two things it needs from a burst: the system to spawn and the
 * homing to aim.
 */
using Quorvane.Engine.Particles;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>The root of a currency's particle burst.</summary>
public sealed class CurrencyParticle : Component
{
    [Authored]
    internal ParticleHoming _particleHoming = null!;

    [Authored]
    internal ParticleSystem _mainParticle = null!;

    public ParticleHoming ParticleHoming => _particleHoming;

    public ParticleSystem MainParticle => _mainParticle;
}
