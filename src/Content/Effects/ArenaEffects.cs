using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>What surrounds a whole fight. Played at the middle of an arena's floor, facing along it.</summary>
public static class ArenaEffects
{
    /// <summary>The sides stay this far inside the arena's edges, on the floor.</summary>
    private const float EdgeMargin = 0.5f;

    /// <summary>
    /// Nothing burns within this far of the arena's near edge, beside the player, where it would only be seen out of the
    /// corner of an eye.
    /// </summary>
    private const float NearestFlame = 4;

    /// <summary>Flames a second on each metre of a side.</summary>
    private const float FlamesPerMetre = 5;

    private const float PuffsPerMetre = 0.8f;

    // Paler than the soot of a blast, so that the smoke stays light against the pale scenery.
    private static readonly Color[] Smoulder = [Color.Hex(0x8A8296), Color.Hex(0xA39CAE), Color.Hex(0x736C80)];

    /// <summary>
    /// Loops: the two long sides of an arena ablaze, with smoke rising and embers drifting over the fight between them,
    /// which the flames frame without hiding. The arena's near edge is <paramref name="depth"/> / 2 behind its middle.
    /// </summary>
    public static Template Wildfire(float width, float depth) =>
        Assets.Template(
            $"Wildfire {width:0.#}x{depth:0.#}",
            root =>
            {
                var length = depth - NearestFlame;
                var middle = Vectors.Forward * (NearestFlame / 2);
                root.Streams(Motes.Spark, Embers(new Vector3(width - 2 * EdgeMargin, 0.5f, length)));
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    var at = middle + Vectors.Right * (side * (width / 2 - EdgeMargin));
                    var line = root.AddChild(side < 0 ? "Left side" : "Right side", at);
                    line.Streams(Motes.Flame, Flames(length))
                        .Streams(Motes.Flame, Tongues(length))
                        .Streams(Motes.Puff, Smoke(length))
                        .Emits(Motes.Puff, Risen(Smoke(length)));
                }
            }
        );

    private static ParticleSettings Flames(float length) =>
        new()
        {
            Rate = FlamesPerMetre * length,
            ColorOverLife = Tints.Cooling,
            Volume = new Vector3(0.9f, 0.2f, length),
            Direction = Vectors.Up,
            Cone = (0, 25),
            Speed = (0.4f, 1.2f),
            Gravity = -6,
            Size = (0.7f, 1.3f),
            Lifetime = (0.5f, 0.9f),
        };

    /// <summary>Fewer, taller flames that lick up out of the bed of the others.</summary>
    private static ParticleSettings Tongues(float length) =>
        new()
        {
            Rate = FlamesPerMetre * length / 4,
            Colors = [Tints.Yellow, Tints.Cream],
            ColorOverLife = Tints.Cooling,
            Volume = new Vector3(0.5f, 0.4f, length),
            Direction = Vectors.Up,
            Cone = (0, 10),
            Speed = (2, 3.5f),
            Gravity = -3,
            Size = (0.5f, 0.9f),
            SizeOverLife = [0.6f, 1, 0.8f, 0.45f, 0],
            Lifetime = (0.5f, 0.85f),
        };

    private static ParticleSettings Smoke(float length) =>
        new()
        {
            Rate = PuffsPerMetre * length,
            Colors = Smoulder,
            Volume = new Vector3(0.8f, 0.4f, length),
            Offset = 1.5f,
            Direction = Vectors.Up,
            Cone = (0, 15),
            Speed = (1.5f, 2.5f),
            Gravity = -1.5f,
            Drag = 0.3f,
            Flutter = 0.6f,
            Size = (0.7f, 1.3f),
            SizeOverLife = [0.3f, 0.8f, 1, 0.9f, 0.6f, 0],
            Lifetime = (2.2f, 3),
        };

    /// <summary>Smoke that is already up when the fire is lit, so that the sides look as if they had been burning.</summary>
    private static ParticleSettings Risen(ParticleSettings smoke)
    {
        var height = smoke.Speed.Max * smoke.Lifetime.Max / 2;
        smoke.Burst = (int)(smoke.Rate * smoke.Lifetime.Max / 2);
        smoke.Rate = 0;
        smoke.Volume = smoke.Volume with { Y = height };
        smoke.Offset = smoke.Offset.Max + height / 2;
        smoke.Lifetime = (smoke.Lifetime.Min / 2, smoke.Lifetime.Max / 2);
        return smoke;
    }

    private static ParticleSettings Embers(Vector3 volume) =>
        new()
        {
            Rate = 2 * volume.Z,
            Colors = Tints.Sparks,
            Volume = volume,
            Direction = Vectors.Up,
            Cone = (0, 50),
            Speed = (0.4f, 1.4f),
            Gravity = -1.2f,
            Flutter = 1.5f,
            Size = (0.05f, 0.09f),
            Lifetime = (1.4f, 2.4f),
        };
}
