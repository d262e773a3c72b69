using Quorvane.Content.Art;
using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Utilities.Rendering;

namespace Quorvane.Content.Scenery;

/// <summary>
/// A location that paves its courses as a raised way over open depths, puts the finish gate at their ends, and leaves
/// the depths, what stands beside the way and the skyline to the location itself.
/// </summary>
public abstract class Landscape(string name, Palette palette) : Theme
{
    private const float SkirtDepth = 1.4f;
    private const float SurfaceDepth = 0.3f;
    private const float EdgeWidth = 0.24f;
    private const float PillarDepth = 12;

    /// <summary>Metres between the things that stand beside the way, on each side.</summary>
    private const float DressingSpacing = 5.5f;
    private const float SkylineRadius = 120;
    private const int SkylineCount = 44;

    private const int PictureSize = 128;

    protected Palette Palette => palette;

    /// <summary>How far below the lowest surface the depths begin; a fall ends there, a little below the deadly drop.</summary>
    protected virtual float DepthsBelow => 3.2f;

    public override CommonLocationInfo Describe() =>
        new()
        {
            LocationName = name,
            LocationSprite = Assets.Once($"Location picture {name}", () => new Sprite(DrawPicture()) { Name = name }),
            AmbientMode = AmbientMode.Skybox,
            AmbientIntensity = 1.05f,
            SkyboxMaterial = new Sky(palette.SkyTop, palette.Horizon, palette.SkyBottom),
            FogConfiguration = new FogConfiguration
            {
                IsFog = true,
                Color = palette.Horizon,
                Mode = FogMode.Linear,
                Start = 70,
                End = 360,
            },
        };

    public override IEnumerable<Action> DressInSteps(SceneObject root, Course course, int seed)
    {
        var chance = new Random(seed);
        var depths = course.Bounds.Min.Y - DepthsBelow;
        yield return () => Pave(root, course, depths, chance);
        yield return () =>
        {
            root.AddModel("Gate", FinishGate.Shape.At(course.Gate));
            root.AddModel(
                "Depths",
                Depths(course.Bounds.Size.Z + 2 * SkylineRadius).At(course.Bounds.Centre with { Y = depths })
            );
        };
        yield return () => Flank(root, course, depths, chance);
        yield return () => AddSkyline(root, course, depths, chance);
        yield return () => StaticScenery.Merge(root);
    }

    /// <summary>The top of the way, centred on the origin: by default one smooth slab.</summary>
    protected virtual Shape Surface(float width, float thickness, float depth) =>
        Shapes.Box(width, thickness, depth, bevel: 0.06f).Painted(palette.Surface);

    /// <summary>SVG elements that draw the location in a square of 128, over its sky.</summary>
    protected abstract string Picture { get; }

    /// <summary>The surface far below: water, clouds, a floor. Centred on the origin, its top at height 0.</summary>
    protected abstract Shape Depths(float side);

    /// <summary>What holds the way up from the depths, at a point under its middle. Its top is at 0.</summary>
    protected abstract Shape Support(Random chance, float height);

    /// <summary>
    /// Something that stands beside the way, to the right of it (<paramref name="side"/> 1) or the left, at a spot
    /// that is clear of every surface. Coordinates are the level's.
    /// </summary>
    protected abstract Shape Beside(Random chance, Vector3 spot, float side, float depths);

    /// <summary>What a ledge of this side stands on, reaching this far down from 0.</summary>
    protected abstract Shape Pillar(Random chance, float side, float height);

    /// <summary>A far thing on the skyline, standing at the origin, in the colours of the distance.</summary>
    protected abstract Shape Afar(Random chance);

    private SvgTexture DrawPicture()
    {
        const string Sky =
            """<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{0}"/><stop offset="1" stop-color="{1}"/></linearGradient>""";
        var gradient = string.Format(Sky, palette.SkyTop.ToSvg(), palette.Horizon.ToSvg());
        return SvgArt.Compose(
            PictureSize,
            PictureSize,
            $"""<defs>{gradient}</defs><rect width="128" height="128" fill="url(#sky)"/>{Picture}"""
        );
    }

    private void Pave(SceneObject root, Course course, float depths, Random chance)
    {
        foreach (var deck in course.Decks)
        {
            if (deck.Kind == DeckKind.Ledge)
            {
                var height = MathF.Min(PillarDepth, deck.Centre.Y - depths);
                var top = Slab(deck.Width, deck.Depth, SurfaceDepth);
                root.AddModel(
                    "Ledge",
                    (top + Pillar(chance, deck.Width, height).At(0, -SurfaceDepth, 0)).At(deck.Centre)
                );
                continue;
            }
            root.AddModel("Deck", Slab(deck.Width, deck.Depth, SkirtDepth).At(deck.Centre));
            AddSupports(root, [deck.Centre], depths, chance);
        }
        foreach (var way in course.Ways)
        {
            foreach (var (from, to) in way.Path.Zip(way.Path.Skip(1)))
            {
                var slab = Slab(way.Width, Vector3.Distance(from, to) + 0.05f, SkirtDepth);
                root.AddModel("Way", slab.Turned(Rotations.Look(to - from)).At((from + to) / 2));
            }
            AddSupports(root, Along(way.Path, DressingSpacing * 2), depths, chance);
        }
    }

    private Shape Slab(float width, float depth, float skirt)
    {
        var surface = Surface(width, SurfaceDepth, depth).At(0, -SurfaceDepth / 2, 0);
        var edge = Shapes
            .Box(EdgeWidth, SurfaceDepth + 0.02f, depth + 0.01f, bevel: 0.05f)
            .At(width / 2 - EdgeWidth / 2, -SurfaceDepth / 2 + 0.01f, 0);
        var side = Shapes
            .Box(width - 0.12f, skirt, depth - 0.12f, bevel: 0.1f)
            .At(0, -SurfaceDepth - skirt / 2 + 0.01f, 0);
        return surface + edge.AndMirrored().Painted(palette.Edge) + side.Painted(palette.Side);
    }

    private void AddSupports(SceneObject root, IEnumerable<Vector3> points, float depths, Random chance)
    {
        foreach (var point in points)
        {
            var height = point.Y - SurfaceDepth - SkirtDepth - depths;
            if (height > 0.5f)
                root.AddModel(
                    "Support",
                    Support(chance, height).At(point + Vectors.Down * (SurfaceDepth + SkirtDepth))
                );
        }
    }

    private void Flank(SceneObject root, Course course, float depths, Random chance)
    {
        var clear = ClearOf(course);
        foreach (var way in course.Ways)
        foreach (var point in Along(way.Path, DressingSpacing))
        foreach (var side in (float[])[-1, 1])
        {
            var reach = way.Width / 2 + 1.6f + chance.NextSingle() * 5;
            var spot = point + Vectors.Right * (side * reach) + Vectors.Forward * (chance.NextSingle() * 2 - 1);
            if (clear(spot))
                root.AddModel("Beside", Beside(chance, spot, side, depths));
        }
    }

    private void AddSkyline(SceneObject root, Course course, float depths, Random chance)
    {
        var centre = course.Bounds.Centre with { Y = depths };
        for (var i = 0; i < SkylineCount; i++)
        {
            var angle = (i + chance.NextSingle() * 0.6f) / SkylineCount * MathF.Tau;
            var distance =
                SkylineRadius * (0.8f + chance.NextSingle() * 0.45f)
                + course.Bounds.Size.Z / 2 * MathF.Abs(MathF.Cos(angle));
            var spot = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance;
            root.AddModel("Afar", Afar(chance).Turned(0, angle * 180 / MathF.PI, 0).At(spot));
        }
    }

    /// <summary>Tells whether a spot beside the way leaves room around every surface.</summary>
    private static Func<Vector3, bool> ClearOf(Course course)
    {
        const float Room = 1.4f;
        var decks = course
            .Decks.Select(deck => Bounds.Around(deck.Centre, new Vector3(deck.Width, 100, deck.Depth)).Grown(Room))
            .ToList();
        var ways = course
            .Ways.SelectMany(way => Along(way.Path, 1).Select(point => (Point: point, Reach: way.Width / 2 + Room)))
            .ToList();
        return spot =>
            !decks.Exists(deck => deck.Contains(spot)) && !ways.Exists(way => Flat(way.Point, spot) < way.Reach);
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>Points along a path, about this far apart.</summary>
    private static IEnumerable<Vector3> Along(Vector3[] path, float spacing)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
            for (var step = 0; step < steps; step++)
                yield return Vector3.Lerp(from, to, (step + 0.5f) / steps);
        }
    }
}
