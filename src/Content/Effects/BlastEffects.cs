using Quorvane.Content.Effects.Building;

namespace Quorvane.Content.Effects;

/// <summary>Explosions, and the fire and smoke that go with them.</summary>
public static class BlastEffects
{
    /// <summary>Fills a blast radius of 3 m.</summary>
    public static Template Explosion =>
        Assets.Template(
            "Explosion",
            root =>
                root.Emits(
                        Motes.Flame,
                        new()
                        {
                            Burst = 18,
                            ColorOverLife = Tints.Cooling,
                            Offset = (0.1f, 0.5f),
                            Speed = (4, 10),
                            Drag = 7,
                            Gravity = -3,
                            Size = (0.9f, 1.7f),
                            Lifetime = (0.35f, 0.6f),
                        }
                    )
                    .Emits(
                        Motes.Puff,
                        new()
                        {
                            Burst = 14,
                            Delay = 0.12f,
                            Colors = Tints.Soot,
                            Direction = Vectors.Up,
                            Cone = (0, 100),
                            Offset = (0.5f, 1.1f),
                            Speed = (2, 5),
                            Drag = 4,
                            Gravity = -5,
                            Size = (0.7f, 1.3f),
                            Lifetime = (0.6f, 1.05f),
                        }
                    )
                    .Emits(Motes.Chunk, ImpactEffects.Debris(12, Tints.Soot, size: 0.22f, speed: 12))
                    .Emits(
                        Motes.Spark,
                        new()
                        {
                            Burst = 24,
                            Colors = Tints.Sparks,
                            Speed = (9, 18),
                            Drag = 3,
                            Gravity = 9,
                            Size = (0.08f, 0.15f),
                            Stretch = 0.05f,
                            Lifetime = (0.35f, 0.7f),
                        }
                    )
                    .Shows(Motes.Ring, Tints.Cream, 6.5f, 0.3f)
                    .Shows(Motes.Flash, Tints.Yellow, 4.6f, 0.11f)
                    .Shows(Motes.Flash, Color.White, 3, 0.1f)
        );

    /// <summary>One cloud of smoke.</summary>
    public static Template Smoke =>
        Assets.Template(
            "Smoke",
            root =>
                root.Emits(
                    Motes.Puff,
                    new()
                    {
                        Burst = 14,
                        Colors = Tints.Soot,
                        Volume = new(0.5f, 1.1f, 0.5f),
                        Speed = (1, 2.5f),
                        Drag = 3,
                        Gravity = -3.5f,
                        Size = (0.35f, 0.8f),
                        Lifetime = (0.6f, 1.1f),
                    }
                )
        );

    /// <summary>Loops: a thread of smoke behind a grenade or a rocket.</summary>
    public static Template SmokeTrail =>
        Assets.Template(
            "Smoke trail",
            root =>
                root.Streams(
                    Motes.Puff,
                    new()
                    {
                        Rate = 60,
                        Colors = Tints.Dust,
                        Speed = (0.1f, 0.5f),
                        Gravity = -1,
                        Size = (0.1f, 0.22f),
                        Lifetime = (0.3f, 0.55f),
                    }
                )
        );

    /// <summary>Loops: fire and black smoke behind something that has been shot down.</summary>
    public static Template FireTrail =>
        Assets.Template(
            "Fire trail",
            root =>
                root.Streams(
                        Motes.Flame,
                        new()
                        {
                            Rate = 40,
                            ColorOverLife = Tints.Cooling,
                            Speed = (0.3f, 1),
                            Gravity = -4,
                            Size = (0.35f, 0.65f),
                            Lifetime = (0.2f, 0.35f),
                        }
                    )
                    .Streams(
                        Motes.Puff,
                        new()
                        {
                            Rate = 26,
                            Colors = Tints.Soot,
                            Speed = (0.3f, 0.8f),
                            Gravity = -2.5f,
                            Size = (0.35f, 0.7f),
                            SizeOverLife = [0, 0.7f, 1, 0.8f, 0],
                            Lifetime = (0.7f, 1.1f),
                        }
                    )
        );

    /// <summary>Loops: the sputter of a lit fuse.</summary>
    public static Template Fuse =>
        Assets.Template(
            "Fuse",
            root =>
                root.Streams(
                        Motes.Flash,
                        new()
                        {
                            Rate = 20,
                            Colors = Tints.Sparks,
                            Size = (0.16f, 0.28f),
                            Lifetime = 0.09f,
                        }
                    )
                    .Carried()
                    .Streams(
                        Motes.Spark,
                        new()
                        {
                            Rate = 40,
                            Colors = Tints.Sparks,
                            Speed = (1, 2.5f),
                            Gravity = 4,
                            Size = 0.03f,
                            Stretch = 0.04f,
                            Lifetime = (0.15f, 0.3f),
                        }
                    )
        );

    /// <summary>The warning of something about to go off, for three seconds at most.</summary>
    public static Template Blinking =>
        Assets.Template(
            "Blinking",
            root =>
                root.Emits(
                        Motes.Glow,
                        new()
                        {
                            Rate = 5,
                            Duration = 3,
                            Colors = [Tints.Red],
                            ColorOverLife = Tints.Fading,
                            Size = 1.3f,
                            Lifetime = 0.16f,
                        }
                    )
                    .Emits(
                        Motes.Ring,
                        new()
                        {
                            Rate = 5,
                            Duration = 3,
                            Colors = [Tints.Red],
                            ColorOverLife = Tints.Fading,
                            Size = 1.3f,
                            Lifetime = 0.25f,
                        }
                    )
                    .Carried()
        );
}
