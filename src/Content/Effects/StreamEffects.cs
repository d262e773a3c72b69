/*
 * Builds the looping sprays of the stream weapons. Each template pairs a dense, narrow Jet with a
 * thinner, wider and slower Spray round it, and ends with OnDemand(), which a new stream needs as
 * well. Speed, Seconds and Widens are shared by both helpers, so a change to one of them alters
 * all the streams.
 */
using Quorvane.Content.Effects.Building;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects;

/// <summary>
/// What the stream weapons spray along +Z, about 16 m far: they reach a target at fighting distance but do not go on far
/// behind it. Each is quiet until played, and loops until stopped.
/// </summary>
public static class StreamEffects
{
    /// <summary>
    /// Top speed of a jet. Times Seconds it gives the reach: 36 * 0.44 is 15.84.
    /// </summary>
    private const float Speed = 36;
    /// <summary>
    /// Longest life of a particle. Raise it and the streams reach further and hold more particles.
    /// </summary>
    private const float Seconds = 0.44f;

    // A stream starts a metre from the eye, where anything but a small particle would hide the target.
    private static readonly float[] Widens = [0.06f, 0.3f, 0.55f, 0.8f, 1, 1, 0];

    /// <summary>
    /// The jet starts white so that Tints.Cooling alone colours it. Negative gravity lifts flames
    /// and sparks.
    /// </summary>
    public static Template Flame =>
        Assets.Template(
            "Flame stream",
            root =>
                root.Streams(Motes.Flame, Jet(150, [Color.White], size: 0.6f, spread: 3, gravity: -4, Tints.Cooling))
                    .Streams(Motes.Spark, Spray(35, Tints.Sparks, size: 0.09f, gravity: -3))
                    .OnDemand()
        );

    /// <summary>
    /// The mist flies straight, while the flakes sink a little.
    /// </summary>
    public static Template Frost =>
        Assets.Template(
            "Frost stream",
            root =>
                root.Streams(Motes.Puff, Jet(130, Tints.Frost, size: 0.48f, spread: 3, gravity: 0))
                    .Streams(
                        Motes.Snowflake,
                        Spray(45, [Color.White, Tints.Water.Lighter(0.35f)], size: 0.42f, gravity: 1)
                    )
                    .OnDemand()
        );

    /// <summary>
    /// Both parts are drops; the small ones have more gravity and fall out of the jet.
    /// </summary>
    public static Template Water =>
        Assets.Template(
            "Water stream",
            root =>
                root.Streams(Motes.Drop, Jet(170, Tints.Splash, size: 0.42f, spread: 1.2f, gravity: 2))
                    .Streams(Motes.Drop, Spray(50, Tints.Splash, size: 0.12f, gravity: 7))
                    .OnDemand()
        );

    /// <summary>
    /// Drops change colour as they fly, so the bands lie along the stream. The stars take their
    /// colours from Tints.Rainbow.
    /// </summary>
    public static Template Rainbow =>
        Assets.Template(
            "Rainbow stream",
            root =>
                root.Streams(
                        Motes.Drop,
                        Jet(170, [Color.White], size: 0.5f, spread: 1, gravity: 0, [.. Tints.Rainbow, Tints.Pink])
                    )
                    .Streams(Motes.Star, Spray(36, Tints.Rainbow, size: 0.45f, gravity: 0))
                    .OnDemand()
        );

    /// <summary>For the sheep gun: tufts of wool and pink sparkles.</summary>
    public static Template Wool =>
        Assets.Template(
            "Wool stream",
            root =>
                root.Streams(
                        Motes.Puff,
                        Jet(100, [Color.White, Tints.Pink.Lighter(0.65f)], size: 0.45f, spread: 2.5f, gravity: 0)
                    )
                    .Streams(Motes.Twinkle, Spray(40, [Tints.Pink, Tints.Yellow], size: 0.5f, gravity: 0))
                    .OnDemand()
        );

    /// <summary>
    /// Without overLife a single white entry is used, which leaves the tint to Colors. Speeds of
    /// 32.4 to 36 and lives of 0.374 to 0.44 seconds put the far end between about 12 and 16.
    /// </summary>
    private static ParticleSettings Jet(
        float rate,
        Color[] colors,
        float size,
        float spread,
        float gravity,
        Color[]? overLife = null
    ) =>
        new()
        {
            Rate = rate,
            Colors = colors,
            ColorOverLife = overLife ?? [Color.White],
            Cone = (0, spread),
            Speed = (Speed * 0.9f, Speed),
            Gravity = gravity,
            Size = (size * 0.65f, size),
            SizeOverLife = Widens,
            Stretch = 0.012f,
            Lifetime = (Seconds * 0.85f, Seconds),
        };

    /// <summary>
    /// The cone begins at 3 degrees, the widest spread given to a Jet, so this surrounds the jet.
    /// At 18 to 28.8 it ends sooner, between about 8 and 13.
    /// </summary>
    private static ParticleSettings Spray(float rate, Color[] colors, float size, float gravity) =>
        new()
        {
            Rate = rate,
            Colors = colors,
            Cone = (3, 8),
            Speed = (Speed * 0.5f, Speed * 0.8f),
            Gravity = gravity,
            Spin = (-300, 300),
            Size = (size * 0.6f, size),
            SizeOverLife = Widens,
            Stretch = 0.01f,
            Lifetime = Seconds,
        };
}
