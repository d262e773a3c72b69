using Quorvane.Content.Scenery;
using Quorvane.Game.Characters;

namespace Quorvane.Content.Levels.Building;

/// <summary>A spot on the route, and the pieces that have been put around it.</summary>
public sealed class Site(SceneObject root, Course course)
{
    /// <summary>Anything higher than this flies or stands on something, and needs no arena under it.</summary>
    private const float HighestFooting = 1.5f;

    public SceneObject Root => root;

    /// <summary>Where the player's feet are; offsets count from here.</summary>
    public Vector3 Origin => root.Transform.Position;

    /// <summary>How far ahead and how far to either side pieces stand on the ground.</summary>
    public (float Ahead, float Aside) Reach { get; private set; }

    /// <summary>Whether the player has to look up or down for one of its enemies.</summary>
    public bool HasEnemyOffLevel { get; private set; }

    /// <summary>What the view turns to on the ride up: the first watched piece, if any is.</summary>
    public Transform? Sight { get; private set; }

    public SceneObject Put(Piece piece)
    {
        var copy = piece.Template.Root.Copy(Origin + piece.Offset, Rotations.Euler(0, piece.Yaw, 0), root.Transform);
        copy.Name = piece.Template.Name;

        var isOffLevel = MathF.Abs(piece.Offset.Y) > HighestFooting;
        HasEnemyOffLevel |= isOffLevel && copy.GetInChildren<CharacterBase>() is not null;
        if (piece.LedgeSide > 0)
            course.Decks.Add(new Deck(DeckKind.Ledge, Origin + piece.Offset, piece.LedgeSide, piece.LedgeSide));
        else if (!isOffLevel)
            Reach = (MathF.Max(Reach.Ahead, piece.Offset.Z), MathF.Max(Reach.Aside, MathF.Abs(piece.Offset.X)));

        if (piece.IsWatched)
            Sight ??= SightOn(copy);
        piece.Fitting?.Invoke(copy, this);
        return copy;
    }

    /// <summary>A character's own aiming point, or a point about the middle of a thing.</summary>
    private static Transform SightOn(SceneObject piece) =>
        piece.GetInChildren<CharacterBase>()?.TargetLookPoint ?? piece.AddChild("Sight", Vectors.Up).Transform;
}
