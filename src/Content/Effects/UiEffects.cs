/*
 * Builds four particle templates for canvases, with sizes, speeds and areas in the hundreds
 * because they are measured in screen units. Confetti and CoinSparkle each describe a single
 * emitter. Confetti joins an opening burst to a steady rate for 1.6 seconds, while CoinSparkle
 * streams without a burst. Chosen and Unlock both start from Celebrate, which scales one burst to
 * the size it is given, and Unlock chains a layer of paper onto the result. Each builder ends with
 * AmongUi, after its last emitter has been added, so a new layer belongs before that call.
 */
using Quorvane.Content.Effects.Building;

namespace Quorvane.Content.Effects;

/// <summary>Effects to put below a canvas: measured in screen units, and running while the game is paused.</summary>
public static class UiEffects
{
    /// <summary>Rains over the whole screen; put it at the middle of the top edge.</summary>
    public static Template Confetti =>
        Assets.Template(
            "Screen confetti",
            root =>
                root.Emits(
                        Motes.Paper,
                        new()
                        {
                            Burst = 50,
                            Rate = 60,
                            Duration = 1.6f,
                            Colors = Tints.Rainbow,
                            Volume = new(VirtualScreen.Width, 40, 0),
                            Direction = Vectors.Down,
                            Cone = (0, 30),
                            Speed = (200, 1500),
                            Drag = 1.6f,
                            Gravity = 800,
                            Flutter = 160,
                            Spin = (200, 600),
                            Size = (28, 46),
                            Lifetime = (2.6f, 3.6f),
                        }
                    )
                    .AmongUi()
        );

    /// <summary>Loops: glints over an area 240 across.</summary>
    public static Template CoinSparkle =>
        Assets.Template(
            "Coin sparkle",
            root =>
                root.Streams(
                        Motes.Twinkle,
                        new()
                        {
                            Rate = 6,
                            Colors = [Color.White, Tints.Cream, Tints.Yellow],
                            Volume = new(240, 240, 0),
                            Size = (45, 95),
                            Lifetime = (0.6f, 0.9f),
                        }
                    )
                    .AmongUi()
        );

    /// <summary>A small burst on a card that was bought or chosen.</summary>
    public static Template Chosen => Assets.Template("Chosen", root => Celebrate(root, 480, stars: 12).AmongUi());

    /// <summary>A new skin, or a chest that opens.</summary>
    public static Template Unlock =>
        Assets.Template(
            "Unlock",
            root =>
                Celebrate(root, 950, stars: 22)
                    .Emits(
                        Motes.Paper,
                        new()
                        {
                            Burst = 50,
                            Colors = Tints.Rainbow,
                            Cone = (70, 110),
                            Speed = (600, 1900),
                            Drag = 3,
                            Gravity = 900,
                            Flutter = 120,
                            Spin = (200, 600),
                            Size = (24, 40),
                            Lifetime = (1.1f, 1.8f),
                        }
                    )
                    .AmongUi()
        );

    /// <summary>
    /// Scales the burst by size, so one recipe serves a card and a chest. At 480 the glow and ring
    /// are 480 across, the sparks start 48 out and fly at 768 to 1248, and the stars fly at 432 to
    /// 1056. Particle size, drag, gravity and lifetime don't scale, so a much larger size spreads
    /// the same small pieces more thinly unless stars is raised too. That count is used twice: 12
    /// gives 12 sparks and 12 stars. It returns the object without calling AmongUi, so that the
    /// caller can add more layers first and must make that call itself.
    /// </summary>
    private static SceneObject Celebrate(SceneObject root, float size, int stars) =>
        root.Shows(Motes.Glow, Tints.Cream, size, 0.4f)
            .Shows(Motes.Ring, Color.White, size, 0.45f)
            .Emits(
                Motes.Spark,
                new()
                {
                    Burst = stars,
                    Colors = Tints.Sparks,
                    Cone = 90,
                    Offset = size * 0.1f,
                    Speed = (size * 1.6f, size * 2.6f),
                    Drag = 5,
                    Size = 16,
                    Stretch = 0.09f,
                    Lifetime = (0.35f, 0.5f),
                }
            )
            .Emits(
                Motes.Star,
                new()
                {
                    Burst = stars,
                    Colors = Tints.Sparks,
                    Cone = 90,
                    Speed = (size * 0.9f, size * 2.2f),
                    Drag = 4,
                    Gravity = 300,
                    Spin = (-250, 250),
                    Size = (45, 90),
                    Lifetime = (0.6f, 1),
                }
            );
}
