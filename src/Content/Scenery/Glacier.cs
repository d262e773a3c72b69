/*
 * Supplies the snow and ice look of a Landscape through overrides that return shapes for surfaces,
 * supports, pillars and things near and far. DressInSteps puts a step of its own before the base
 * steps, in which LineArenas sets trees, ice and rocks along both sides of each arena deck,
 * skipping spots that IsClear rejects. Things beside the way are built with their foot at the
 * origin and moved down to the field. Shape methods draw from the Random they are given, so adding
 * or reordering a draw changes what follows for the same seed.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Scenery;

/// <summary>Snowed-over ways on columns of ice above a frozen field, among pines and ice spires, before snow mountains.</summary>
internal sealed class Glacier()
    : Landscape(
        "Glacier",
        new Palette(
            SkyTop: Color.Hex(0x86C2EC),
            Horizon: Color.Hex(0xEAF4FB),
            SkyBottom: Color.Hex(0xDDEBF5),
            Surface: Color.Hex(0xF6FAFD),
            Edge: Color.Hex(0xB9DDF0),
            Side: Color.Hex(0x9CC4DC)
        )
    )
{
    private static readonly Color Snow = Color.Hex(0xFAFCFF);
    private static readonly Color Track = Color.Hex(0xE2ECF4);
    private static readonly Color Field = Color.Hex(0xD6E7F3);
    private static readonly Color IceDeep = Color.Hex(0x8DBCD9);
    private static readonly Color IceLight = Color.Hex(0xD3ECF8);
    private static readonly Color Needles = Color.Hex(0x5E9482);
    private static readonly Color Bark = Color.Hex(0x9A7E6A);
    private static readonly Color Rock = Color.Hex(0xA7B3C2);
    private static readonly Color FarRock = Color.Hex(0xB8C9DA);

    /// <summary>Metres between the trees and shards that line an arena's sides.</summary>
    private const float ArenaDressingSpacing = 4.5f;

    /// <summary>The least room between something standing beside an arena and any surface.</summary>
    private const float Room = 1.4f;

    /// <summary>
    /// The lining has a generator of its own, so its draws do not disturb those of the base steps.
    /// </summary>
    public override IEnumerable<Action> DressInSteps(SceneObject root, Course course, int seed)
    {
        // Before the rest, so that the location merges these with everything else it puts up.
        yield return () => LineArenas(root, course, new Random(seed + 1));
        foreach (var step in base.DressInSteps(root, course, seed))
            yield return step;
    }

    protected override string Picture =>
        """
            <path d="M0 100 L30 52 L46 70 L70 30 L100 74 L112 62 L128 80 V128 H0 Z" fill="#b8c9da"/>
            <path d="M30 52 L38 65 L33 62 L26 68 Z M70 30 L84 52 L76 48 L70 56 L62 46 Z" fill="#ffffff"/>
            <rect y="100" width="128" height="28" fill="#e4eff7"/>
            <path d="M92 112 L104 86 L116 112 Z M95 96 L104 72 L113 96 Z M98 80 L104 60 L110 80 Z" fill="#5e9482" stroke="#1c2150" stroke-width="4" stroke-linejoin="round"/>
            <path d="M99 80 L104 68 L109 80 Z" fill="#ffffff"/>
            <path d="M20 118 L30 78 L40 118 Z" fill="#d3ecf8" stroke="#1c2150" stroke-width="4" stroke-linejoin="round"/>
            """;

    /// <summary>Packed snow, with two sledge tracks pressed into it and soft drifts along the edges.</summary>
    protected override Shape Surface(float width, float thickness, float depth)
    {
        // Height zero is the middle of the slab, so its top is at thickness / 2. The tracks rise
        // 0.01 above that and the drifts 0.08, stopping 0.25 short of the edges.
        var snow = Shapes.Box(width, thickness, depth, bevel: 0.06f).Painted(Snow);
        var tracks = Shapes.Box(0.34f, 0.02f, depth, bevel: 0).At(0.6f, thickness / 2, 0).AndMirrored().Painted(Track);
        var drift = Shapes
            .Box(0.5f, 0.12f, depth, bevel: 0.05f)
            .At(width / 2 - 0.5f, thickness / 2 + 0.02f, 0)
            .AndMirrored()
            .Painted(Snow);
        return snow + tracks + drift;
    }

    protected override Shape Depths(float side) =>
        Shapes.Box(side, 0.4f, side, bevel: 0).At(0, -0.2f, 0).Painted(Field);

    /// <summary>A column of blue ice, wider at the foot, with a cap of snow under the way.</summary>
    protected override Shape Support(Random chance, float height)
    {
        // Height zero is the top of the support. The column runs 0.15 past both ends to close
        // gaps, and a turn of up to 60 degrees covers every position of a six-sided shape.
        var column = Shapes
            .Cylinder(0.9f, height + 0.3f, sides: 6)
            .Tapered(0.7f)
            .At(0, -height / 2, 0)
            .Turned(0, chance.NextSingle() * 60, 0)
            .Faceted()
            .Painted(IceDeep, IceLight);
        return column;
    }

    /// <summary>Blocks of ice stacked crosswise, each a shade of its own.</summary>
    protected override Shape Pillar(Random chance, float side, float height)
    {
        const float Tall = 1.2f;
        // Rounded up, so a height of 3 takes three levels of 1.2. Select is lazy: the random draws
        // happen as Combine reads the blocks, and reading the sequence twice would draw again.
        var blocks = Enumerable
            .Range(0, (int)MathF.Ceiling(height / Tall))
            .Select(level =>
                Shapes
                    .Box(side + 0.3f - chance.NextSingle() * 0.3f, Tall - 0.05f, side, bevel: 0.12f)
                    .Turned(0, level % 2 * 90 + chance.NextSingle() * 8 - 4, 0)
                    .At(0, -Tall / 2 - level * Tall, 0)
                    .Painted(IceDeep.Lighter(level % 3 * 0.12f), IceLight.Lighter(0.3f))
            );
        return Shape.Combine(blocks);
    }

    /// <summary>
    /// The rise is the drop from the spot to the field; adding it to a height carries the top above
    /// the way, so a pine is asked for 1.5 to 5.5 more than the rise. Of seven equal chances, three
    /// give a pine, one a group of pines, two an ice spire and one a boulder.
    /// </summary>
    protected override Shape Beside(Random chance, Vector3 spot, float side, float depths)
    {
        var onField = spot with { Y = depths };
        var rise = spot.Y - depths;
        return chance.Next(7) switch
        {
            0 or 1 or 2 => Pine(chance, rise + 1.5f + chance.NextSingle() * 4).At(onField),
            3 => Pines(chance, rise).At(onField),
            4 or 5 => IceSpire(chance, rise + 2 + chance.NextSingle() * 5).At(onField),
            _ => Boulder(chance, rise).At(onField),
        };
    }

    /// <summary>
    /// One in four is a range of three mountains; the rest are single peaks 26 to 54 high.
    /// </summary>
    protected override Shape Afar(Random chance) =>
        chance.Next(4) == 0 ? Range(chance) : Mountain(chance, 26 + chance.NextSingle() * 28);

    /// <summary>The ways are lined by the location itself; the wide decks of the fights are lined here.</summary>
    private void LineArenas(SceneObject root, Course course, Random chance)
    {
        var depths = course.Bounds.Min.Y - DepthsBelow;
        foreach (var deck in course.Decks.Where(deck => deck.Kind == DeckKind.Arena))
        {
            // A deck 20 deep gets four rows, at -7.5, -2.5, 2.5 and 7.5 from its centre; one
            // shallower than the spacing still gets a row.
            var rows = Math.Max(1, (int)(deck.Depth / ArenaDressingSpacing));
            for (var row = 0; row < rows; row++)
                foreach (var side in (float[])[-1, 1])
                {
                    var along = (row + 0.5f) / rows - 0.5f;
                    // Starts 2 out from the edge, beyond the 1.4 of Room that IsClear keeps round
                    // the deck.
                    var reach = deck.Width / 2 + 2 + chance.NextSingle() * 5;
                    var spot = deck.Centre + new Vector3(side * reach, 0, along * deck.Depth);
                    // A rejected spot has used one random number and an accepted one uses more, so
                    // moving a way can change the dressing after it.
                    if (IsClear(course, spot))
                        root.AddModel("Beside", Beside(chance, spot, side, depths));
                }
        }
    }

    /// <summary>
    /// Works almost as a test from above: the deck boxes are 100 tall, so ordinary height
    /// differences do not matter, and ways are measured on the flat. A way 4 wide keeps spots 3.4
    /// from its middle line.
    /// </summary>
    private static bool IsClear(Course course, Vector3 spot)
    {
        foreach (var deck in course.Decks)
            if (Bounds.Around(deck.Centre, new Vector3(deck.Width, 100, deck.Depth)).Grown(Room).Contains(spot))
                return false;
        foreach (var way in course.Ways)
        foreach (var (from, to) in way.Path.Zip(way.Path.Skip(1)))
            if (FlatDistance(spot, from, to) < way.Width / 2 + Room)
                return false;
        return true;
    }

    /// <summary>How far a spot is from a stretch of way, seen from above.</summary>
    private static float FlatDistance(Vector3 spot, Vector3 from, Vector3 to)
    {
        var (point, start, end) = (new Vector2(spot.X, spot.Z), new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var line = end - start;
        // The share tells how far along the stretch the nearest point lies, clamped to stay
        // between the ends. Spot (3, 4) and a stretch from (0, 0) to (0, 10) give 0.4 and a
        // distance of 3. The lower bound on the divisor prevents a division by zero when the ends
        // coincide; the distance is then taken to the start.
        var share = Math.Clamp(Vector2.Dot(point - start, line) / MathF.Max(line.LengthSquared(), 0.0001f), 0, 1);
        return Vector2.Distance(point, start + line * share);
    }

    /// <summary>A fir whose top stands this high, in tiers, each with snow on its shoulders.</summary>
    private static Shape Pine(Random chance, float height)
    {
        const int Tiers = 4;
        var trunkHeight = height * 0.55f;
        var trunk = Shapes.Cylinder(0.22f, trunkHeight, sides: 7).At(0, trunkHeight / 2, 0).Painted(Bark);
        var crownFoot = height * 0.4f;
        // For a height of 5 the crown starts at 2 and a tier is 0.75. Cones are 1.5 tiers tall but
        // 0.85 of a tier apart, so they overlap and hide the trunk between them.
        var tier = (height - crownFoot) / Tiers;
        var crown = Shape.Combine(
            Enumerable
                .Range(0, Tiers)
                .Select(i =>
                {
                    var radius = 1.5f - i * 0.3f;
                    var y = crownFoot + i * tier * 0.85f;
                    var needles = Shapes
                        .Cone(radius, tier * 1.5f, sides: 8)
                        .At(0, y + tier * 0.75f, 0)
                        .Painted(Needles);
                    // At its lower rim the snow has 0.75 of the tier's radius, where the needles
                    // have narrowed to about 0.53, so it shows outside them.
                    var snow = Shapes
                        .Cone(radius * 0.75f, tier * 0.7f, topRadius: radius * 0.3f, sides: 8)
                        .At(0, y + tier * 1.05f, 0)
                        .Painted(Snow);
                    return needles + snow;
                })
        );
        var top = Shapes.Cone(0.35f, tier * 0.9f, sides: 8).At(0, height - tier * 0.1f, 0).Painted(Snow);
        return (trunk + crown.Faceted() + top).Turned(0, chance.NextSingle() * 45, 0);
    }

    /// <summary>
    /// The second pine may be asked for as little as rise - 1, so the rise must exceed 1. Scaling
    /// comes before At and shrinks towards the foot, which keeps the trees on the field.
    /// </summary>
    private static Shape Pines(Random chance, float rise) =>
        Pine(chance, rise + 1 + chance.NextSingle() * 3)
        + Pine(chance, rise - 1 + chance.NextSingle() * 3).Scaled(0.8f).At(1.6f, 0, 1.2f)
        + Pine(chance, rise + chance.NextSingle() * 2).Scaled(0.9f).At(-1.2f, 0, -1.4f);

    /// <summary>A shard of ice from the field, leaning a little, with a smaller one at its foot.</summary>
    private static Shape IceSpire(Random chance, float height)
    {
        var width = 0.9f + chance.NextSingle() * 0.8f;
        // Turned after At, so the shard leans up to 4 degrees each way about its foot, not its
        // middle.
        var shard = Shapes
            .Cone(width, height, sides: 5)
            .At(0, height / 2, 0)
            .Turned(chance.NextSingle() * 8 - 4, chance.NextSingle() * 70, chance.NextSingle() * 8 - 4)
            .Faceted()
            .Painted(IceDeep, IceLight.Lighter(0.4f));
        var small = Shapes
            .Cone(width * 0.5f, height * 0.45f, sides: 5)
            .At(width * 0.9f, height * 0.22f, 0.3f)
            .Turned(0, 0, -10)
            .Faceted()
            .Painted(IceDeep, IceLight);
        return shard + small;
    }

    /// <summary>A rock under a hood of snow, standing from the field to about the height of the way.</summary>
    private static Shape Boulder(Random chance, float rise)
    {
        // Within 0.6 of the way's height, but never under 1.5.
        var height = MathF.Max(1.5f, rise - 0.6f + chance.NextSingle() * 1.2f);
        var width = 1.6f + chance.NextSingle() * 1.2f;
        var rock = Shapes
            .Cylinder(width, height, sides: 6)
            .Tapered(0.6f)
            .At(0, height / 2, 0)
            .Turned(0, chance.NextSingle() * 60, 0)
            .Faceted()
            .Painted(Rock.Darker(0.12f), Rock);
        var hood = Shapes.Dome(width * 0.72f, 8).Scaled(1, 0.45f, 1).At(0, height - 0.05f, 0).Faceted().Painted(Snow);
        return rock + hood;
    }

    /// <summary>A snow mountain in the colours of the distance, white from two fifths of its height up.</summary>
    private static Shape Mountain(Random chance, float height)
    {
        var radius = height * (0.7f + chance.NextSingle() * 0.3f);
        var sides = 5 + chance.Next(3);
        var turn = chance.NextSingle() * 90;
        var body = Shapes.Cone(radius, height, sides: sides).At(0, height / 2, 0).Turned(0, turn, 0);
        // Shares the body's sides and turn so that the faces line up. The extra 0.3 of radius and
        // 0.15 of height keep the snow just outside the rock: at height 40 it spans 16.15 to
        // 40.15.
        var cap = Shapes
            .Cone(radius * 0.6f + 0.3f, height * 0.6f, sides: sides)
            .At(0, height * 0.7f + 0.15f, 0)
            .Turned(0, turn, 0);
        return body.Faceted().Painted(FarRock) + cap.Faceted().Painted(Snow);
    }

    private static Shape Range(Random chance) =>
        Mountain(chance, 34 + chance.NextSingle() * 20)
        + Mountain(chance, 24 + chance.NextSingle() * 14).At(26, 0, 8)
        + Mountain(chance, 20 + chance.NextSingle() * 12).At(-24, 0, 6);
}
