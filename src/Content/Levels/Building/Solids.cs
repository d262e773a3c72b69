/*
 * Builds a course's colliders under one ground object: a box for each deck and each stretch of a
 * way, then a floor and a kill volume below. Solid boxes go through AddSlab, which takes the
 * middle of the upper face, so callers pass the surface and not the box's centre. The depths are
 * measured from the lowest point of the course's bounds.
 */
using Quorvane.Content.Scenery;
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Levels.Triggers;

namespace Quorvane.Content.Levels.Building;

/// <summary>Makes a course something to stand on and to fall from.</summary>
internal static class Solids
{
    private const float Thickness = 1.5f;
    private const float PillarHeight = 12;

    /// <summary>How far below the lowest surface a falling enemy dies, and how far below it bodies come to rest unseen.</summary>
    private const float FatalDrop = 2.5f;
    private const float FloorDrop = 40;
    private const float Surroundings = 400;

    public static void Add(SceneObject level, Course course)
    {
        var ground = level.AddChild("Ground");
        ground.Layer = LayersNames.Ground.Layer;
        foreach (var deck in course.Decks)
        {
            var height = deck.Kind == DeckKind.Ledge ? PillarHeight : Thickness;
            AddSlab(ground, deck.Centre, new Vector3(deck.Width, height, deck.Depth));
        }
        foreach (var way in course.Ways)
            AddWay(ground, way);
        AddDepths(ground, course.Bounds);
    }

    private static void AddWay(SceneObject ground, Way way)
    {
        foreach (var (from, to) in way.Path.Zip(way.Path.Skip(1)))
        {
            var slab = AddSlab(ground, (from + to) / 2, new Vector3(way.Width, Thickness, Vector3.Distance(from, to)));
            // The box's length is its Z size, so it lies along the stretch only once turned;
            // turning about the middle of the upper face keeps both points on the surface.
            slab.Transform.Forward = to - from;
        }
    }

    private static void AddDepths(SceneObject ground, Bounds course)
    {
        var lowest = course.Centre with { Y = course.Min.Y };
        var size = course.Size + new Vector3(Surroundings);
        AddSlab(ground, lowest + Vectors.Down * FloorDrop, size with { Y = PillarHeight });

        // Centred 2.5 + 40 / 2 = 22.5 below the lowest surface and 40 high, so it spans 2.5 to
        // 42.5 and reaches past the floor's top at 40.
        var depths = ground.AddChild("Kill volume", lowest + Vectors.Down * (FatalDrop + FloorDrop / 2));
        Volumes.Add(depths, new DeathTrigger(), size with { Y = FloorDrop });
    }

    private static SceneObject AddSlab(SceneObject ground, Vector3 top, Vector3 size)
    {
        var slab = ground.AddChild("Slab", top);
        slab.Add(new BoxCollider { Size = size, Centre = Vectors.Down * (size.Y / 2) });
        return slab;
    }
}
