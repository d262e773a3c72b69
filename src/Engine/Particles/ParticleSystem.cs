using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles. Playing, stopping and clearing reach the systems below it too, so an effect is
/// one system with others as its children. The object's scale scales the whole effect.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float FlutterRate = 7f;

    private Particle[] _particles = [];
    private ParticleEmitter _emitter;

    /// <summary>Raised once in a frame in which particles ended on the <see cref="Obstacle"/>.</summary>
    public event Action? Collided;

    [field: Authored]
    public ParticleSettings Settings { get; set; } = null!;

    [field: Authored]
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Particles that come within <see cref="ObstacleRadius"/> of this point end there.</summary>
    [field: Authored]
    public Transform? Obstacle { get; set; }

    /// <summary>In world units.</summary>
    [field: Authored]
    public float ObstacleRadius { get; set; } = 0.5f;

    public int ParticleCount { get; private set; }

    public int MaxParticles => Settings.MaxParticles;

    /// <summary>The live particles, to read or to change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    public bool IsEmitting => _emitter.IsRunning;

    /// <summary>Whether it still emits or has particles alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Seconds from being played until the last particle of one round has gone, children included.</summary>
    public float Duration => GetAllInChildren<ParticleSystem>().Max(system => system.Settings.TimeToLastParticle);

    public Matrix4x4 SimulationToWorld => Settings.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of([ParticleCount > 0 ? _particles[0].Position : default]);
            var reach = 0f;
            foreach (ref readonly var particle in Particles)
            {
                box = box.Including(particle.Position);
                reach = MathF.Max(reach, Settings.SizeOf(in particle));
            }
            return box.Grown(reach).Transformed(SimulationToWorld);
        }
    }

    internal bool IsSimulated { get; set; }

    /// <summary>Starts emitting, unless it already is. The first particles appear before this frame is drawn.</summary>
    public void Play() => ForEach(Transform, static system => system.Start());

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => ForEach(Transform, static system => system._emitter.Stop());

    /// <summary>Removes every live particle.</summary>
    public void Clear() => ForEach(Transform, static system => system.ParticleCount = 0);

    internal void Simulate(Random random)
    {
        var delta = Settings.UsesRealTime ? Time.RealDelta : Time.Delta;
        var collisions = Move(delta);
        ParticleCount += _emitter.Emit(this, delta, Storage()[ParticleCount..], random);
        if (collisions > 0)
            Collided?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _emitter.Stop();
        ParticleCount = 0;
    }

    private static void ForEach(Transform root, Action<ParticleSystem> act)
    {
        if (root.Get<ParticleSystem>() is { } system)
            act(system);
        foreach (var child in root.Children)
            ForEach(child, act);
    }

    private static bool Passes(Vector3 from, Vector3 to, Vector3 centre, float radius)
    {
        var way = to - from;
        var share = way.IsNearlyZero() ? 0f : Scalar.Clamp01(Vector3.Dot(centre - from, way) / way.LengthSquared());
        return Vector3.DistanceSquared(from + way * share, centre) <= radius * radius;
    }

    private void Start()
    {
        if (!IsActiveAndEnabled || IsEmitting)
            return;

        _emitter.Start(Settings);
        Runtime.Get<ParticleSimulation>().Add(this);
    }

    private Span<Particle> Storage()
    {
        if (_particles.Length < MaxParticles)
            Array.Resize(ref _particles, MaxParticles);
        return _particles;
    }

    /// <summary>Ages and moves the particles, drops those that end, and gives the number that hit the obstacle.</summary>
    private int Move(float delta)
    {
        var settings = Settings;
        var scale = settings.IsLocal ? 1f : MathF.Abs(Transform.WorldScale.Y);
        var down = settings.IsLocal ? Transform.InverseTransformDirection(Vectors.Down) : Vectors.Down;
        var fall = down * (settings.Gravity * scale * delta);
        var speedKept = MathF.Exp(-settings.Drag * delta);
        var (alive, collisions) = (0, 0);
        foreach (var before in Particles)
        {
            var particle = before;
            particle.Age += delta;
            particle.Angle += particle.Spin * delta;
            particle.Velocity = (particle.Velocity + fall) * speedKept;
            particle.Position += (particle.Velocity + Sway(in particle, settings.Flutter * scale)) * delta;
            if (HitsObstacle(before.Position, particle.Position))
                collisions++;
            else if (particle.Age < particle.Lifetime)
                _particles[alive++] = particle;
        }
        ParticleCount = alive;
        return collisions;
    }

    private static Vector3 Sway(in Particle particle, float speed) =>
        speed == 0f
            ? default
            : particle.Axis * (speed * MathF.Sin(particle.Age * FlutterRate + particle.Axis.Y * MathF.Tau));

    private bool HitsObstacle(Vector3 from, Vector3 to) =>
        Obstacle.Exists()
        && Passes(
            Vector3.Transform(from, SimulationToWorld),
            Vector3.Transform(to, SimulationToWorld),
            Obstacle.Position,
            ObstacleRadius
        );
}
