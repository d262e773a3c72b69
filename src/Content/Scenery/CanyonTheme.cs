/*
 * Turns a course into a canyon scene and describes its sky, fog and picture. DressInSteps yields
 * the building work as separate actions: decks, then ways with pillars and spires, then the gate
 * and the surrounding canyon, and last the merge. The actions share one Dice, so they must run
 * once each and in order, or the random numbers fall to other objects and the scenery changes. The
 * floor height is worked out in both DressInSteps and AddCanyon, and the two must agree or spires
 * and cliffs stand on different levels.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui.Drawing;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Utilities.Rendering;

namespace Quorvane.Content.Scenery;

/// <summary>Sandstone ways high over a dry canyon, among cacti and boulders, with mesas on the skyline.</summary>
internal sealed class CanyonTheme : Theme
{
    private const uint DeckTop = 0xF4D9B4;
    private const uint DeckSide = 0xE2AF7F;
    private const uint WayTop = 0xEED0A6;
    private const uint Kerb = 0xD0885A;
    private const uint Floor = 0xEBC193;
    /// <summary>
    /// Serves as both the sky's horizon and the fog colour, so distant rock fades into the sky
    /// without an edge.
    /// </summary>
    private const uint Horizon = 0xFBE3C6;
    private const float FloorDepth = 16;
    private const float DressingStep = 3.2f;

    public override CommonLocationInfo Describe() =>
        new()
        {
            LocationName = "Canyon",
            LocationSprite = Assets.Once("Location picture Canyon", () => new Sprite(Picture()) { Name = "Canyon" }),
            AmbientMode = AmbientMode.Custom,
            SkyboxMaterial = new Sky(Color.Hex(0x62AEEB), Color.Hex(Horizon), Color.Hex(0xF2C9A0)),
            FogConfiguration = new FogConfiguration
            {
                IsFog = true,
                Color = Color.Hex(Horizon),
                Mode = FogMode.Linear,
                Start = 45,
                End = 190,
            },
        };

    /// <summary>A mesa and a cactus under the desert sky, for the level strip.</summary>
    private static SvgTexture Picture() =>
        SvgArt.Compose(
            128,
            128,
            """
            <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#62aeeb"/><stop offset="1" stop-color="#fbe3c6"/></linearGradient></defs>
            <rect width="128" height="128" fill="url(#sky)"/>
            <rect y="98" width="128" height="30" fill="#ebc193"/>
            <path d="M14 100 L26 52 H70 L82 100 Z" fill="#e39a6a" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <path d="M30 66 H66" stroke="#c8754c" stroke-width="4" stroke-linecap="round"/>
            <path d="M98 100 V58 M98 80 H88 V68 M98 74 H108 V62" fill="none" stroke="#1c2150" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
            <path d="M98 100 V58 M98 80 H88 V68 M98 74 H108 V62" fill="none" stroke="#5fb86a" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );

    public override IEnumerable<Action> DressInSteps(SceneObject root, Course course, int seed)
    {
        var dice = new Dice(seed);
        // A course whose lowest point is at 0 gets its floor at -19. Reading Bounds throws on a
        // course with neither decks nor way points, as Aggregate has nothing to start from.
        var floor = course.Bounds.Min.Y - FloorDepth - 3;
        yield return () =>
        {
            foreach (var deck in course.Decks)
                AddDeck(root, deck);
        };
        yield return () =>
        {
            foreach (var way in course.Ways)
                AddWay(root, way, floor, dice);
        };
        yield return () =>
        {
            AddGate(root, course.Gate);
            AddCanyon(root, course.Bounds, dice);
        };
        // Last, since models added to root afterwards would miss the merge.
        yield return () => StaticScenery.Merge(root);
    }

    private static void AddDeck(SceneObject root, Deck deck)
    {
        // The slab is lowered by half its height, so its top lies at deck.Centre. The parts
        // overlap to leave no gap: the slab ends at -0.5, the skirt runs from -0.45 to -3.95 and
        // the column from -3.5 to -19.5, which is 0.5 into the floor for a deck at the course's
        // lowest height.
        var slab =
            Shapes.Box(deck.Width, 0.5f, deck.Depth, bevel: 0.12f).At(0, -0.25f, 0).Painted(DeckTop)
            + Shapes.Box(deck.Width - 0.4f, 3.5f, deck.Depth - 0.4f, bevel: 0.2f).At(0, -2.2f, 0).Painted(DeckSide)
            + Shapes
                .Box(deck.Width - 1.2f, FloorDepth, deck.Depth - 1.2f)
                .Tapered(1.3f)
                .At(0, -FloorDepth / 2 - 3.5f, 0)
                .Painted(Color.Hex(0xC9895C), Color.Hex(DeckSide));
        root.AddModel("Deck", slab.At(deck.Centre));
    }

    private static void AddWay(SceneObject root, Way way, float floor, Dice dice)
    {
        foreach (var (from, to) in way.Path.Zip(way.Path.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            // The extra 0.05 of length closes the joints between stretches. The kerbs stand within
            // the slab's width, their outer faces flush with its sides.
            var slab =
                Shapes.Box(way.Width, 0.5f, length + 0.05f, bevel: 0.08f).At(0, -0.25f, 0).Painted(WayTop)
                + Shapes
                    .Box(0.22f, 0.14f, length + 0.05f, bevel: 0.05f)
                    .At(way.Width / 2 - 0.11f, 0.07f, 0)
                    .AndMirrored()
                    .Painted(Kerb)
                + Shapes.Box(way.Width - 0.6f, 1.4f, length).At(0, -1.2f, 0).Painted(DeckSide);
            root.AddModel("Way", slab.Turned(Rotations.Look(to - from)).At((from + to) / 2));
            AddPillar(root, (from + to) / 2);
        }

        var start = way.Path[0];
        var end = way.Path[^1];
        // Walks forward along Z, so a way that does not gain more than 1 in Z gets no spires. From
        // 0 to 10 it stops at 1, 4.2 and 7.4.
        for (var z = start.Z + 1; z < end.Z; z += DressingStep)
        {
            var side = dice.Next() < 0.5f ? -1 : 1;
            var along = (z - start.Z) / MathF.Max(end.Z - start.Z, 0.01f);
            // Measured from the straight line between the way's first and last points, 3 to 7
            // beyond half its width.
            var x = Scalar.Lerp(start.X, end.X, along) + side * (way.Width / 2 + 3 + dice.Next() * 4);
            // Tops fall between 1 below and 2.5 above that line. The spire's height is taken from
            // the floor, so its flat top meets the cactus placed at the same height.
            var top = Scalar.Lerp(start.Y, end.Y, along) - 1 + dice.Next() * 3.5f;
            root.AddModel("Spire", Spire(dice, top - floor), at: new Vector3(x, floor, z));
            if (dice.Next() < 0.45f)
                root.AddModel("Cactus", Cactus(dice).Scaled(0.5f), at: new Vector3(x, top, z));
        }
    }

    /// <summary>
    /// The pillar's top, 1.9 down, meets the underside of the way's beam.
    /// </summary>
    private static void AddPillar(SceneObject root, Vector3 at) =>
        root.AddModel(
            "Pillar",
            Shapes
                .Cylinder(0.9f, FloorDepth, sides: 10)
                .Tapered(0.7f)
                .At(0, -FloorDepth / 2 - 1.9f, 0)
                .Painted(DeckSide),
            at: at
        );

    private static void AddGate(SceneObject root, Vector3 foot)
    {
        var post = Shapes.Box(0.5f, 4.2f, 0.5f, bevel: 0.12f).At(2.6f, 2.1f, 0).AndMirrored().Painted(0xFFFFFF);
        // Two rows of twelve squares, centred on the gate. Number 13 is column 1 of row 1, so x is
        // -2.07, y is 4.36, and the sum 14 is even, which makes it dark. Adding the row shifts the
        // pattern by one square, so the rows alternate.
        var checks = Shape.Combine(
            Enumerable
                .Range(0, 24)
                .Select(i =>
                    Shapes
                        .Box(0.46f, 0.46f, 0.1f)
                        .At(-2.53f + i % 12 * 0.46f, 3.9f + i / 12 * 0.46f, 0)
                        .Painted((i + i / 12) % 2 == 0 ? 0x353A52u : 0xFFFFFFu)
                )
        );
        var caps = Shapes.Sphere(0.38f).At(2.6f, 4.45f, 0).AndMirrored().Painted(0x4ED46A);
        var banner = Shapes.Box(5.9f, 1.1f, 0.14f, bevel: 0.06f).At(0, 4.13f, 0.08f).Painted(0x4ED46A);
        // The squares lie on the -Z side of the banner, which faces a player travelling towards
        // +Z.
        root.AddModel("Gate", post + banner + checks.At(0, 0, -0.06f) + caps, StandardMaterials.Plastic, foot);
    }

    private static void AddCanyon(SceneObject root, Bounds bounds, Dice dice)
    {
        var centre = bounds.Centre;
        var floorY = bounds.Min.Y - FloorDepth - 3;
        // With the shift of 60 below, the floor reaches from 70 behind the course to 190 beyond
        // it, past the centre of the skyline mesa at 175.
        var length = bounds.Size.Z + 260;
        root.AddModel(
            "Floor",
            Shapes.Box(320, 1, length).Painted(Floor),
            at: new Vector3(centre.X, floorY - 0.5f, centre.Z + 60)
        );

        // Each step puts a cliff, a mesa and a cactus on either side. A course 100 long takes 16
        // steps, so 96 models.
        for (var z = bounds.Min.Z - 20; z < bounds.Max.Z + 160; z += 18)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var near = new Vector3(centre.X + side * (24 + dice.Next() * 14), floorY, z + dice.Next() * 8);
                root.AddModel("Cliff", Mesa(dice, height: 26 + dice.Next() * 10, width: 14), at: near);
                var far = new Vector3(centre.X + side * (70 + dice.Next() * 40), floorY, z + dice.Next() * 12);
                root.AddModel("Mesa", Mesa(dice, height: 36 + dice.Next() * 26, width: 26), at: far);
                var cactus = new Vector3(centre.X + side * (9 + dice.Next() * 9), floorY, z + dice.Next() * 14);
                root.AddModel("Cactus", Cactus(dice), at: cactus);
            }
        }
        root.AddModel(
            "Skyline",
            Mesa(dice, height: 70, width: 120),
            at: new Vector3(centre.X + 20, floorY, bounds.Max.Z + 175)
        );
    }

    private static Shape Mesa(Dice dice, float height, float width)
    {
        var depth = width * (0.6f + dice.Next() * 0.5f);
        // Each band is narrower than the one below by 8% of the base width. The extra 0.2 of
        // height makes them overlap: at height 40 they are 10.2 tall, with centres at 5, 15, 25
        // and 35.
        var bands = Shape.Combine(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Shapes
                        .Box(width * (1 - i * 0.08f), height / 4 + 0.2f, depth * (1 - i * 0.08f))
                        .At(0, height / 8 + i * height / 4, 0)
                        .Painted(i % 2 == 0 ? 0xE7A574u : 0xF0BC8Au)
                )
        );
        return bands.Faceted()
            + Shapes.Box(width * 0.74f, 1.2f, depth * 0.74f).At(0, height + 0.4f, 0).Painted(0xF7D2A6);
    }

    /// <summary>A column of rock from the canyon floor, ending in a flat top at <paramref name="height"/>.</summary>
    private static Shape Spire(Dice dice, float height)
    {
        var width = 1.6f + dice.Next() * 1.4f;
        return Shapes
                .Cylinder(width, height, sides: 7)
                .Tapered(0.65f)
                .At(0, height / 2, 0)
                .Turned(0, dice.Next() * 180, 0)
                .Faceted()
                .Painted(Color.Hex(0xC98556), Color.Hex(0xE9AE7C))
            + Shapes.Cylinder(width * 0.7f, 0.5f, sides: 7).At(0, height - 0.2f, 0).Faceted().Painted(0xF3CFA0);
    }

    private static Shape Cactus(Dice dice)
    {
        var height = 2.6f + dice.Next() * 2;
        var trunk = Shapes.Capsule(0.42f, height).At(0, height / 2, 0);
        var arm =
            Shapes.Limb(new Vector3(0, 0, 0), new Vector3(0.9f, 0, 0), 0.28f, 0.28f)
            + Shapes.Capsule(0.28f, 1.3f).At(0.9f, 0.55f, 0);
        // The second arm is mirrored and set higher, at 62% of the height against 45%, so the two
        // do not line up.
        return (trunk + arm.At(0.2f, height * 0.45f, 0) + arm.Mirrored().At(-0.2f, height * 0.62f, 0)).Painted(0x5DB45A)
            + Shapes.Sphere(0.16f).At(0, height + 0.38f, 0).Painted(0xFF7FA8);
    }

    /// <summary>The same numbers for the same level, every time it is built.</summary>
    private sealed class Dice(int seed)
    {
        /// <summary>
        /// The added one gives seed 0 a state of 1; a state of zero would stay zero through the
        /// shifts and xors below.
        /// </summary>
        private uint _state = (uint)seed * 2654435761u + 1;

        /// <summary>
        /// Advances the state by three xorshift steps, then keeps the low 24 bits, which a float
        /// holds exactly, so results start at 0 and stay below 1. State 1 becomes 270369 and gives
        /// about 0.016.
        /// </summary>
        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
