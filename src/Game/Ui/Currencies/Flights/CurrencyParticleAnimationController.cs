/*
 * Spawns the burst from the settings, places it at the flight's start and aims its ParticleHoming
 * at the panel. Follow then maps the homing's events to the flight: a drop in particles is an
 * arrival with its feedback, and an empty system ends the flight.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>Emits a burst of particles that home in on the panel.</summary>
public sealed class CurrencyParticleAnimationController : CurrencyAnimationControllerBase
{
    [Authored]
    internal EffectSpawner _particleSpawner = null!;

    protected override bool TryLaunch(CurrencyFlight flight)
    {
        if (_animationInfo is not CurrencyParticleAnimationSettings settings)
            return false;

        _particleSpawner.Info.SourceEffect = settings.Particle.MainParticle;
        // A burst that is not enabled gets no frame updates, so it could not report the arrivals
        // that the flight depends on.
        if (
            EffectsUtils.Spawn(_particleSpawner)?.Effect.Get<CurrencyParticle>()
            is not { IsActiveAndEnabled: true } burst
        )
            return false;

        flight.Place(burst.Transform);
        burst.Transform.LocalScale = settings.Particle.Transform.LocalScale;
        Follow(burst.ParticleHoming, flight, settings);
        return true;
    }

    private void Follow(ParticleHoming homing, CurrencyFlight flight, CurrencyParticleAnimationSettings settings)
    {
        homing.OnParticlesDecrease += Arrived;
        homing.OnParticlesEmpty += Emptied;
        homing.Target = _targetCurrencyPoint;

        void Arrived()
        {
            // Runs for each drop in the count, but the flight passes on only the first; the
            // feedback below repeats.
            flight.Arrive();
            BounceTargetPoint();
            SfxAudioSystem.Instance.Play(settings.CollideSound);
            HapticManager.Instance.Impact(settings.CollideImpactFeedback);
        }

        void Emptied()
        {
            // The homing raises its empty event again when it is disabled, by which time this
            // flight is over.
            homing.OnParticlesDecrease -= Arrived;
            homing.OnParticlesEmpty -= Emptied;
            flight.Finish();
        }
    }
}
