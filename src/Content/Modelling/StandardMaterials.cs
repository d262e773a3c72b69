using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Modelling;

/// <summary>The white materials that painted shapes share, so that they can be drawn together.</summary>
public static class StandardMaterials
{
    /// <summary>Scenery, wood, cloth; the cheapest to draw.</summary>
    public static Material Matt => Assets.Once("Matt", () => new Material());

    /// <summary>Toys: weapons, props and pickups.</summary>
    public static Material Plastic => Assets.Once("Plastic", () => new Material { Gloss = 0.5f });

    /// <summary>Blades, coins and chrome.</summary>
    public static Material Polished => Assets.Once("Polished", () => new Material { Gloss = 1f });

    /// <summary>Lamps and energy: the painted colour, whatever the light.</summary>
    public static Material Glow => Assets.Once("Glow", () => new Material { IsLit = false });

    public static Material Glass =>
        Assets.Once(
            "Glass",
            () =>
                new Material
                {
                    Color = Color.White.WithAlpha(0.45f),
                    Blending = Blending.Transparent,
                    Gloss = 1f,
                }
        );
}
