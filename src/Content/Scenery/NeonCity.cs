/*
 * Builds the city's scenery out of simple primitives, each override making one kind of piece in
 * its own local space. Support, Pillar and Beside all rest on Building, which stands a block on
 * the origin; they then lower it by its own height, so that its roof comes to the level they were
 * given. Afar uses Tower instead, and Beside also puts one small rooftop object on its block. The
 * Random passed in is drawn from in code order, so adding, removing or moving a draw changes
 * whatever is drawn after it.
 */
using Quorvane.Content.Modelling;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Scenery;

/// <summary>
/// Rooftops at dusk: a way of pale decks laid from roof to roof, among billboards, antennas and water tanks, over
/// streets far below, before a skyline of towers with their windows lit.
/// </summary>
internal sealed class NeonCity()
    : Landscape(
        "Neon city",
        new Palette(
            SkyTop: Color.Hex(0x9C8FE0),
            Horizon: Color.Hex(0xF4DCEB),
            SkyBottom: Color.Hex(0xE6DAF2),
            Surface: Color.Hex(0xDCD6EA),
            Edge: Color.Hex(0xA8E6DE),
            Side: Color.Hex(0xA59DC2)
        )
    )
{
    /// <summary>
    /// Distance between two rows of windows in Building, which also divides by it to find how many
    /// rows fit.
    /// </summary>
    private const float Storey = 3;

    private static readonly Color Street = Color.Hex(0xB9B0D2);
    private static readonly Color Kerb = Color.Hex(0xD7D0E8);
    private static readonly Color Steel = Color.Hex(0x8E8AA8);
    private static readonly Color Lit = Color.Hex(0xFFE08E);
    private static readonly Color Unlit = Color.Hex(0x8D9AC4);
    private static readonly Color[] Walls =
    [
        Color.Hex(0xC9BEE6),
        Color.Hex(0xB8DCE0),
        Color.Hex(0xD9C8E2),
        Color.Hex(0xC2D2EA),
        Color.Hex(0xE4D6EC),
        Color.Hex(0xAFCFD6),
    ];
    private static readonly Color[] Signs =
    [
        Color.Hex(0xA9EDE2),
        Color.Hex(0xF3C6E6),
        Color.Hex(0xD4C7FA),
        Color.Hex(0xFFE2B8),
    ];
    private static readonly Color[] FarWalls = [Color.Hex(0xD5C9EC), Color.Hex(0xC6DDE8), Color.Hex(0xE2D3EE)];

    /// <summary>The evening air is clear: the towers fade only far off.</summary>
    public override CommonLocationInfo Describe()
    {
        // Only the two fog distances are replaced; the copy made by "with" keeps whatever else the
        // base class set.
        var info = base.Describe();
        info.FogConfiguration = info.FogConfiguration with { Start = 110, End = 520 };
        return info;
    }

    /// <summary>The streets are a long way down.</summary>
    protected override float DepthsBelow => 14;

    protected override string Picture =>
        """
            <rect x="6" y="52" width="22" height="76" fill="#c9bee6" stroke="#1c2150" stroke-width="4"/>
            <rect x="92" y="34" width="28" height="94" fill="#b8dce0" stroke="#1c2150" stroke-width="4"/>
            <g fill="#fff0c2"><rect x="11" y="60" width="5" height="6"/><rect x="19" y="60" width="5" height="6"/><rect x="11" y="74" width="5" height="6"/><rect x="98" y="44" width="6" height="7"/><rect x="108" y="44" width="6" height="7"/><rect x="98" y="60" width="6" height="7"/><rect x="108" y="76" width="6" height="7"/></g>
            <rect x="34" y="20" width="54" height="34" rx="5" fill="#f3c6e6" stroke="#1c2150" stroke-width="5"/>
            <path d="M46 44 L56 30 L64 40 L70 33 L78 44 Z" fill="#7fd9cc" stroke="#1c2150" stroke-width="3" stroke-linejoin="round"/>
            <path d="M48 54 V80 M74 54 V80" stroke="#1c2150" stroke-width="5"/>
            <rect x="26" y="80" width="70" height="48" fill="#dcd6ea" stroke="#1c2150" stroke-width="5"/>
            <rect x="26" y="80" width="70" height="8" fill="#a8e6de" stroke="#1c2150" stroke-width="4"/>
            """;

    /// <summary>
    /// The street's top lies at height 0, and the pavements stand on it. They are 19 wide at a
    /// pitch of 26, which leaves streets 7 wide. A side of 100 gives a count of 3, and so centres
    /// at -26, 0 and 26 on both axes.
    /// </summary>
    protected override Shape Depths(float side)
    {
        const float Block = 26;
        var street = Shapes.Box(side, 0.4f, side, bevel: 0).At(0, -0.2f, 0).Painted(Street);
        var count = (int)(side / Block);
        var pavement = Shapes.Box(Block - 7, 0.3f, Block - 7, bevel: 0.1f).Painted(Kerb);
        var blocks = Enumerable
            .Range(0, count * count)
            .Select(i => pavement.At((i % count - count / 2) * Block, 0.15f, (i / count - count / 2) * Block));
        return street + Shape.Combine(blocks);
    }

    /// <summary>A block of flats whose roof the way lies on.</summary>
    protected override Shape Support(Random chance, float height) =>
        Building(chance, 3.4f, 3.4f, height, Wall(chance)).At(0, -height, 0);

    /// <summary>A narrow tower, just wide enough to stand on.</summary>
    protected override Shape Pillar(Random chance, float side, float height) =>
        Building(chance, side - 0.1f, side - 0.1f, height, Wall(chance)).At(0, -height, 0);

    /// <summary>
    /// The roof lies 0.6 to 3 below the spot, and the block reaches from there down to depths, so
    /// the roof must come out above depths. With a roof at -2 and depths at -14 the block is 12
    /// high: it is first lowered by 12, which puts its roof at 0 where the load stands, and then
    /// both move to -2, which puts its foot at -14.
    /// </summary>
    protected override Shape Beside(Random chance, Vector3 spot, float side, float depths)
    {
        var roof = spot.Y - 0.6f - chance.NextSingle() * 2.4f;
        var (width, depth) = (2.6f + chance.NextSingle() * 2, 2.6f + chance.NextSingle() * 2.5f);
        var block = Building(chance, width, depth, roof - depths, Wall(chance)).At(0, depths - roof, 0);
        // Two numbers of the five give a billboard, the others one object each. The sign of side
        // picks the direction of the billboard's 20 degree turn, so that those on opposite sides
        // of the way mirror each other.
        var load = chance.Next(5) switch
        {
            0 or 1 => Billboard(chance).Turned(0, side > 0 ? -20 : 20, 0),
            2 => WaterTank(chance),
            3 => Antenna(chance),
            _ => Vents(chance),
        };
        return (block + load).At(spot with { Y = roof });
    }

    protected override Shape Afar(Random chance)
    {
        // Two to four towers, 15 apart and starting at -15. The lambda runs only when Combine
        // walks the sequence, so its draws are made there, tower by tower.
        var towers = Enumerable
            .Range(0, 2 + chance.Next(3))
            .Select(i =>
            {
                var (width, height) = (8 + chance.NextSingle() * 8, 30 + chance.NextSingle() * 55);
                var wall = FarWalls[chance.Next(FarWalls.Length)];
                return Tower(chance, width, height, wall).At(i * 15 - 15, 0, chance.NextSingle() * 8);
            });
        return Shape.Combine(towers);
    }

    /// <summary>
    /// Callers pass this as an argument to Building, so the wall colour is drawn before any window.
    /// </summary>
    private static Color Wall(Random chance) => Walls[chance.Next(Walls.Length)];

    /// <summary>A block standing on the origin, with rows of windows on its four faces and a parapet round its roof.</summary>
    private static Shape Building(Random chance, float width, float depth, float height, Color wall)
    {
        var body = Shapes.Box(width, height, depth, bevel: 0.08f).At(0, height / 2, 0).Painted(wall);
        // A full slab and not a ring: it reaches from 0.25 below the roof to 0.05 above it, and
        // stands out 0.1 beyond each wall.
        var parapet = Shapes.Box(width + 0.2f, 0.3f, depth + 0.2f, bevel: 0.06f).At(0, height - 0.1f, 0);
        List<Shape> parts = [body, parapet.Painted(wall.Darker(0.08f))];
        // A block lower than one storey gets no windows, and a tall one stops at six rows, counted
        // from the top. A height of 10 gives 3.
        var rows = Math.Min(6, (int)(height / Storey));
        // Two crossed boxes make the windows of all four faces at once. Each is 0.06 longer than
        // the body along one axis, so it shows 0.03 outside two opposite walls, and covers 80% of
        // the other axis, which leaves the corners bare.
        var storey =
            Shapes.Box(width * 0.8f, 0.9f, depth + 0.06f, bevel: 0.02f)
            + Shapes.Box(width + 0.06f, 0.9f, depth * 0.8f, bevel: 0.02f);
        for (var row = 0; row < rows; row++)
        {
            // The first row is centred 1.8 below the roof and the others follow 3 apart: at a
            // height of 10 they lie at 8.2, 5.2 and 2.2. The lowest is never centred under 1.2,
            // because rows was rounded down.
            var y = height - Storey * (row + 0.6f);
            // Inserting before the last element keeps the parapet at the end of the list. About
            // one row in three is lit, and a row has one colour on all its faces.
            parts.Insert(parts.Count - 1, storey.At(0, y, 0).Painted(chance.Next(3) == 0 ? Lit : Unlit));
        }
        return Shape.Combine(parts);
    }

    /// <summary>A far tower: tall, with its floors lit in bands, and a crown or a mast on top.</summary>
    private static Shape Tower(Random chance, float width, float height, Color wall)
    {
        var body = Shapes.Box(width, height, width, bevel: 0.4f).At(0, height / 2, 0).Painted(wall);
        var floors = new List<Shape>();
        // The same crossing of two boxes as in Building, here standing out 0.1 from each face.
        var band =
            Shapes.Box(width + 0.2f, 1.2f, width * 0.82f, bevel: 0)
            + Shapes.Box(width * 0.82f, 1.2f, width + 0.2f, bevel: 0);
        // Bands start at 4 and stop short of the top 2 units, where the crown or mast begins; a
        // tower 30 high gets eight, the last at 27.8.
        for (var y = 4f; y < height - 2; y += 3.4f)
        {
            var lit = chance.Next(3) != 0 ? Lit : wall.Darker(0.25f);
            floors.Add(band.At(0, y, 0).Painted(lit));
        }
        // Even odds between a crown 4 high and a mast 12 high with a ball on its tip. Both are
        // raised by half their own height so that they stand on the roof.
        var top =
            chance.Next(2) == 0
                ? Shapes
                    .Box(width * 0.7f, 4, width * 0.7f, bevel: 0.3f)
                    .At(0, height + 2, 0)
                    .Painted(wall.Darker(0.06f))
                : Shapes.Cylinder(0.3f, 12, sides: 6).At(0, height + 6, 0).Painted(Steel)
                    + Shapes.Sphere(0.8f, 8).At(0, height + 12, 0).Painted(0xFF7FA8);
        return Shape.Combine([body, .. floors, top]);
    }

    /// <summary>A sign on two legs, its face a plain colour with a picture of a mountain, a wave or a cup.</summary>
    private static Shape Billboard(Random chance)
    {
        var (width, height) = (3.2f + chance.NextSingle(), 1.8f + chance.NextSingle() * 0.5f);
        var legs = Shapes.Box(0.16f, 1.6f, 0.16f, bevel: 0.03f).At(width * 0.3f, 0.8f, 0).AndMirrored().Painted(Steel);
        // The sign is read from the -Z side: the face comes 0.05 in front of the frame, and the
        // mark and bar a little in front of the face, so that none of them share a plane.
        var frame = Shapes.Box(width + 0.2f, height + 0.2f, 0.2f, bevel: 0.05f).At(0, 1.6f + height / 2, 0.05f);
        var face = Shapes.Box(width, height, 0.1f, bevel: 0.02f).At(0, 1.6f + height / 2, -0.05f);
        var sign = Signs[chance.Next(Signs.Length)];
        // A star of 4 to 6 points on one half of the face, with the white bar on the other. Its
        // colour is the entry after the face's own in Signs, wrapping from the last to the first,
        // so the two differ as long as the entries do.
        var mark = Shapes
            .Extrude(Outlines.Star(height * 0.32f, height * 0.15f, 4 + chance.Next(3)), 0.06f)
            .At(-width * 0.2f, 1.6f + height / 2, -0.12f)
            .Painted(Signs[(Array.IndexOf(Signs, sign) + 1) % Signs.Length].Darker(0.1f));
        var bar = Shapes
            .Box(width * 0.36f, height * 0.18f, 0.06f, bevel: 0.02f)
            .At(width * 0.2f, 1.6f + height * 0.55f, -0.12f)
            .Painted(0xFFFFFF);
        return legs + frame.Painted(0xF4F1FA) + face.Painted(sign) + mark + bar;
    }

    private static Shape WaterTank(Random chance)
    {
        var tall = 1.6f + chance.NextSingle() * 0.6f;
        var legs = Shapes.Cylinder(0.07f, 1.4f, sides: 6).At(0.55f, 0.7f, 0.55f).Around(4).Painted(Steel);
        // The profile runs from bottom to top as pairs of radius and height. Only the upper three
        // points follow tall, so the wall lengthens while the roof keeps its slope. The tank is
        // raised 1.4, the length of the legs.
        var tank = Shapes
            .Lathe([(0.05f, 0), (0.85f, 0.05f), (0.9f, tall), (0.6f, tall + 0.45f), (0.05f, tall + 0.55f)], sides: 14)
            .At(0, 1.4f, 0)
            .Painted(0xD9C4B0);
        // Slightly wider than the tank's greatest radius of 0.9, so the hoops show outside the
        // wall. They stay below its upper end, which is never under 3.
        var hoops = Shapes.Torus(0.92f, 0.04f, sides: 14).At(0, 1.9f, 0).Repeated(2, Vectors.Up * 0.6f).Painted(Steel);
        return legs + tank + hoops;
    }

    private static Shape Antenna(Random chance)
    {
        var height = 3.5f + chance.NextSingle() * 2.5f;
        var mast = Shapes.Cylinder(0.07f, height, sides: 6).At(0, height / 2, 0).Painted(Steel);
        // Rungs climb from the middle of the mast in steps of 0.5. On the shortest mast, 3.5, the
        // third is at 2.75, still under the tip.
        var rungs = Shapes.Box(0.8f, 0.05f, 0.05f, bevel: 0).At(0, height * 0.5f, 0).Repeated(3, Vectors.Up * 0.5f);
        var dish = Shapes.Dome(0.45f, 10).Turned(-70, chance.NextSingle() * 360, 0).At(0.35f, height * 0.35f, 0);
        var light = Shapes.Sphere(0.12f, 8).At(0, height + 0.1f, 0).Painted(0xFF7FA8);
        return mast + rungs.Painted(Steel) + dish.Painted(0xF4F1FA) + light;
    }

    private static Shape Vents(Random chance)
    {
        var box = Shapes.Box(1.1f, 0.8f, 0.9f, bevel: 0.08f).At(0, 0.4f, 0).Painted(0xE7E3F0);
        var fan = Shapes.Cylinder(0.32f, 0.06f, sides: 12).At(0, 0.82f, 0).Painted(Steel);
        var pipe = Shapes.Cylinder(0.14f, 1.6f, sides: 8).At(0.9f, 0.8f, 0.2f).Painted(0xCFC8E0);
        // One or two units, 1.1 apart along Z, which clears their depth of 0.9. The pipe is added
        // after the repeat, so there is just one.
        return (box + fan).At(-0.3f, 0, 0).Repeated(1 + chance.Next(2), new Vector3(0.1f, 0, 1.1f)) + pipe;
    }
}
