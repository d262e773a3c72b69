/*
 * Builds the jungle shapes for Landscape and adds a step of its own before the steps of the base.
 * That step walls the decks with columns through Enclose, at spots that the test from ClearOf lets
 * through, and lights two fires at the gate. It has its own Random, while the base's steps pass
 * theirs to Support, Pillar, Beside and Afar, which choose among the private builders. Those
 * mostly build upwards from height 0 and are moved into place afterwards. Paving and canopy do
 * without the level's seed, so they look the same for the same sizes.
 */
using Quorvane.Content.Modelling;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Scenery;

/// <summary>
/// Mossy temple stones high over a misty canopy, between broad-leaf trees, ruined pillars and hanging vines, with
/// stepped temples and green hills on the skyline.
/// </summary>
internal sealed class Jungle()
    : Landscape(
        "Jungle ruins",
        new Palette(
            SkyTop: Color.Hex(0x86C6C9),
            Horizon: Color.Hex(0xE2EEDC),
            SkyBottom: Color.Hex(0xD3E6CF),
            Surface: Color.Hex(0xDCDCC8),
            Edge: Color.Hex(0xB7D39B),
            Side: Color.Hex(0xA9AD98)
        )
    )
{
    /// <summary>Metres along and across a paving stone, about.</summary>
    private const float StoneSize = 1.3f;

    /// <summary>Metres between the broken columns that line a deck, and how far outside its edge they stand.</summary>
    private const float ColonnadeSpacing = 4.5f;
    /// <summary>
    /// This must stay larger than the margin that ClearOf adds around decks, or a deck would turn
    /// down its own columns.
    /// </summary>
    private const float ColonnadeRoom = 1.1f;

    /// <summary>No column stands nearer a ledge than this, so that whoever is on it can be seen.</summary>
    private const float ClearOfLedges = 3.2f;

    /// <summary>Metres from the middle of the finish gate to each of the fires beside it.</summary>
    private const float BrazierSpread = 3.7f;

    /// <summary>
    /// The base's fog is linear, so it grows evenly between these two distances. At 120 metres it
    /// covers (120 - 32) / 198, about 44%, against 17% with the base's 70 and 360, so the skyline
    /// is paler here.
    /// </summary>
    private const float MistStart = 32;
    private const float MistEnd = 230;

    private static readonly Color Moss = Color.Hex(0xB4D493);
    private static readonly Color Stone = Color.Hex(0xCFCFBA);
    private static readonly Color DarkStone = Color.Hex(0xA7AA95);
    private static readonly Color Bark = Color.Hex(0xB39A7E);
    private static readonly Color Vine = Color.Hex(0x8DBF78);
    private static readonly Color Canopy = Color.Hex(0xB9D9A6);
    /// <summary>
    /// Trees and ferns pick one of these for a whole plant and shade every other leaf, while the
    /// canopy mixes a little of one into its own colour.
    /// </summary>
    private static readonly Color[] Leaves =
    [
        Color.Hex(0xA6D48E),
        Color.Hex(0x98CB9A),
        Color.Hex(0xBCDC8E),
        Color.Hex(0x8FC4A0),
    ];
    private static readonly Color Distance = Color.Hex(0xC9DCC2);

    /// <summary>
    /// Both the base's steps and the colonnade measure the depths from this, so everything stands
    /// on the same level. The crowns in Depths are sized to stay under it.
    /// </summary>
    protected override float DepthsBelow => 5;

    /// <summary>
    /// The three steps of the temple are 16 high each and meet at 92 and 76. The shrine, its roof
    /// and the vines come later in the list so that they cover the steps.
    /// </summary>
    protected override string Picture =>
        """
            <g fill="#a6d48e" stroke="#1c2150" stroke-width="4"><circle cx="14" cy="112" r="22"/><circle cx="116" cy="110" r="24"/></g>
            <path d="M24 108 H104 L96 92 H32 Z M34 92 H94 L86 76 H42 Z M44 76 H84 L78 60 H50 Z" fill="#dcdcc8" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <rect x="54" y="40" width="20" height="20" rx="2" fill="#cfcfba" stroke="#1c2150" stroke-width="5"/>
            <rect x="60" y="48" width="8" height="12" fill="#1c2150"/>
            <path d="M50 40 H78 L72 30 H56 Z" fill="#b7d39b" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <path d="M40 76 q-4 14 2 24 M88 76 q4 12 -2 22" fill="none" stroke="#6fae5c" stroke-width="4" stroke-linecap="round"/>
            """;

    /// <summary>A thicker mist than the other locations, so that the ruins fade into it.</summary>
    public override CommonLocationInfo Describe()
    {
        // The base makes a new info with a new fog configuration on each call, so changing it here
        // leaves other locations alone. Colour and mode stay as the base set them.
        var info = base.Describe();
        info.FogConfiguration.Start = MistStart;
        info.FogConfiguration.End = MistEnd;
        return info;
    }

    /// <summary>Every deck but the ledges is walled in by broken columns, as the courtyard of a temple would be.</summary>
    public override IEnumerable<Action> DressInSteps(SceneObject root, Course course, int seed)
    {
        // This step has to come before the base's, because the last of those merges the scenery
        // under the root, and models added later would miss it.
        yield return () =>
        {
            // A separate generator keeps the colonnade's draws out of the base's sequence, so
            // changing the columns doesn't move what stands beside the way. A seed of 3 gives 100
            // here.
            var chance = new Random(seed * 31 + 7);
            // This repeats the base's own sum and must change along with it, or the columns would
            // stand above or below the canopy.
            var depths = course.Bounds.Min.Y - DepthsBelow;
            var isClear = ClearOf(course);
            foreach (var deck in course.Decks.Where(deck => deck.Kind != DeckKind.Ledge))
                Enclose(root, deck, depths, isClear, chance);
            // The bowl is mirrored while the gate's middle is still the origin, and only then
            // moved. Mirroring after the move would put the second fire on the far side of the
            // level's origin.
            root.AddModel("Braziers", Brazier().At(BrazierSpread, 0, -1).AndMirrored().At(course.Gate));
        };
        foreach (var step in base.DressInSteps(root, course, seed))
            yield return step;
    }

    /// <summary>Courses of square stones, every other one shifted by half a stone, some of them green with moss.</summary>
    protected override Shape Surface(float width, float thickness, float depth)
    {
        const float Gap = 0.05f;
        // The count is rounded and the stones are then stretched to fit, so whole stones fill the
        // slab. A width of 4 gives 3 columns of 1.33; narrow slabs still get two.
        var columns = Math.Max(2, (int)MathF.Round(width / StoneSize));
        var rows = Math.Max(1, (int)MathF.Round(depth / StoneSize));
        var (across, along) = (width / columns, depth / rows);
        var stones = new List<Shape>();
        for (var row = 0; row < rows; row++)
        {
            var shift = row % 2 * across / 2;
            // The loop runs one column further than the count, because a shifted row needs an
            // extra piece at its end. With a width of 4, a shifted row is cut at 0.67, 2 and 3.33,
            // which makes four stones.
            for (var column = 0; column <= columns; column++)
            {
                var left = MathF.Max(0, column * across - shift);
                var right = MathF.Min(width, (column + 1) * across - shift);
                // In a row without shift the extra column begins where the slab ends and has no
                // width, so it is left out here. The limit is also above Gap, which keeps the
                // box's width positive.
                if (right - left < 0.1f)
                    continue;
                // The shade comes from the position and not from a Random, so slabs of the same
                // size get the same pattern.
                var shade = Shade(row * 7 + column * 13);
                // About one stone in five lies above 0.78 and turns mossy. The others darken by
                // their shade, by less than 0.055.
                var color =
                    shade > 0.78f ? Color.Lerp(Palette.Surface, Moss, 0.6f) : Palette.Surface.Darker(shade * 0.07f);
                // Stones are laid out from 0 to the width and from 0 to the depth, so half of each
                // is taken off to centre the slab on the origin.
                stones.Add(
                    Shapes
                        .Box(right - left - Gap, thickness, along - Gap, bevel: 0.05f)
                        .At((left + right) / 2 - width / 2, 0, (row + 0.5f) * along - depth / 2)
                        .Painted(color)
                );
            }
        }
        return Shape.Combine(stones);
    }

    /// <summary>The tops of the trees below, through the mist.</summary>
    protected override Shape Depths(float side)
    {
        // A fixed seed gives the same crowns on each course, only spread further apart when the
        // side is longer.
        var chance = new Random(11);
        var crowns = Enumerable
            .Range(0, 110)
            .Select(_ =>
            {
                // Sizes stay below 12, so a crown rises less than 12 * 0.4 = 4.8 above the depths,
                // just under DepthsBelow. Larger crowns could come up through the lowest way.
                var size = 4 + chance.NextSingle() * 8;
                var at = new Vector3(chance.NextSingle() - 0.5f, 0, chance.NextSingle() - 0.5f) * side;
                var color = Color.Lerp(Canopy, Leaves[chance.Next(Leaves.Length)], 0.35f);
                return Shapes.Ellipsoid(size, size * 0.4f, size * 0.9f, sides: 12).At(at).Painted(color);
            });
        return Shapes.Box(side, 1, side, bevel: 0).At(0, -0.5f, 0).Painted(Canopy) + Shape.Combine(crowns);
    }

    protected override Shape Support(Random chance, float height)
    {
        // The extra 0.3 sinks the column 0.15 into the slab above and as much into the canopy
        // below.
        var column = Shapes
            .Box(1.5f, height + 0.3f, 1.5f, bevel: 0.12f)
            .Tapered(1.15f)
            .At(0, -height / 2, 0)
            .Painted(DarkStone, Palette.Side);
        // The vines start at 0.78, just outside the box's half width of 0.75, and are shortened
        // for low columns so that they don't hang below the foot.
        return column + Vines(chance, new Vector3(0.78f, 0, 0), MathF.Min(height, 4), 2);
    }

    /// <summary>Stone drums set one on another, none of them quite straight, with moss on the top.</summary>
    protected override Shape Pillar(Random chance, float side, float height)
    {
        const float Tall = 1.1f;
        // A height of 12 takes 11 drums. With ten sides a drum looks the same after 36 degrees, so
        // a turn within that range covers all its positions.
        var drums = Enumerable
            .Range(0, (int)MathF.Ceiling(height / Tall))
            .Select(level =>
                Shapes
                    .Cylinder(side * 0.42f, Tall - 0.06f, bevel: 0.08f, sides: 10)
                    .Turned(0, chance.NextSingle() * 36, 0)
                    .At(chance.NextSingle() * 0.1f - 0.05f, -Tall / 2 - level * Tall, 0)
                    .Painted(Stone.Darker(level % 2 * 0.06f))
            );
        var cap = Shapes.Box(side * 0.96f, 0.16f, side * 0.96f, bevel: 0.05f).At(0, -0.02f, 0).Painted(Moss);
        return Shape.Combine(drums) + cap + Vines(chance, new Vector3(side * 0.42f, -0.1f, 0), 2.5f, 2);
    }

    protected override Shape Beside(Random chance, Vector3 spot, float side, float depths)
    {
        var height = spot.Y - depths;
        var foot = spot with { Y = depths };
        // The turn is drawn before the choice, so an arch uses up this draw too, although it takes
        // a smaller turn of its own.
        var turn = chance.NextSingle() * 360;
        // Of seven cases, three are trees and two are pillars. Trees rise at least 2.5 above the
        // way and pillars 0.5, while the blocks under ferns end 0.4 to 1.4 below it.
        return chance.Next(7) switch
        {
            0 or 1 or 2 => Tree(chance, height + 2.5f + chance.NextSingle() * 4).Turned(0, turn, 0).At(foot),
            3 or 4 => RuinedPillar(chance, height + 0.5f + chance.NextSingle() * 3.5f).Turned(0, turn, 0).At(foot),
            5 => Arch(chance, height).Turned(0, chance.NextSingle() * 30 - 15, 0).At(foot),
            _ => Ferns(chance, height - 0.4f - chance.NextSingle()).Turned(0, turn, 0).At(foot),
        };
    }

    protected override Shape Afar(Random chance) =>
        chance.Next(5) switch
        {
            0 or 1 => Temple(chance),
            2 => Hill(chance),
            _ => Grove(chance),
        };

    private void Enclose(SceneObject root, Deck deck, float depths, Func<Vector3, bool> isClear, Random chance)
    {
        // A depth of 12 gives 3 columns a side, at -4, 0 and 4 from the deck's middle. A short
        // deck still gets one.
        var rows = Math.Max(1, (int)MathF.Round(deck.Depth / ColonnadeSpacing));
        foreach (var side in (float[])[-1, 1])
        {
            for (var row = 0; row < rows; row++)
            {
                var along = (row + 0.5f) / rows - 0.5f;
                var spot =
                    deck.Centre
                    + Vectors.Right * (side * (deck.Width / 2 + ColonnadeRoom))
                    + Vectors.Forward * (along * deck.Depth);
                // A spot that is turned down takes no draws, so a change to the test also changes
                // the columns that follow.
                if (!isClear(spot))
                    continue;
                var height = spot.Y - depths;
                // One in four is a low block with ferns that ends below the deck. The rest are
                // pillars whose shafts end 0.4 to 3.2 above it, with the loose drum on top of
                // that.
                var column =
                    chance.Next(4) == 0
                        ? Ferns(chance, height - 0.3f - chance.NextSingle() * 0.6f)
                        : RuinedPillar(chance, height + 0.4f + chance.NextSingle() * 2.8f);
                root.AddModel("Colonnade", column.Turned(0, chance.NextSingle() * 360, 0).At(spot with { Y = depths }));
            }
        }
    }

    /// <summary>Tells whether a spot is far enough from every deck, ledge and way for a column.</summary>
    private static Func<Vector3, bool> ClearOf(Course course)
    {
        // The lists are made once here and kept by the returned test, which runs for each spot.
        // Later changes to the course don't reach it.
        var ledges = course.Decks.Where(deck => deck.Kind == DeckKind.Ledge).Select(deck => deck.Centre).ToList();
        // The boxes are 100 high so that the height of a spot hardly counts, and a column can't
        // come up through a deck at another level.
        var decks = course
            .Decks.Select(deck => Bounds.Around(deck.Centre, new Vector3(deck.Width, 100, deck.Depth)).Grown(0.9f))
            .ToList();
        // Each way becomes a row of points a metre apart. A leg of 4.6 gives points at 0, 1, 2, 3
        // and 4 metres; a leg shorter than 1 gives only its start, and the Max keeps one of length
        // 0 from dividing by zero.
        var ways = course
            .Ways.SelectMany(way =>
                way.Path.Zip(way.Path.Skip(1))
                    .SelectMany(leg =>
                        Enumerable
                            .Range(0, 1 + (int)Vector3.Distance(leg.First, leg.Second))
                            .Select(step =>
                                Vector3.Lerp(
                                    leg.First,
                                    leg.Second,
                                    step / MathF.Max(1, Vector3.Distance(leg.First, leg.Second))
                                )
                            )
                    )
                    .Select(point => (Point: point, Reach: way.Width / 2 + 1.2f))
            )
            .ToList();
        // Ledges and ways are measured in plan, so a way far above or below still keeps columns
        // away. With no ledges, decks or ways, nothing is turned down.
        return spot =>
            !ledges.Exists(ledge => Flat(ledge, spot) < ClearOfLedges)
            && !decks.Exists(deck => deck.Contains(spot))
            && !ways.Exists(way => Flat(way.Point, spot) < way.Reach);
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>A stone bowl of fire on a short column, one to each side of the finish gate.</summary>
    private static Shape Brazier()
    {
        var column = Shapes.Box(0.55f, 1.1f, 0.55f, bevel: 0.08f).At(0, 0.55f, 0).Painted(DarkStone, Stone);
        var bowl = Shapes.Cone(0.32f, 0.35f, topRadius: 0.55f, sides: 12).At(0, 1.27f, 0).Painted(Stone);
        // The cone's base lies at the sphere's middle and is nearly as wide, so the two join into
        // one drop.
        var flame =
            Shapes.Sphere(0.3f, 10).Scaled(1, 0.8f, 1).At(0, 1.55f, 0)
            + Shapes.Cone(0.29f, 0.6f, sides: 10).At(0, 1.85f, 0);
        // Scaling works from the origin and so lowers the flame as well: at 0.6 its middle drops
        // from 1.55 to 0.93. The shifts of 0.72 and 0.8 lift the small flames back into the large
        // one.
        var fire =
            flame.Painted(0xFF7A1A)
            + flame.Scaled(0.6f).At(0.08f, 0.72f, 0.12f).Painted(0xFFD23A)
            + flame.Scaled(0.5f).At(-0.16f, 0.8f, -0.05f).Painted(0xFF9F2E);
        return column + bowl + fire;
    }

    /// <summary>A number from 0 to 1 that is always the same for the same key.</summary>
    private static float Shade(int key)
    {
        // The product is meant to wrap around in 32 bits. Key 0 gives 0, so the first stone of a
        // slab is never darkened.
        var bits = (uint)key * 2654435761u;
        // Only the low 16 bits are kept below, so the high bits are mixed into them first.
        // Dividing by 65536 keeps the result under 1.
        bits ^= bits >> 15;
        return (bits & 0xFFFF) / 65536f;
    }

    /// <summary>A few vines hanging from a point, swaying a little as they come down.</summary>
    private static Shape Vines(Random chance, Vector3 from, float length, int count)
    {
        var vines = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // Each vine is between half and all of the length asked for, so the length is an
                // upper limit.
                var (sway, hang) = (chance.NextSingle() * 0.5f - 0.25f, length * (0.5f + chance.NextSingle() * 0.5f));
                var start = from + new Vector3(0, 0, (i - count / 2f) * 0.35f);
                // The path bulges towards positive x by 0.06 to 0.16, so the starting point should
                // lie on a face that looks that way, or the vine runs inside the stone. Sideways
                // it swings one way and then the other.
                Vector3[] path =
                [
                    start,
                    start + new Vector3(0.12f, -hang * 0.35f, sway),
                    start + new Vector3(0.06f, -hang * 0.7f, -sway),
                    start + new Vector3(0.16f, -hang, sway * 0.5f),
                ];
                return Shapes.Tube(path, share => 0.07f * (1 - share * 0.5f), sides: 5)
                    + Shapes.Ellipsoid(0.18f, 0.06f, 0.12f, sides: 6).At(path[^1]);
            });
        return Shape.Combine(vines).Painted(Vine);
    }

    /// <summary>A tall trunk under a crown of broad, drooping leaves.</summary>
    private static Shape Tree(Random chance, float height)
    {
        // The trunk bends on its way up but ends straight above its foot, where the crown is put.
        // It thins from 0.38 to about 0.17.
        var trunk = Shapes
            .Tube(
                [
                    Vector3.Zero,
                    new Vector3(0.3f, height * 0.4f, 0),
                    new Vector3(-0.2f, height * 0.75f, 0.1f),
                    new Vector3(0, height, 0),
                ],
                share => 0.38f * (1 - share * 0.55f),
                sides: 8
            )
            .Painted(Bark);
        var color = Leaves[chance.Next(Leaves.Length)];
        var count = 7 + chance.Next(3);
        var leaves = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var droop = 18 + chance.NextSingle() * 22;
                // The leaf is pushed out before it is tipped, so it tips from the trunk. In the
                // other order it would tilt about its own middle and come away from the crown.
                var leaf = Shapes.Ellipsoid(0.65f, 0.07f, 1.5f, sides: 10).At(0, 0, 1.3f).Turned(droop, 0, 0);
                var shade = i % 2 == 0 ? color : color.Darker(0.08f);
                // Nine leaves are 40 degrees apart, so an extra turn of up to 20 makes the crown
                // uneven without letting a leaf pass the next one.
                return leaf.Turned(0, 360f * i / count + chance.NextSingle() * 20, 0).Painted(shade);
            });
        // The ball hides the place where the leaves meet the trunk.
        var heart = Shapes.Sphere(0.55f, 10).Painted(color.Darker(0.12f));
        return trunk + (Shape.Combine(leaves) + heart).At(0, height, 0);
    }

    /// <summary>A column broken off at some height, its top drum knocked askew, with moss and vines on it.</summary>
    private static Shape RuinedPillar(Random chance, float height)
    {
        var radius = 0.5f + chance.NextSingle() * 0.25f;
        var shaft = Shapes
            .Cylinder(radius, height, bevel: 0.06f, sides: 10)
            .At(0, height / 2, 0)
            .Faceted()
            .Painted(DarkStone, Stone);
        // The drum is tilted about its own middle and then set 0.03 into the shaft, a little to
        // one side. It comes on top of the height asked for, so the whole pillar ends more than
        // 0.6 higher.
        var drum = Shapes
            .Cylinder(radius * 1.02f, 0.7f, bevel: 0.08f, sides: 10)
            .Turned(chance.NextSingle() * 16 - 8, 0, chance.NextSingle() * 16 - 8)
            .At(0.1f, height + 0.32f, 0)
            .Painted(Stone);
        var moss = Shapes.Dome(radius * 0.8f, sides: 10).Scaled(1, 0.35f, 1).At(0, height + 0.62f, 0).Painted(Moss);
        return shaft + drum + moss + Vines(chance, new Vector3(radius, height + 0.6f, 0), 2.2f, 2);
    }

    /// <summary>Two posts and a lintel, what is left of a gateway, with vines hanging from the lintel.</summary>
    private static Shape Arch(Random chance, float height)
    {
        // The opening is measured from the way, so the underside of the lintel is 2.6 to 3.6 above
        // it.
        var tall = height + 2.6f + chance.NextSingle();
        var post = Shapes.Box(0.8f, tall, 0.8f, bevel: 0.1f).At(1.3f, tall / 2, 0).Painted(DarkStone, Stone);
        var lintel = Shapes
            .Box(3.6f, 0.7f, 1, bevel: 0.12f)
            .Turned(0, 0, chance.NextSingle() * 6 - 3)
            .At(0, tall + 0.35f, 0)
            .Painted(Stone);
        var moss = Shapes.Box(3.3f, 0.12f, 0.9f, bevel: 0.04f).At(0, tall + 0.74f, 0).Painted(Moss);
        // Both groups of vines start at the underside of the lintel, the longer one by the left
        // post and the shorter one in the opening.
        return post.AndMirrored()
            + lintel
            + moss
            + Vines(chance, new Vector3(-0.9f, tall, 0), 2.4f, 2)
            + Vines(chance, new Vector3(0.5f, tall, 0), 1.6f, 2);
    }

    /// <summary>A block of stone rising out of the canopy, grown over with ferns.</summary>
    private static Shape Ferns(Random chance, float height)
    {
        // The height is that of the block alone, and the fronds rise above it. It must be
        // positive; callers take off at most 1.4, and DepthsBelow leaves far more than that.
        var block = Shapes.Box(1.6f, height, 1.6f, bevel: 0.12f).At(0, height / 2, 0).Painted(DarkStone, Stone);
        var color = Leaves[chance.Next(Leaves.Length)];
        // The tilt has the opposite sign to that of a tree's leaves, so these point upwards. Eight
        // steps of 45 degrees close the circle, and up to 15 more makes it uneven.
        var fronds = Enumerable
            .Range(0, 8)
            .Select(i =>
                Shapes
                    .Ellipsoid(0.22f, 0.05f, 0.8f, sides: 8)
                    .At(0, 0, 0.6f)
                    .Turned(-30 - chance.NextSingle() * 20, 0, 0)
                    .Turned(0, i * 45 + chance.NextSingle() * 15, 0)
                    .Painted(i % 2 == 0 ? color : color.Lighter(0.1f))
            );
        return block + Shape.Combine(fronds).At(0, height, 0);
    }

    /// <summary>A stepped temple with a stair up its front and a shrine on top, in the colours of the distance.</summary>
    private static Shape Temple(Random chance)
    {
        var steps = 4 + chance.Next(3);
        var (width, rise) = (26 + chance.NextSingle() * 14, 4 + chance.NextSingle() * 2);
        var tiers = Enumerable
            .Range(0, steps)
            .Select(step =>
            {
                // Tiers shrink evenly: with 4 steps and a width of 30 the sides are 30, 24, 18 and
                // 12. The top one keeps at least a third of the width, which leaves room for the
                // shrine.
                var side = width * (1 - step * 0.8f / steps);
                var color = step % 2 == 0 ? Distance : Distance.Darker(0.05f);
                return Shapes.Box(side, rise, side, bevel: 0.3f).At(0, rise * (step + 0.5f), 0).Painted(color);
            });
        var top = rise * steps;
        var stair = Shapes
            .SideView([(0, 0), (0, top), (-width * 0.4f, 0)], width * 0.14f)
            .At(0, 0, -width * 0.1f)
            .Painted(Distance.Lighter(0.15f));
        // Both blocks are sized from the temple's width and rise, so the shrine keeps its
        // proportions. The roof starts slightly inside the body, which leaves no gap.
        var shrine =
            Shapes.Box(width * 0.14f, rise * 1.1f, width * 0.14f, bevel: 0.2f).At(0, top + rise * 0.55f, 0)
            + Shapes.Box(width * 0.18f, rise * 0.3f, width * 0.18f, bevel: 0.15f).At(0, top + rise * 1.2f, 0);
        var canopy = Shapes.Ellipsoid(width * 0.3f, rise, width * 0.25f, sides: 12).At(width * 0.45f, rise * 0.6f, 0);
        return Shape.Combine(tiers) + stair + shrine.Painted(Distance.Lighter(0.1f)) + canopy.Painted(Canopy);
    }

    private static Shape Hill(Random chance)
    {
        var size = 30 + chance.NextSingle() * 25;
        // The ellipsoids are centred at height 0, so only their upper halves rise out of the
        // canopy. The smaller one is mixed further towards Distance and looks more faded.
        return Shapes.Ellipsoid(size, size * 0.55f, size * 0.7f, sides: 16).Painted(Color.Lerp(Canopy, Distance, 0.4f))
            + Shapes
                .Ellipsoid(size * 0.5f, size * 0.45f, size * 0.4f, sides: 14)
                .At(size * 0.5f, 0, size * 0.1f)
                .Painted(Color.Lerp(Canopy, Distance, 0.6f));
    }

    /// <summary>Giant trees standing out of the canopy.</summary>
    private static Shape Grove(Random chance)
    {
        var trees = Enumerable
            .Range(0, 2 + chance.Next(3))
            .Select(i =>
            {
                var height = 18 + chance.NextSingle() * 14;
                var trunk = Shapes
                    .Cylinder(0.9f, height, sides: 8)
                    .At(0, height / 2, 0)
                    .Painted(Distance.Darker(0.08f));
                var crown = Shapes
                    .Ellipsoid(7 + chance.NextSingle() * 3, 3.5f, 6, sides: 12)
                    .At(0, height, 0)
                    .Painted(Color.Lerp(Canopy, Distance, 0.25f));
                // Trees stand 11 apart from -10 on, so four of them are at -10, 1, 12 and 23, each
                // moved by up to 6 in depth to break the line.
                return (trunk + crown).At(i * 11 - 10, 0, chance.NextSingle() * 6);
            });
        return Shape.Combine(trees);
    }
}
