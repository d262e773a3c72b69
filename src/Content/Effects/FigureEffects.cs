/*
 * Builds the particle templates for what befalls a figure: burning, freezing, a soaking, a change
 * to or from a sheep, a ray, a knock, panic. Every property hands a name and a builder to
 * Assets.Template, and the builder chains emitters onto the root it is given. Burning and Freezing
 * use Streams with a Rate and no Duration, so they run on; the others use Emits and come to an
 * end. Body, Cloud and Scatter hold numbers shared between templates here. Sparks and Debris come
 * from ImpactEffects and Drops from PaintEffects, so a change to those helpers also changes Ashes,
 * IceShatter and Soaked.
 */
using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>What shows on a figure in a state, and what is left when it goes. Play them at the middle of the body.</summary>
public static class FigureEffects
{
    /// <summary>
    /// The box in which particles start, tall and narrow like a standing figure. It suits a
    /// template played at the middle of the body; played at the feet, part of it would lie under
    /// the ground. Burning, Ashes, Freezing and Cloud use it, so one change here resizes them
    /// together. Burning's smoke takes Body / 2, that is 0.3 by 0.7 by 0.3, and so starts inside
    /// the flames. Freezing adds an Offset of 0.2 for its mist and 0.35 for its flakes. Zapped is
    /// played at the feet and therefore has a low box of its own, 0.4 high.
    /// </summary>
    private static readonly Vector3 Body = new(0.6f, 1.4f, 0.6f);

    /// <summary>Loops.</summary>
    public static Template Burning =>
        Assets.Template(
            "Burning",
            root =>
                root.Streams(
                        Motes.Flame,
                        new()
                        {
                            Rate = 55,
                            ColorOverLife = Tints.Cooling,
                            Volume = Body,
                            Speed = (0.1f, 0.5f),
                            Gravity = -8,
                            Size = (0.3f, 0.6f),
                            Lifetime = (0.35f, 0.55f),
                        }
                    )
                    .Streams(
                        Motes.Puff,
                        new()
                        {
                            Rate = 9,
                            Colors = Tints.Soot,
                            Volume = Body / 2,
                            Gravity = -5,
                            Size = (0.3f, 0.55f),
                            SizeOverLife = [0, 0, 0.6f, 1, 0.7f, 0],
                            Lifetime = 1.1f,
                        }
                    )
                    .Streams(
                        Motes.Spark,
                        new()
                        {
                            Rate = 14,
                            Colors = Tints.Sparks,
                            Volume = Body,
                            Speed = (0.5f, 1.5f),
                            Gravity = -6,
                            Size = 0.05f,
                            Stretch = 0.04f,
                            Lifetime = 0.7f,
                        }
                    )
        );

    /// <summary>The end of a figure that has burnt.</summary>
    public static Template Ashes =>
        Assets.Template(
            "Ashes",
            root =>
                root.Emits(Motes.Puff, Cloud(16, Tints.Soot))
                    .Emits(
                        Motes.Flame,
                        new()
                        {
                            Burst = 10,
                            ColorOverLife = Tints.Cooling,
                            Volume = Body,
                            Speed = (2, 4),
                            Drag = 5,
                            Gravity = -5,
                            Size = (0.5f, 0.9f),
                            Lifetime = (0.25f, 0.4f),
                        }
                    )
                    .Emits(Motes.Spark, ImpactEffects.Sparks(18, speed: 8))
        );

    /// <summary>Loops.</summary>
    public static Template Freezing =>
        Assets.Template(
            "Freezing",
            root =>
                root.Streams(
                        Motes.Puff,
                        new()
                        {
                            Rate = 16,
                            Colors = Tints.Frost,
                            Volume = Body,
                            Offset = 0.2f,
                            Speed = 0.5f,
                            Gravity = 1.2f,
                            Size = (0.18f, 0.36f),
                            Lifetime = (0.6f, 0.9f),
                        }
                    )
                    .Streams(
                        Motes.Snowflake,
                        new()
                        {
                            Rate = 14,
                            Colors = [Color.White, Tints.Ice],
                            Volume = Body,
                            Offset = 0.35f,
                            Speed = 0.5f,
                            Gravity = 0.6f,
                            Spin = (-120, 120),
                            Size = (0.18f, 0.34f),
                            SizeOverLife = [0, 1, 1, 0],
                            Lifetime = 0.9f,
                        }
                    )
        );

    /// <summary>The end of a figure that has frozen.</summary>
    public static Template IceShatter =>
        Assets.Template(
            "Ice shatter",
            root =>
                root.Emits(
                        Motes.Chunk,
                        ImpactEffects.Debris(16, [Tints.Ice, Tints.Water.Lighter(0.35f)], size: 0.4f, speed: 6)
                    )
                    .Emits(Motes.Shard, ImpactEffects.Debris(20, Tints.Frost, size: 0.42f, speed: 8))
                    .Emits(Motes.Snowflake, Scatter(10, [Color.White]))
                    .Shows(Motes.Ring, Color.White, 3, 0.3f)
        );

    /// <summary>Water bursting on something.</summary>
    public static Template Soaked =>
        Assets.Template(
            "Soaked",
            root =>
                root.Emits(Motes.Drop, PaintEffects.Drops(Tints.Water.Lighter(0.2f), 28, size: 0.18f, speed: 7))
                    .Shows(Motes.Ring, Color.White, 2, 0.3f)
                    .Shows(Motes.Blot, Tints.Ice, 1.3f, 0.16f)
        );

    /// <summary>The cloud in which a sheep comes and goes.</summary>
    public static Template SheepPuff =>
        Assets.Template(
            "Sheep puff",
            root =>
                root.Emits(Motes.Puff, Cloud(22, [Color.White, Color.White, Tints.Pink.Lighter(0.75f)]))
                    .Emits(Motes.Twinkle, Scatter(10, [Tints.Pink, Tints.Yellow]))
        );

    /// <summary>The end of a figure in a rainbow.</summary>
    public static Template RainbowBurst =>
        Assets.Template(
            "Rainbow burst",
            root =>
                root.Emits(Motes.Puff, Cloud(18, Tints.Rainbow))
                    .Emits(Motes.Star, Scatter(18, Tints.Rainbow))
                    .Shows(Motes.Ring, Color.White, 3.6f, 0.35f)
        );

    /// <summary>A figure taken by a ray, all at once. Play it at the feet: the light rises from there.</summary>
    public static Template Zapped =>
        Assets.Template(
            "Zapped",
            root =>
                root.Emits(
                        Motes.Glow,
                        new()
                        {
                            Burst = 26,
                            Colors = [Color.Hex(0x5CFFB0), Color.Hex(0xB8FFE0), Color.White],
                            Volume = new Vector3(0.7f, 0.4f, 0.7f),
                            Direction = Vectors.Up,
                            Cone = (0, 20),
                            Speed = (1.5f, 6),
                            Drag = 2.5f,
                            Size = (0.35f, 0.8f),
                            SizeOverLife = [1, 0.8f, 0],
                            Lifetime = (0.4f, 0.75f),
                        }
                    )
                    .Emits(Motes.Twinkle, Scatter(16, [Color.Hex(0x5CFFB0), Color.White, Tints.Yellow]))
                    .Shows(Motes.Ring, Color.Hex(0x5CFFB0), 3.2f, 0.3f)
                    .Shows(Motes.Flash, Color.White, 2.4f, 0.12f)
        );

    /// <summary>A knock on the head.</summary>
    public static Template Stars =>
        Assets.Template(
            "Stars",
            root =>
                root.Emits(
                        Motes.Star,
                        new()
                        {
                            Burst = 7,
                            Colors = [Tints.Yellow, Tints.Gold],
                            Direction = Vectors.Up,
                            Cone = (20, 90),
                            Offset = 0.2f,
                            Speed = (2.5f, 4),
                            Drag = 4,
                            Gravity = 1.5f,
                            Spin = (-300, 300),
                            Size = (0.22f, 0.38f),
                            Lifetime = (0.55f, 0.8f),
                        }
                    )
                    .Shows(Motes.Flash, Color.White, 0.8f, 0.1f)
        );

    /// <summary>Beads of sweat: play it at the head.</summary>
    public static Template Panic =>
        Assets.Template(
            "Panic",
            root =>
                root.Emits(
                    Motes.Drop,
                    new()
                    {
                        Burst = 4,
                        Rate = 16,
                        Duration = 0.8f,
                        Colors = [Tints.Ice, Tints.Water.Lighter(0.3f)],
                        Direction = Vectors.Up,
                        Cone = (30, 65),
                        Offset = 0.3f,
                        Speed = (2, 2.8f),
                        Gravity = 9,
                        Size = (0.08f, 0.12f),
                        Stretch = 0.03f,
                        Lifetime = 0.45f,
                    }
                )
        );

    /// <summary>
    /// One burst of puffs that fills the whole body and hides the figure while it goes or changes.
    /// Ashes asks for 16, RainbowBurst for 18 and SheepPuff for 22. The puffs start throughout
    /// Body, not at a point, so the cloud has the figure's shape from its first moment. Drag of 5
    /// soon checks a speed of 1.5 to 3.5, which keeps the cloud near the body, and the negative
    /// Gravity lets it drift upward. The last puff is gone after 0.8 seconds, so whatever the cloud
    /// covers has to be swapped well before then. ImpactEffects has a separate Cloud with other
    /// numbers.
    /// </summary>
    private static ParticleSettings Cloud(int count, Color[] colors) =>
        new()
        {
            Burst = count,
            Colors = colors,
            Volume = Body,
            Speed = (1.5f, 3.5f),
            Drag = 5,
            Gravity = -2,
            Size = (0.45f, 0.95f),
            Lifetime = (0.45f, 0.8f),
        };

    /// <summary>
    /// One burst of small bright things thrown outward: snowflakes in IceShatter, twinkles in
    /// SheepPuff and Zapped, stars in RainbowBurst. No Volume is set; an Offset of 0.5 starts them
    /// away from the centre instead, clear of the thick of the puffs. They leave at 3 to 6.5, about
    /// twice as fast as Cloud's puffs, with less drag, and so fly out past them. Their Lifetime of
    /// 0.6 to 1 second also outlasts the puffs' 0.45 to 0.8, so the last thing seen is the sparkle.
    /// Spin runs from -200 to 200, so that some turn one way and some the other.
    /// </summary>
    private static ParticleSettings Scatter(int count, Color[] colors) =>
        new()
        {
            Burst = count,
            Colors = colors,
            Offset = 0.5f,
            Speed = (3, 6.5f),
            Drag = 3.5f,
            Gravity = 2,
            Spin = (-200, 200),
            Size = (0.25f, 0.5f),
            Lifetime = (0.6f, 1),
        };
}
