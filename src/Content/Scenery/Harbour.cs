/*
 * Supplies the harbour shapes that the steps of Landscape ask for. Paving calls Surface for each
 * slab, Pillar under ledges and Support under decks and ways; then come Depths for the water,
 * Beside for the things next to the way, and Afar for the skyline. The private methods build
 * single things around the origin, and Landscape or Beside moves them into place. They share one
 * Random made from the level's seed, so adding, dropping or reordering a draw changes what is
 * built after it.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Scenery;

/// <summary>A plank pier over pale green water, among piles, boats and buoys, before a town of warehouses and cranes.</summary>
internal sealed class Harbour()
    : Landscape(
        "Harbour",
        new Palette(
            SkyTop: Color.Hex(0x76BFEA),
            Horizon: Color.Hex(0xEAF3F1),
            SkyBottom: Color.Hex(0xDCEFEE),
            Surface: Color.Hex(0xEAD6B4),
            Edge: Color.Hex(0xF8F3E6),
            Side: Color.Hex(0xB89F82)
        )
    )
{
    private static readonly Color Water = Color.Hex(0xA6DCD8);
    private static readonly Color Pile = Color.Hex(0xA08466);
    private static readonly Color Rope = Color.Hex(0xEFE2C4);
    /// <summary>
    /// Paint picks from these for containers, hulls, cabin roofs and house walls. A pick takes one
    /// draw whatever the length, so adding a colour changes the picks but not the number of draws.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Color.Hex(0xF6D2B8),
        Color.Hex(0xBFDCEB),
        Color.Hex(0xF4E3A9),
        Color.Hex(0xCDE5C7),
        Color.Hex(0xE9C9D8),
        Color.Hex(0xF1F0EA),
    ];

    /// <summary>
    /// Later elements cover earlier ones, so the water comes first and the tower and the boat are
    /// drawn over it. The water starts at y 92 and the tower's foot at 96, which sets the tower in
    /// the water.
    /// </summary>
    protected override string Picture =>
        """
            <rect y="92" width="128" height="36" fill="#8fd0cc"/>
            <path d="M8 100 Q20 96 32 100 T56 100 M72 110 Q84 106 96 110 T120 110" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round"/>
            <path d="M50 96 L56 40 H72 L78 96 Z" fill="#ffffff" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <path d="M53 72 H75 L74 62 H54 Z" fill="#f2a69a"/>
            <rect x="54" y="26" width="20" height="15" rx="3" fill="#fff3c4" stroke="#1c2150" stroke-width="5"/>
            <path d="M50 27 L64 14 L78 27 Z" fill="#e07f73" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <path d="M84 86 H118 L112 96 H90 Z" fill="#f6d2b8" stroke="#1c2150" stroke-width="4" stroke-linejoin="round"/>
            <rect x="94" y="76" width="12" height="10" fill="#ffffff" stroke="#1c2150" stroke-width="4"/>
            """;

    /// <summary>Planks along the way, a hair apart, each a shade of its own.</summary>
    protected override Shape Surface(float width, float thickness, float depth)
    {
        const int Planks = 7;
        const float Gap = 0.035f;
        // The number of planks is fixed, so they widen with the slab: a width of 7 gives boxes of
        // 0.965 with their middles at -3 to 3. The width must stay above 7 * 0.035, or the boxes
        // have no width left.
        var plank = width / Planks;
        // The shade steps by 3 modulo 7, giving 0, 3, 6, 2, 5, 1, 4 times 0.012. As 3 and 7 share
        // no factor, no two planks of a slab get the same shade.
        return Shape.Combine(
            Enumerable
                .Range(0, Planks)
                .Select(i =>
                    Shapes
                        .Box(plank - Gap, thickness, depth, bevel: 0.03f)
                        .At((i + 0.5f) * plank - width / 2, 0, 0)
                        .Painted(Palette.Surface.Darker(i * 3 % Planks * 0.012f))
                )
        );
    }

    /// <summary>
    /// The box is centred on its own middle, so it is lowered by half its thickness to bring the
    /// top of the water to height 0, where Landscape expects it.
    /// </summary>
    protected override Shape Depths(float side) =>
        Shapes.Box(side, 0.4f, side, bevel: 0).At(0, -0.2f, 0).Painted(Water);

    protected override Shape Support(Random chance, float height)
    {
        // The extra 0.4 sinks the pile 0.2 into the slab above and 0.2 into the water below. A
        // height of 6 gives a pile from 0.2 down to -6.2.
        var pile = Shapes.Cylinder(0.2f, height + 0.4f, sides: 8).At(0, -height / 2, 0);
        // The brace reaches 1.6 to each side, so it ends inside the piles, which stand at 1.5 with
        // a radius of 0.2.
        var brace = Shapes.Box(3.2f, 0.16f, 0.12f, bevel: 0.03f).At(0, -height * 0.45f, 0);
        return (pile.At(1.5f, 0, 0).AndMirrored() + brace).Painted(Pile);
    }

    /// <summary>Shipping containers stacked crosswise, with their ribs and doors.</summary>
    protected override Shape Pillar(Random chance, float side, float height)
    {
        const float Tall = 1.3f;
        // Rounding up means the stack reaches at least as far down as asked: a height of 4 takes 4
        // containers and ends at 5.2. The sequence is lazy and draws a paint for each container,
        // so going through it twice would give other colours.
        var containers = Enumerable
            .Range(0, (int)MathF.Ceiling(height / Tall))
            .Select(level =>
            {
                var paint = Paint(chance);
                var box = Shapes.Box(side + 0.5f, Tall - 0.04f, side, bevel: 0.05f).Painted(paint);
                // Each rib is 0.06 deeper than the box, so it stands out by 0.03 at both ends. For
                // a side of 2 the ribs are 0.46 apart, from -0.92 to 0.92.
                var ribs = Shape.Combine(
                    Enumerable
                        .Range(0, 5)
                        .Select(rib =>
                            Shapes
                                .Box(0.08f, Tall - 0.2f, side + 0.06f, bevel: 0.02f)
                                .At((rib - 2) * (side + 0.3f) / 5, 0, 0)
                        )
                );
                var container = box + ribs.Painted(paint.Darker(0.12f));
                // Odd levels get a quarter turn, so the longer direction of the box alternates.
                // Level 0 hangs with its middle at -0.65 and level 1 at -1.95, which keeps the top
                // of the stack at 0.
                return container.Turned(0, level % 2 * 90, 0).At(0, -Tall / 2 - level * Tall, 0);
            });
        return Shape.Combine(containers);
    }

    protected override Shape Beside(Random chance, Vector3 spot, float side, float depths)
    {
        // The things below are built upwards from height 0, so they are set on the water, while
        // spot.Y - depths still tells the tall ones how high the way is.
        var onWater = spot with { Y = depths };
        // Piles come up twice in six, the others once each. Only the chosen arm runs, so the
        // number of draws depends on the choice. A boat on the left is turned by 180 degrees, give
        // or take 20.
        return chance.Next(6) switch
        {
            0 or 1 => Piles(chance, spot.Y - depths).At(onWater),
            2 => Boat(chance).Turned(0, chance.NextSingle() * 40 - 20 + (side > 0 ? 0 : 180), 0).At(onWater),
            3 => Buoy(chance).At(onWater),
            4 => Pontoon(chance).Turned(0, chance.NextSingle() * 30 - 15, 0).At(onWater),
            _ => Lamp(spot.Y - depths).At(onWater),
        };
    }

    protected override Shape Afar(Random chance) =>
        chance.Next(5) switch
        {
            0 => Crane(chance),
            1 => Lighthouse(),
            _ => Row(chance),
        };

    private static Color Paint(Random chance) => Paints[chance.Next(Paints.Length)];

    private static Shape Piles(Random chance, float height)
    {
        var count = 1 + chance.Next(3);
        var piles = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // The tops end 0.3 to 1.1 below the way, so a height of 4 gives piles of 2.9 to
                // 3.7.
                var tall = height - 0.3f - chance.NextSingle() * 0.8f;
                var at = new Vector3((i - count / 2f) * 0.5f, tall / 2, (i % 2) * 0.35f);
                // The rope is placed from the pile's middle, so 0.3 of the length above it is 80%
                // of the way up. Its ring is a little wider than the pile and stays visible.
                return Shapes.Cylinder(0.2f, tall, bevel: 0.06f, sides: 8).At(at).Painted(Pile)
                    + Shapes
                        .Torus(0.22f, 0.05f, sides: 10, tubeSides: 5)
                        .At(at + Vectors.Up * (tall * 0.3f))
                        .Painted(Rope);
            });
        return Shape.Combine(piles);
    }

    private static Shape Boat(Random chance)
    {
        // The outline gives length and height, with the longer overhang at the positive end.
        // Lowering it by 0.15 puts the bottom 0.05 under water and the top at 0.55, where the rim
        // and the cabin start.
        var hull = Shapes
            .SideView([(-1.6f, 0.1f), (1.3f, 0.1f), (2f, 0.7f), (-1.7f, 0.7f)], 1.5f, bevel: 0.1f)
            .At(0, -0.15f, 0)
            .Painted(Paint(chance));
        // The shift of 0.15 matches the uneven hull: the rim runs from -1.7 to 2, just as the
        // hull's top does.
        var rim = Shapes.Box(1.62f, 0.12f, 3.7f, bevel: 0.05f).At(0, 0.58f, 0.15f).Painted(0xFFFFFF);
        var cabin =
            Shapes.Box(1.1f, 0.8f, 1.1f, bevel: 0.12f).At(0, 0.95f, -0.5f).Painted(0xFFFFFF)
            + Shapes.Box(1.25f, 0.12f, 1.3f, bevel: 0.05f).At(0, 1.4f, -0.5f).Painted(Paint(chance));
        return hull + rim + cabin;
    }

    private static Shape Buoy(Random chance)
    {
        var body = Shapes.Sphere(0.45f, 12).Scaled(1, 0.8f, 1).At(0, 0.15f, 0).Painted(0xF59A8A);
        var band = Shapes.Cylinder(0.47f, 0.14f, sides: 12).At(0, 0.2f, 0).Painted(0xFFFFFF);
        var mast =
            Shapes.Cylinder(0.05f, 0.9f, sides: 6).At(0, 0.8f, 0).Painted(0xFFFFFF)
            + Shapes.Sphere(0.1f, 8).At(0, 1.28f, 0).Painted(0xFFE27A);
        // The parts are joined first, so that they lean as one by up to 12 degrees about a point
        // at water level.
        return (body + band + mast).Turned(chance.NextSingle() * 12, 0, chance.NextSingle() * 12);
    }

    private static Shape Pontoon(Random chance)
    {
        var raft = Shapes.Box(2.6f, 0.3f, 2.6f, bevel: 0.08f).At(0, 0.1f, 0).Painted(0xD9C4A2);
        // Integer division stacks the third crate: crates 0 and 1 lie side by side on the raft at
        // 0.65, and crate 2 is above crate 0 at 1.45.
        var crates = Enumerable
            .Range(0, 1 + chance.Next(3))
            .Select(i =>
                Shapes
                    .Box(0.8f, 0.8f, 0.8f, bevel: 0.06f)
                    .At(-0.6f + i % 2 * 1.1f, 0.65f + i / 2 * 0.8f, -0.4f + i % 2 * 0.6f)
            );
        var container = Shapes.Box(1.2f, 1.1f, 2.2f, bevel: 0.05f).At(0.5f, 0.8f, 0.1f).Painted(Paint(chance));
        // The number of crates and the container's paint are drawn before this choice, whichever
        // wins. Moving those draws into the branches would change everything built later.
        return raft + (chance.Next(2) == 0 ? Shape.Combine(crates).Painted(0xE3B583) : container);
    }

    /// <summary>A street lamp on a pile that reaches this high.</summary>
    private static Shape Lamp(float height)
    {
        var pile = Shapes.Cylinder(0.3f, height, bevel: 0.08f, sides: 8).At(0, height / 2, 0).Painted(Pile);
        var post = Shapes.Cylinder(0.07f, 3, sides: 8).At(0, height + 1.5f, 0).Painted(0x5B6378);
        // The lamp's bulb is centred just under the head's middle, so its lower part shows below
        // the box.
        var head =
            Shapes.Box(0.34f, 0.3f, 0.34f, bevel: 0.06f).At(0, height + 3.05f, 0).Painted(0x5B6378)
            + Shapes.Sphere(0.16f, 8).At(0, height + 2.86f, 0).Painted(0xFFF1B5);
        return pile + post + head;
    }

    private static Shape Row(Random chance)
    {
        var houses = Enumerable
            .Range(0, 3 + chance.Next(3))
            .Select(i =>
            {
                var (width, height) = (5 + chance.NextSingle() * 4, 5 + chance.NextSingle() * 9);
                var wall = Shapes.Box(width, height, 6, bevel: 0.3f).At(0, height / 2, 0).Painted(Paint(chance));
                var roof = Shapes
                    .SideView([(-3.3f, 0), (3.3f, 0), (0, 2.4f)], width + 0.4f)
                    .Turned(0, 90, 0)
                    .At(0, height, 0)
                    .Painted(chance.Next(2) == 0 ? 0xE8A899u : 0x9FB8D0u);
                // Walls are less than 9 wide, so a step of 9.5 keeps at least half a metre between
                // neighbours. Wider houses need a longer step.
                return (wall + roof).At(i * 9.5f, 0, chance.NextSingle() * 3);
            });
        return Shape.Combine(houses);
    }

    private static Shape Crane(Random chance)
    {
        var height = 24 + chance.NextSingle() * 10;
        var color = chance.Next(2) == 0 ? Color.Hex(0xF4D58C) : Color.Hex(0xF2B8A6);
        var legs = Shapes.Box(0.8f, height, 0.8f, bevel: 0.1f).At(2.5f, height / 2, 2.5f).AndMirrored();
        var frame = legs + legs.Turned(0, 90, 0) + Shapes.Box(6, 1.6f, 6, bevel: 0.2f).At(0, height, 0);
        // The jib is 26 long but centred at 7, so it reaches from -6 to 20 and overhangs one side
        // of the frame.
        var jib = Shapes.Box(1.2f, 1.2f, 26, bevel: 0.15f).At(0, height + 1.2f, 7);
        var cabin = Shapes.Box(3, 2.6f, 3.4f, bevel: 0.3f).At(0, height + 2.6f, -1).Painted(0xFFFFFF);
        return (frame + jib).Painted(color) + cabin;
    }

    private static Shape Lighthouse()
    {
        // The lantern's height follows this count, but the radius shrinks by 0.4 a band, so a
        // ninth band would have a top radius below 0.
        const int Bands = 5;
        // Each band's top radius is the next one's bottom radius, 3.2 to 2.8, then 2.8 to 2.4, so
        // the tower tapers without steps up to 1.2 at height 20.
        var tower = Shape.Combine(
            Enumerable
                .Range(0, Bands)
                .Select(band =>
                    Shapes
                        .Cone(3.2f - band * 0.4f, 4, topRadius: 2.8f - band * 0.4f, sides: 12)
                        .At(0, 2 + band * 4, 0)
                        .Painted(band % 2 == 0 ? 0xFFFFFFu : 0xF2A69Au)
                )
        );
        var lantern =
            Shapes.Cylinder(1.5f, 2.2f, sides: 12).At(0, Bands * 4 + 1.1f, 0).Painted(0xFFF3C4)
            + Shapes.Cone(1.9f, 1.6f, sides: 12).At(0, Bands * 4 + 3, 0).Painted(0xE07F73);
        return tower + lantern + Shapes.Cylinder(7, 1.2f, sides: 12).At(0, 0.6f, 0).Painted(0xD8CBB4);
    }
}
