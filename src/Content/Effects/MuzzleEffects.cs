/*
 * Builds the templates for what leaves a weapon's muzzle. Flash, Blast and Flicker are one design,
 * Fire, at different sizes and counts; Puff, Energy and Ray are chained by hand. Emitters here set
 * a Cone but no Direction, and so rely on the default for the line of fire. Carried() comes after
 * the flashes, and in Fire, Puff and Ray the smoke or streaks are added after it; keep that order
 * when adding parts.
 */
using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>What leaves a barrel along +Z. Sized for a weapon about a metre from the eye; scale it up for an enemy's.</summary>
public static class MuzzleEffects
{
    /// <summary>
    /// The middle one of the three Fire templates in sparks and smoke, though its size of 0.3 is
    /// the smallest.
    /// </summary>
    public static Template Flash => Assets.Template("Muzzle flash", root => Fire(root, 0.3f, sparks: 4, puffs: 2));

    /// <summary>For a shotgun.</summary>
    public static Template Blast => Assets.Template("Muzzle blast", root => Fire(root, 0.48f, sparks: 12, puffs: 5));

    /// <summary>For a minigun: no smoke to pile up.</summary>
    public static Template Flicker => Assets.Template("Muzzle flicker", root => Fire(root, 0.32f, sparks: 2, puffs: 0));

    /// <summary>For launchers: a ring and a cough of smoke.</summary>
    public static Template Puff =>
        Assets.Template(
            "Muzzle puff",
            root =>
                root.Shows(Motes.Ring, Color.White, 0.45f, 0.2f)
                    .Shows(Motes.Flash, Tints.Yellow, 0.24f, 0.07f)
                    .Carried()
                    .Emits(Motes.Puff, Smoke(7, 0.11f))
        );

    /// <summary>For weapons that fire light.</summary>
    public static Template Energy(Color color) =>
        Assets.Template(
            Tints.Named("Muzzle energy", color),
            root =>
                root.Shows(Motes.Glow, color, 0.6f, 0.14f)
                    .Shows(Motes.Ring, color, 0.45f, 0.2f)
                    .Shows(Motes.Flash, color.Lighter(0.8f), 0.2f, 0.09f)
                    .Emits(Motes.Spark, Sparks(7, [color, color.Lighter(0.6f)]))
                    .Carried()
        );

    /// <summary>For a weapon whose light reaches its target at once: a flash, and streaks that run down the line of fire.</summary>
    public static Template Ray(Color color) =>
        Assets.Template(
            Tints.Named("Muzzle ray", color),
            root =>
                root.Shows(Motes.Glow, color, 0.32f, 0.12f)
                    .Shows(Motes.Flash, color.Lighter(0.8f), 0.16f, 0.08f)
                    .Carried()
                    .Emits(
                        Motes.Spark,
                        new()
                        {
                            Burst = 5,
                            Colors = [color, color.Lighter(0.5f), Color.White],
                            Cone = (0, 0.4f),
                            Speed = (80, 110),
                            Size = (0.05f, 0.08f),
                            Stretch = 0.014f,
                            Lifetime = (0.18f, 0.24f),
                        }
                    )
        );

    /// <summary>
    /// Everything but the sparks scales with size. Blast, at 0.48, gets a glow of about 0.91 and
    /// smoke of about 0.08.
    /// </summary>
    private static void Fire(SceneObject root, float size, int sparks, int puffs)
    {
        // Orange, yellow and white shrink in turn, so each leaves a rim of the one before. They
        // share one duration, or a rim would outlast its core.
        root.Shows(Motes.Glow, Tints.Gold, size * 1.9f, 0.08f)
            .Shows(Motes.Flash, Tints.Orange, size, 0.08f)
            .Shows(Motes.Flash, Tints.Yellow, size * 0.74f, 0.08f)
            .Shows(Motes.Flash, Color.White, size * 0.42f, 0.08f)
            .Emits(Motes.Spark, Sparks(sparks, Tints.Sparks))
            .Carried();
        // Flicker passes 0 and gets no smoke emitter at all.
        if (puffs > 0)
            root.Emits(Motes.Puff, Smoke(puffs, size * 0.17f));
    }

    /// <summary>
    /// Starting the cone at 12 degrees keeps sparks off the line of fire. At 6 for 0.15 seconds
    /// they get no further than 0.9.
    /// </summary>
    private static ParticleSettings Sparks(int count, Color[] colors) =>
        new()
        {
            Burst = count,
            Colors = colors,
            Cone = (12, 40),
            Speed = (3, 6),
            Size = 0.02f,
            Stretch = 0.03f,
            Lifetime = (0.08f, 0.15f),
        };

    /// <summary>
    /// The size is a middle value, not a limit: Puff's 0.11 gives 0.077 to 0.132. Strong drag stops
    /// the smoke near the barrel.
    /// </summary>
    private static ParticleSettings Smoke(int count, float size) =>
        new()
        {
            Burst = count,
            Colors = Tints.Dust,
            Cone = (10, 55),
            Speed = (1, 2.2f),
            Drag = 7,
            Gravity = -2,
            Size = (size * 0.7f, size * 1.2f),
            Lifetime = (0.22f, 0.38f),
        };
}
