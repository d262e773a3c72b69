/*
 * Builds the templates for confetti, coins and pickups. Confetti, CoinBurst and PickupTaken play
 * once, while PickupGlow uses Streams and goes on until it is stopped or removed. Where Burst and
 * Rate are both set they add up: Confetti throws 90 pieces at once and 120 a second for 0.4
 * seconds, about 138 in all. For a loop, Rate times Lifetime tells how many are alive together:
 * PickupGlow keeps about 3 glows, 1 or 2 ripples and 8 twinkles. Those overlaps hide the loop's
 * seams, so lower one of the two numbers only with the other in mind.
 */
using Quorvane.Content.Effects.Building;

namespace Quorvane.Content.Effects;

/// <summary>Good news in the world.</summary>
public static class RewardEffects
{
    /// <summary>A cannon's worth, shot upward.</summary>
    public static Template Confetti =>
        Assets.Template(
            "Confetti",
            root =>
                root.Emits(
                        Motes.Paper,
                        new()
                        {
                            Burst = 90,
                            Rate = 120,
                            Duration = 0.4f,
                            Colors = Tints.Rainbow,
                            Direction = Vectors.Up,
                            Cone = (0, 28),
                            Speed = (5, 15),
                            Drag = 2.6f,
                            Gravity = 4.5f,
                            Flutter = 0.9f,
                            Spin = (300, 800),
                            Size = (0.13f, 0.22f),
                            Lifetime = (2, 3),
                        }
                    )
                    .Shows(Motes.Flash, Tints.Cream, 1.3f, 0.12f)
        );

    /// <summary>
    /// Coins go up and come down again within their life. One that leaves at 6.5 against a gravity
    /// of 13 is at its top after about half a second, and the longest-lived coin goes at 0.95. The
    /// twinkles have no Speed of their own and appear 0.3 to 1.5 out, along the coins' way. At 24 a
    /// second for half a second there are about 12 of them, and the last fades at about 0.85
    /// seconds, together with the coins.
    /// </summary>
    public static Template CoinBurst =>
        Assets.Template(
            "Coin burst",
            root =>
                root.Emits(
                        Motes.Coin,
                        new()
                        {
                            Burst = 12,
                            Colors = [Tints.Gold, Tints.Yellow],
                            Direction = Vectors.Up,
                            Cone = (5, 35),
                            Speed = (4, 6.5f),
                            Gravity = 13,
                            Spin = (400, 800),
                            Size = 0.26f,
                            Lifetime = (0.7f, 0.95f),
                        }
                    )
                    .Emits(
                        Motes.Twinkle,
                        new()
                        {
                            Rate = 24,
                            Duration = 0.5f,
                            Colors = Tints.Sparks,
                            Direction = Vectors.Up,
                            Cone = (0, 50),
                            Offset = (0.3f, 1.5f),
                            Size = (0.25f, 0.5f),
                            Lifetime = 0.35f,
                        }
                    )
        );

    /// <summary>Loops: a halo and rising sparkles round something to pick up, about a metre across.</summary>
    public static Template PickupGlow =>
        Assets.Template(
            "Pickup glow",
            root =>
                root.Streams(
                        Motes.Glow,
                        new()
                        {
                            Rate = 2,
                            Colors = [Tints.Yellow.WithAlpha(0.6f)],
                            ColorOverLife = Tints.Pulsing,
                            Size = 2.4f,
                            Lifetime = 1.5f,
                        }
                    )
                    .Streams(
                        Motes.Ripple,
                        new()
                        {
                            Rate = 1.2f,
                            Colors = [Tints.Gold],
                            ColorOverLife = Tints.Fading,
                            Size = 2,
                            Lifetime = 1.2f,
                        }
                    )
                    .Streams(
                        Motes.Twinkle,
                        new()
                        {
                            Rate = 10,
                            Colors = [Color.White, Tints.Yellow],
                            Offset = (0.4f, 0.8f),
                            Gravity = -1,
                            Size = (0.18f, 0.36f),
                            Lifetime = 0.8f,
                        }
                    )
                    .Carried()
        );

    /// <summary>
    /// Meant to follow PickupGlow: its glow and ring, at 2.8, are larger than that halo's 2.4 and
    /// so cover its going. The parts end in turn, the glow at 0.25 seconds, the ring at 0.35 and
    /// the last stars at 0.7. The stars have no Direction and no Gravity, so they spread round the
    /// pickup rather than upward like the coins, and drag slows them as they go.
    /// </summary>
    public static Template PickupTaken =>
        Assets.Template(
            "Pickup taken",
            root =>
                root.Shows(Motes.Glow, Tints.Yellow, 2.8f, 0.25f)
                    .Shows(Motes.Ring, Color.White, 2.8f, 0.35f)
                    .Emits(
                        Motes.Star,
                        new()
                        {
                            Burst = 14,
                            Colors = Tints.Sparks,
                            Speed = (3, 6),
                            Drag = 4,
                            Spin = (-300, 300),
                            Size = (0.18f, 0.34f),
                            Lifetime = (0.45f, 0.7f),
                        }
                    )
        );
}
