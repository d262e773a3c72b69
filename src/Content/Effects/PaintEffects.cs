/*
 * Builds the paint templates for a figure that is hit, killed, burst, cut or squashed. All take
 * the figure's colour and put it into the template's name through Tints.Named, so names differ by
 * colour as well as by kind. Hit, Kill, Burst and Cut get their first spray from Drops, and Splat
 * writes its own, with a flatter cone that throws paint outward round the puddle. Water uses Drops
 * too, through FigureEffects.Soaked.
 */
using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>What figures bleed: paint of their own colour.</summary>
public static class PaintEffects
{
    /// <summary>
    /// The lightest of the set: 14 drops of 0.07 to 0.14 at 2 to 5. The white flash lasts half as
    /// long as the blot, 0.08 against 0.16 seconds, so the hit ends on the paint's own colour.
    /// </summary>
    public static Template Hit(Color paint) =>
        Assets.Template(
            Tints.Named("Paint hit", paint),
            root =>
                root.Emits(Motes.Drop, Drops(paint, 14, size: 0.14f, speed: 5))
                    .Shows(Motes.Blot, paint.Lighter(0.2f), 0.95f, 0.16f)
                    .Shows(Motes.Flash, Color.White, 0.45f, 0.08f)
        );

    /// <summary>
    /// Two sprays make the paint look uneven: 26 small drops at up to 8, and 7 of twice the size at
    /// up to 4.5, which stay nearer. The paler blot is smaller and goes sooner than the darker one,
    /// so it reads as a bright core. Burst has the same build with larger numbers; keep it the
    /// stronger of the two.
    /// </summary>
    public static Template Kill(Color paint) =>
        Assets.Template(
            Tints.Named("Paint kill", paint),
            root =>
                root.Emits(Motes.Drop, Drops(paint, 26, size: 0.17f, speed: 8))
                    .Emits(Motes.Drop, Drops(paint, 7, size: 0.34f, speed: 4.5f))
                    .Shows(Motes.Ring, Color.White, 2.6f, 0.3f)
                    .Shows(Motes.Blot, paint.Lighter(0.1f), 1.9f, 0.2f)
                    .Shows(Motes.Blot, paint.Lighter(0.55f), 1, 0.14f)
        );

    /// <summary>A whole figure gone at once.</summary>
    public static Template Burst(Color paint) =>
        Assets.Template(
            Tints.Named("Paint burst", paint),
            root =>
                root.Emits(Motes.Drop, Drops(paint, 40, size: 0.2f, speed: 10))
                    .Emits(Motes.Drop, Drops(paint, 14, size: 0.45f, speed: 5.5f))
                    .Shows(Motes.Ring, Color.White, 4, 0.35f)
                    .Shows(Motes.Blot, paint.Lighter(0.1f), 3, 0.22f)
                    .Shows(Motes.Blot, paint.Lighter(0.55f), 1.6f, 0.16f)
        );

    /// <summary>A blade going through: a spurt that goes on for a moment.</summary>
    public static Template Cut(Color paint) =>
        Assets.Template(
            Tints.Named("Paint cut", paint),
            root =>
                root.Emits(Motes.Drop, Drops(paint, 18, size: 0.15f, speed: 6))
                    .Emits(
                        Motes.Drop,
                        new()
                        {
                            Rate = 60,
                            Duration = 0.35f,
                            Colors = Tints.ShadesOf(paint),
                            Direction = Vectors.Up,
                            Cone = (0, 35),
                            Speed = (2.5f, 4.5f),
                            Gravity = 13,
                            Size = (0.07f, 0.14f),
                            Stretch = 0.02f,
                            Lifetime = (0.45f, 0.7f),
                        }
                    )
                    .Shows(Motes.Twinkle, Color.White, 1.5f, 0.16f)
        );

    /// <summary>A figure squashed flat: a puddle that stays a while. Play it on the ground, upright.</summary>
    public static Template Splat(Color paint) =>
        Assets.Template(
            Tints.Named("Paint splat", paint),
            root =>
                root.Emits(
                        Motes.Puddle,
                        new()
                        {
                            Burst = 1,
                            Colors = [paint],
                            Size = 2.2f,
                            Lifetime = 3,
                        }
                    )
                    .Emits(
                        Motes.Drop,
                        new()
                        {
                            Burst = 26,
                            Colors = Tints.ShadesOf(paint),
                            Direction = Vectors.Up,
                            Cone = (30, 75),
                            Offset = 0.3f,
                            Speed = (3, 7),
                            Gravity = 15,
                            Size = (0.1f, 0.26f),
                            Stretch = 0.02f,
                            Lifetime = (0.5f, 0.8f),
                        }
                    )
        );

    /// <summary>
    /// Size and speed are upper limits, and the ranges follow from them: size 0.2 and speed 10, as
    /// in Burst, give drops of 0.1 to 0.2 at 4 to 10, starting up to 0.2 from the centre. The cone
    /// opens 130 degrees from straight up, so some drops leave 40 degrees below the level. Gravity
    /// of 13 then pulls them down, and Stretch draws them out into streaks.
    /// </summary>
    internal static ParticleSettings Drops(Color paint, int count, float size, float speed) =>
        new()
        {
            Burst = count,
            Colors = Tints.ShadesOf(paint),
            Direction = Vectors.Up,
            Cone = (0, 130),
            Offset = (0, size),
            Speed = (speed * 0.4f, speed),
            Drag = 1.5f,
            Gravity = 13,
            Size = (size * 0.5f, size),
            Stretch = 0.022f,
            Lifetime = (0.4f, 0.8f),
        };
}
