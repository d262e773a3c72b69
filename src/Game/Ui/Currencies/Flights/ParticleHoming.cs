/*
 * Bends each particle's velocity toward the target every late frame and derives its events from
 * the particle count. OnEnabled takes the starting count, CountAlive compares it with each
 * frame's, and Steer works out the new velocities, which are written back in place.
 */
using Quorvane.Engine.Particles;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>Steers a world-space system's particles toward a target, and reports as they die.</summary>
public sealed class ParticleHoming : Component
{
    [Authored]
    internal Transform? _target;

    [Authored]
    internal float _speed = 150f;

    [Authored]
    internal float _maxSpeed = 1200f;

    /// <summary>
    /// Higher values turn more slowly: at 10, a frame of 0.02 s gives a turn of about 0.2.
    /// </summary>
    [Authored]
    internal float _homingDelay = 10f;

    [Authored]
    internal float _minVelocity;

    [Authored]
    internal ParticleSystem _system = null!;

    private int _aliveParticles;

    public event Action? OnCollide;

    /// <summary>Also raised when the burst is switched off before its particles have died.</summary>
    public event Action? OnParticlesEmpty;

    public event Action? OnParticlesDecrease;

    public Transform Target
    {
        // Without a target, particles are drawn back to this object.
        get => _target ?? Transform;
        set => _target = value;
    }

    public Span<Particle> Particles => _system.Particles;

    protected override void OnEnabled()
    {
        _aliveParticles = Particles.Length;
        _system.Collided += Collided;
    }

    protected override void OnDisabled()
    {
        _system.Collided -= Collided;
        // Follows even a burst that already ran empty, so listeners must cope with a second call.
        OnParticlesEmpty?.Invoke();
    }

    protected override void OnLateFrame()
    {
        CountAlive(Particles.Length);

        var target = Target.Position;
        var emitterDistance = Vector3.DistanceSquared(Transform.Position, target) + 0.001f;
        var turn = Time.RealDelta / (_homingDelay + 0.0001f) * 100f;
        foreach (ref var particle in Particles)
            particle.Velocity = Steer(particle.Velocity, target - particle.Position, emitterDistance, turn);
    }

    private Vector3 Steer(Vector3 velocity, Vector3 toTarget, float squaredEmitterDistance, float turn)
    {
        // Ranges from about 0.001 when flying away from the target to 2.001 when heading straight
        // at it.
        var facing = Vector3.Dot(velocity.Normalised(), toTarget.Normalised()) + 1.001f;
        // Compares squared distances, so the pull grows near the target: with the emitter 10 units
        // away and the particle 6, the difference is 100 - 36 = 64. Where both are equally far it
        // is almost nothing, and _minVelocity sets the floor.
        var pull = MathF.Max(_minVelocity, MathF.Abs(squaredEmitterDistance - toTarget.LengthSquared()) * facing);
        var desired = velocity + toTarget * (_speed * 0.01f * pull);
        return Vectors.Slerp(velocity, desired, turn).ClampLength(_maxSpeed);
    }

    private void CountAlive(int count)
    {
        if (count == _aliveParticles)
            return;

        // Raised once per frame however many died: 8 to 5 is one call. A rise only moves the
        // baseline.
        if (count < _aliveParticles)
            OnParticlesDecrease?.Invoke();
        _aliveParticles = count;
        if (count == 0)
            OnParticlesEmpty?.Invoke();
    }

    private void Collided() => OnCollide?.Invoke();
}
