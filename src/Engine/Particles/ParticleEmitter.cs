/*
 * Turns the length of each frame into newborn particles. Start replaces the whole state, so delay,
 * debt, colour turn and remembered pose begin afresh. Emit then asks Advance how many burst and
 * stream particles are due, and fills the caller's span with what Make draws. The state is a
 * mutable struct, so it must stay in one field: a copy would run a clock of its own.
 */
namespace Quorvane.Engine.Particles;

/// <summary>The clock of a particle system: how many particles are due, and how each starts out.</summary>
internal struct ParticleEmitter
{
    private float _time;
    /// <summary>
    /// The part of a stream particle carried between frames: a Rate of 30 over 0.05 s adds 1.5, so
    /// one is born and 0.5 waits.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;
    private int _born;
    private (Vector3 Position, Quaternion Rotation)? _lastPose;

    public bool IsRunning { get; private set; }

    public void Start(ParticleSettings settings) =>
        this = new ParticleEmitter
        {
            IsRunning = true,
            _time = -settings.Delay,
            _isBurstDue = true,
            // A stream shows its first particle at once.
            _owed = settings.Rate > 0f ? 1f : 0f,
        };

    public void Stop() => IsRunning = false;

    /// <summary>Writes the particles born in this frame, as far as there is room, and gives their number.</summary>
    public int Emit(ParticleSystem system, float delta, Span<Particle> room, Random random)
    {
        if (!IsRunning)
            return 0;

        var settings = system.Settings;
        var (burst, flow) = Advance(settings, delta);
        // Particles beyond the room are lost, not owed, since Advance has already deducted them.
        var count = Math.Min(burst + flow, room.Length);
        var (position, rotation, scale) = settings.IsLocal
            ? (Vector3.Zero, Quaternion.Identity, 1f)
            : (system.Transform.Position, system.Transform.Rotation, MathF.Abs(system.Transform.WorldScale.Y));
        // The first call after Start has no earlier pose, so its particles all start from the
        // present one.
        var last = _lastPose ?? (position, rotation);
        _lastPose = (position, rotation);

        // A flow of 4 gives earliness 0.75, 0.5, 0.25 and 0, where 0 is the end of the frame.
        for (var i = 0; i < count; i++)
        {
            // A stream's particles are spread over the frame, or a fast one would come out in clumps.
            var earliness = i < burst ? 0f : 1f - (i - burst + 1f) / flow;
            var turn = Quaternion.Slerp(rotation, last.Rotation, earliness);
            ref var particle = ref room[i];
            particle = Make(settings, turn, scale, random);
            // The system moves its older particles before it calls this, so a newborn gets its age
            // and first stretch of travel here.
            particle.Age = earliness * delta;
            particle.Position += Vector3.Lerp(position, last.Position, earliness) + particle.Velocity * particle.Age;
        }
        return count;
    }

    private static Vector3 WayOut(Spread cone, Random random)
    {
        // Drawn by cosine, so that directions are even over the sphere instead of bunched at its poles.
        var ahead = new Spread(Cosine(cone.Min), Cosine(cone.Max)).Draw(random);
        var (sine, cosine) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The floor of 0 keeps rounding from putting a negative number under the root, which would
        // give NaN.
        return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(MathF.Max(0f, 1f - ahead * ahead)), ahead);
    }

    private static float Cosine(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    private (int Burst, int Flow) Advance(ParticleSettings settings, float delta)
    {
        var start = MathF.Max(_time, 0f);
        _time += delta;
        if (_time < 0f)
            return default;

        var burst = _isBurstDue ? settings.Burst : 0;
        // A looping round pays for its overshoot: with a Duration of 1, going from 0.9 to 1.15
        // counts 0.25 s and leaves 0.15 on the clock. Without Loops only 0.1 s counts.
        _owed += settings.Rate * ((settings.Loops ? _time : MathF.Min(_time, settings.Duration)) - start);
        var flow = (int)_owed;
        _owed -= flow;

        // The next round's burst waits for the next call, so a frame spanning several rounds
        // releases only one.
        _isBurstDue = _time >= settings.Duration;
        if (_isBurstDue)
        {
            IsRunning = settings.Loops;
            _time = settings.Duration > 0f ? _time % settings.Duration : 0f;
        }
        return (burst, flow);
    }

    private Particle Make(ParticleSettings settings, Quaternion turn, float scale, Random random)
    {
        var way = Rotations.FromTo(Vectors.Forward, settings.Direction).Rotate(WayOut(settings.Cone, random));
        var inVolume = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return new Particle
        {
            Position = turn.Rotate(way * settings.Offset.Draw(random) + inVolume * settings.Volume) * scale,
            Velocity = turn.Rotate(way) * (settings.Speed.Draw(random) * scale),
            Color = settings.Colors[_born++ % settings.Colors.Length],
            Size = settings.Size.Draw(random) * scale,
            Angle = settings.Angle.Draw(random),
            Spin = settings.Spin.Draw(random),
            Axis = WayOut(ParticleSettings.EveryWay, random),
            Lifetime = settings.Lifetime.Draw(random),
        };
    }
}
