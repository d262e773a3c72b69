namespace Quorvane.Content.Levels.Building;

/// <summary>An enemy or a prop, and where it stands as seen from the spot at which the player meets it.</summary>
public sealed record Piece(Template Template, Vector3 Offset)
{
    private const float TowardsPlayer = 180;

    public float Yaw { get; private init; } = TowardsPlayer;

    /// <summary>The side of the square ledge that is built under it; 0 when it stands on the route or flies.</summary>
    public float LedgeSide { get; private init; }

    /// <summary>Wires up the copy once it stands in the level, and may put further pieces there.</summary>
    public Action<SceneObject, Site>? Fitting { get; private init; }

    /// <summary>Whether the view turns to it while the player rides up to it.</summary>
    public bool IsWatched { get; private init; }

    public Piece Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Piece OnLedge(float side = 2.4f) => this with { LedgeSide = side };

    /// <summary>Turns the view to it on the way: a boss, a tank or a hazard that the player should notice early.</summary>
    public Piece Watched() => this with { IsWatched = true };

    public Piece Fitted(Action<SceneObject, Site> fitting) => this with { Fitting = Fitting + fitting };
}
