using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects.Building;

/// <summary>
/// What effects are made of. Most are solid and shrink away instead of fading: that suits the toy look, shows against
/// pale scenery, and is cheap to draw.
/// </summary>
internal static class Motes
{
    private static readonly float[] Billows = [0.45f, 0.9f, 1, 0.95f, 0.8f, 0.5f, 0];
    private static readonly float[] Dwindles = [1, 1, 0.9f, 0.65f, 0];
    private static readonly float[] Lasts = [1, 1, 1, 1, 1, 1, 0];
    private static readonly float[] Pops = [0.75f, 1, 0.85f, 0.3f];
    private static readonly float[] Twinkles = [0, 1, 0.55f, 0.9f, 0];
    private static readonly float[] Spreads = [0.15f, 0.6f, 0.82f, 0.94f, 1];

    /// <summary>Smoke, dust, wool and mist.</summary>
    public static Mote Puff => new(Shaped("Ball", Ball), Soft, ParticleFacing.Camera, Billows);

    /// <summary>A ball of fire, bright in the middle whatever the light.</summary>
    public static Mote Flame =>
        new(Shaped("Flame", () => Ball().With(HotInTheMiddle)), StandardMaterials.Glow, ParticleFacing.Camera, Billows);

    /// <summary>Paint and water, drawn out along its flight.</summary>
    public static Mote Drop => new(Shaped("Drop", () => Shapes.Sphere(0.5f, 8)), Wet, ParticleFacing.Travel, Dwindles);

    public static Mote Spark => new(Flat("Spark", Outlines.Circle(0.5f, 4)), Bright, ParticleFacing.Travel, Dwindles);

    /// <summary>The jagged star of a shot or a blow.</summary>
    public static Mote Flash => new(Flat("Flash", Outlines.Star(0.5f, 0.26f, 7)), Bright, ParticleFacing.Camera, Pops);

    public static Mote Twinkle =>
        new(Flat("Twinkle", Outlines.Star(0.5f, 0.13f, 4)), Bright, ParticleFacing.Camera, Twinkles)
        {
            IsScattered = false,
        };

    public static Mote Snowflake =>
        new(Flat("Snowflake", Outlines.Star(0.5f, 0.17f, 6)), Bright, ParticleFacing.Camera, Dwindles);

    public static Mote Star =>
        new(Flat("Star", Outlines.Star(0.55f, 0.26f).Rounded(0.07f)), Bright, ParticleFacing.Camera, Billows);

    /// <summary>A blot of paint in the air.</summary>
    public static Mote Blot => new(Flat("Blot", BlotOutline()), Bright, ParticleFacing.Camera, Pops);

    /// <summary>A blot of paint that lies flat about the emitter.</summary>
    public static Mote Puddle =>
        new(Shaped("Puddle", PuddleShape), Wet, ParticleFacing.Emitter, [0.4f, .. Enumerable.Repeat(1f, 14), 0.7f, 0])
        {
            IsScattered = false,
        };

    /// <summary>Light that fades toward its edge.</summary>
    public static Mote Glow =>
        new(Flat("Glow", Outlines.Circle(0.5f), rimAlpha: 0), Bright, ParticleFacing.Camera, [1]);

    /// <summary>A widening ring; give it <see cref="Tints.Fading"/>.</summary>
    public static Mote Ring =>
        new(
            Shaped("Ring", () => Shapes.Torus(0.47f, 0.03f, 28, 4).AlongZ().Scaled(1, 1, 0.01f)),
            Bright,
            ParticleFacing.Camera,
            Spreads
        );

    /// <summary>A widening ring that lies flat about the emitter.</summary>
    public static Mote Ripple =>
        new(Shaped("Ripple", () => Shapes.Torus(0.48f, 0.02f, 28, 4)), Bright, ParticleFacing.Emitter, Spreads)
        {
            IsScattered = false,
        };

    public static Mote Chunk => Debris("Chunk", () => Shapes.Sphere(0.55f, 4).Scaled(1, 0.8f, 1.2f).Faceted(), Soft);

    public static Mote Splinter => Debris("Splinter", () => Shapes.Box(0.24f, 1, 0.12f, 0).Tapered(0.35f), Soft);

    public static Mote Shard =>
        Debris("Shard", () => Shapes.Extrude([(-0.3f, -0.4f), (0.35f, -0.25f), (-0.05f, 0.6f)], 0.06f), Wet);

    public static Mote Paper => Debris("Paper", () => Shapes.Box(1, 0.55f, 0.02f, 0), Soft);

    public static Mote Coin => Debris("Coin", () => Shapes.Cylinder(0.5f, 0.16f, 0.04f, 10).AlongZ(), Wet);

    /// <summary>Unlit, and seen through where its colour says so.</summary>
    public static Material Bright =>
        Assets.Once(
            "Bright mote",
            () =>
                new Material
                {
                    IsLit = false,
                    IsDoubleSided = true,
                    Blending = Blending.Transparent,
                }
        );

    // Light of its own keeps the shaded side of a white puff from looking like stone.
    private static Material Soft =>
        Assets.Once("Soft mote", () => new Material { Brightness = 0.92f, Emission = new Color(0.13f, 0.12f, 0.12f) });

    private static Material Wet => StandardMaterials.Plastic;

    private static Mote Debris(string name, Func<Shape> shape, Material material) =>
        new(Shaped(name, shape), material, ParticleFacing.Tumbling, Lasts);

    private static Mesh Shaped(string name, Func<Shape> shape) => Assets.Once($"{name} mote", () => shape().ToMesh());

    /// <summary>A fan from the origin, which must see all of the outline.</summary>
    private static Mesh Flat(string name, (float X, float Y)[] outline, float rimAlpha = 1) =>
        Assets.Once(
            $"{name} mote",
            () =>
                new Mesh
                {
                    Vertices = [Vector3.Zero, .. outline.Select(point => new Vector3(point.X, point.Y, 0))],
                    Colors = [Color.White, .. outline.Select(_ => Color.White.WithAlpha(rimAlpha))],
                    Triangles =
                    [
                        .. outline.SelectMany<(float, float), int>((_, i) => [0, i + 1, (i + 1) % outline.Length + 1]),
                    ],
                }
        );

    // Its pole faces the viewer, so that its outline is as round as its sides allow.
    private static Shape Ball() => Shapes.Dome(0.5f, 14).Turned(-90, 0, 0);

    private static ShapeVertex HotInTheMiddle(ShapeVertex vertex) =>
        vertex with
        {
            Color = Color.Lerp(new Color(1, 0.62f, 0.35f), Color.White, -vertex.Position.Z * 2),
        };

    private static (float X, float Y)[] BlotOutline()
    {
        float[] reaches =
        [
            0.55f,
            0.25f,
            0.42f,
            0.27f,
            0.6f,
            0.23f,
            0.4f,
            0.28f,
            0.53f,
            0.24f,
            0.45f,
            0.26f,
            0.5f,
            0.25f,
        ];
        var corners = Outlines
            .Circle(1, reaches.Length)
            .Zip(reaches, (point, reach) => (point.X * reach, point.Y * reach));
        return corners.ToArray().Rounded(0.13f, 3);
    }

    private static Shape PuddleShape() => Shapes.TopView(BlotOutline(), 0.03f).OnGround();
}
