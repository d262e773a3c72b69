/*
 * Builds the templates for blows on ground, armour, wood, glass and stone. Each one is put
 * together from flying pieces, sparks, puffs and brief flashes or rings, chained onto the root
 * that Assets.Template passes to the builder. Sparks and Debris turn a few arguments into full
 * settings, and other effect classes call them too, so their numbers reach beyond this class.
 * Rubble depends on a colour and puts it into the template's name through Tints.Named; the others
 * have fixed names.
 */
using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>What a blow leaves on things that do not bleed. They look the same from every side.</summary>
public static class ImpactEffects
{
    /// <summary>A shot into the ground or a wall.</summary>
    public static Template Miss =>
        Assets.Template(
            "Miss",
            root =>
                root.Emits(
                        Motes.Puff,
                        new()
                        {
                            Burst = 6,
                            Colors = Tints.Dust,
                            Speed = (1.2f, 2.4f),
                            Drag = 6,
                            Gravity = -2.5f,
                            Size = (0.18f, 0.34f),
                            Lifetime = (0.3f, 0.5f),
                        }
                    )
                    .Emits(Motes.Chunk, Debris(5, [Color.Hex(0x9A8F80)], size: 0.08f, speed: 4))
                    .Emits(Motes.Spark, Sparks(5, speed: 7))
                    .Shows(Motes.Flash, Tints.Yellow, 0.5f, 0.08f)
        );

    /// <summary>A projectile's own mark on whatever it strikes: small enough to go with paint, sparks or splinters.</summary>
    public static Template Strike =>
        Assets.Template(
            "Strike",
            root =>
                root.Shows(Motes.Flash, Tints.Cream, 0.45f, 0.09f)
                    .Emits(Motes.Spark, Sparks(5, speed: 6))
                    .Emits(
                        Motes.Puff,
                        new()
                        {
                            Burst = 3,
                            Colors = Tints.Dust,
                            Speed = 1.5f,
                            Drag = 6,
                            Gravity = -2,
                            Size = (0.14f, 0.24f),
                            Lifetime = (0.25f, 0.4f),
                        }
                    )
        );

    /// <summary>A heavy thing landing: a ring of dust about the upright axis.</summary>
    public static Template Dust =>
        Assets.Template(
            "Dust",
            root =>
                root.Emits(
                    Motes.Puff,
                    new()
                    {
                        Burst = 12,
                        Colors = Tints.Dust,
                        Direction = Vectors.Up,
                        Cone = (75, 88),
                        Offset = 0.2f,
                        Speed = (3, 5),
                        Drag = 6,
                        Gravity = -1.5f,
                        Size = (0.25f, 0.5f),
                        Lifetime = (0.4f, 0.65f),
                    }
                )
        );

    /// <summary>
    /// Two flashes of equal length lie over each other: the white one, 0.5 against 0.8, leaves a
    /// gold rim showing. The 16 sparks fly at 4.5 to 9. Nothing breaks off here, which keeps this
    /// distinct from ArmourBreak.
    /// </summary>
    public static Template ArmourSparks =>
        Assets.Template(
            "Armour sparks",
            root =>
                root.Emits(Motes.Spark, Sparks(16, speed: 9))
                    .Shows(Motes.Ring, Color.White, 1.1f, 0.2f)
                    .Shows(Motes.Flash, Tints.Gold, 0.8f, 0.12f)
                    .Shows(Motes.Flash, Color.White, 0.5f, 0.12f)
        );

    /// <summary>
    /// Outdoes ArmourSparks in sparks, ring and flash, so that the last blow stands out from those
    /// before it. The shards come from Debris with size 0.3 and speed 6, and so measure 0.165 to
    /// 0.3 and fly at 2.4 to 6.
    /// </summary>
    public static Template ArmourBreak =>
        Assets.Template(
            "Armour break",
            root =>
                root.Emits(Motes.Shard, Debris(12, Tints.ShadesOf(Color.Hex(0x8794AB)), size: 0.3f, speed: 6))
                    .Emits(Motes.Spark, Sparks(20, speed: 11))
                    .Shows(Motes.Ring, Color.White, 2, 0.28f)
                    .Shows(Motes.Flash, Tints.Cream, 1.2f, 0.12f)
        );

    /// <summary>
    /// Splinters are asked for at 0.45, larger than Rubble's lumps at 0.22. The dust is the same
    /// Cloud that Rubble uses.
    /// </summary>
    public static Template WoodDebris =>
        Assets.Template(
            "Wood debris",
            root =>
                root.Emits(Motes.Splinter, Debris(18, Tints.ShadesOf(Color.Hex(0xC98A4B)), size: 0.45f, speed: 6))
                    .Emits(Motes.Puff, Cloud(Tints.Dust))
        );

    /// <summary>
    /// Has no dust, unlike wood and rubble; slow twinkles hang 0.3 to 0.9 from the centre instead.
    /// They set neither Colors nor Gravity and so take the defaults of ParticleSettings.
    /// </summary>
    public static Template GlassDebris =>
        Assets.Template(
            "Glass debris",
            root =>
                root.Emits(Motes.Shard, Debris(26, Tints.Frost, size: 0.3f, speed: 5))
                    .Emits(
                        Motes.Twinkle,
                        new()
                        {
                            Burst = 10,
                            Offset = (0.3f, 0.9f),
                            Speed = (0.5f, 2),
                            Size = (0.25f, 0.5f),
                            Lifetime = (0.3f, 0.6f),
                        }
                    )
        );

    /// <summary>Lumps of stone, plastic or anything else of one colour.</summary>
    public static Template Rubble(Color color) =>
        Assets.Template(
            Tints.Named("Rubble", color),
            root =>
                root.Emits(Motes.Chunk, Debris(16, Tints.ShadesOf(color), size: 0.22f, speed: 6))
                    .Emits(Motes.Puff, Cloud(Tints.Dust))
        );

    /// <summary>
    /// The given speed is the top one and the slowest spark has half of it: Ashes passes 8 and gets
    /// 4 to 8. No Direction or Cone is set, so sparks are not aimed away from a surface. Stretch
    /// draws them out into streaks, and at most 0.4 seconds of life keeps them brief.
    /// </summary>
    internal static ParticleSettings Sparks(int count, float speed) =>
        new()
        {
            Burst = count,
            Colors = Tints.Sparks,
            Speed = (speed / 2, speed),
            Drag = 3,
            Gravity = 9,
            Size = (0.05f, 0.08f),
            Stretch = 0.045f,
            Lifetime = (0.18f, 0.4f),
        };

    /// <summary>
    /// Offset, speed and size all follow from the arguments, which are upper limits. With size 0.4
    /// and speed 6, as for the chunks of IceShatter, pieces measure 0.22 to 0.4, start up to 0.6
    /// out and fly at 2.4 to 6. The cone is measured from straight up, so 115 lets some pieces
    /// leave 25 degrees below the level. Low drag and strong gravity make them arc and fall like
    /// solid things.
    /// </summary>
    internal static ParticleSettings Debris(int count, Color[] colors, float size, float speed) =>
        new()
        {
            Burst = count,
            Colors = colors,
            Direction = Vectors.Up,
            Cone = (0, 115),
            Offset = (0, size * 1.5f),
            Speed = (speed * 0.4f, speed),
            Drag = 0.8f,
            Gravity = 13,
            Spin = (250, 700),
            Size = (size * 0.55f, size),
            Lifetime = (0.6f, 1),
        };

    /// <summary>
    /// Dust for WoodDebris and Rubble, always 8 puffs. They start close to the centre, slow down
    /// quickly and are gone within 0.6 seconds, when the longest-lived pieces of Debris are still
    /// falling.
    /// </summary>
    private static ParticleSettings Cloud(Color[] colors) =>
        new()
        {
            Burst = 8,
            Colors = colors,
            Offset = 0.25f,
            Speed = (1.5f, 3),
            Drag = 5,
            Gravity = -1.5f,
            Size = (0.3f, 0.6f),
            Lifetime = (0.35f, 0.6f),
        };
}
