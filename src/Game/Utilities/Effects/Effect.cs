/*
 * Restarts a list of particle systems by stopping and then playing each one; the list is authored
 * or gathered from the children.
 */
using Quorvane.Engine.Particles;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>Particle systems that are restarted together.</summary>
public sealed class Effect : Component
{
    [Authored]
    internal List<ParticleSystem> particleSystems = [];

    public void Replay()
    {
        foreach (var system in particleSystems)
        {
            system.Stop();
            system.Play();
        }
    }

    /// <summary>
    /// Replaces the whole list, so entries from outside the children are lost.
    /// </summary>
    public void ReloadParticleSystems() => particleSystems = GetAllInChildren<ParticleSystem>();
}
