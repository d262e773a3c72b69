using Quorvane.Content.Levels.Building;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Content.Props;

/// <summary>
/// What a level may set against its enemies. Each faces +Z with its origin on the ground; the player sets them off by
/// shooting them, and enemies by running into them.
/// </summary>
public static class Hazards
{
    /// <summary>A mallet on a post to the player's left of the origin, which comes down on the origin. Turn it for the right.</summary>
    public static Template Hammer => Assets.Template("Hammer", HammerRig.Build);

    /// <summary>A spring plate that throws whoever steps on it into the air.</summary>
    public static Template Ejector => Assets.Template("Ejector", EjectorRig.Build);

    /// <summary>Blows up when shot, and sets off the barrels that stand within its reach a moment later.</summary>
    public static Template Barrel => Assets.Template("Barrel", ExplosiveRig.Build);

    /// <summary>A button on a post: a shot on it sets off the hazards that were put before it in the same place.</summary>
    public static Template Switch => Assets.Template("Switch", SwitchRig.Build);

    /// <summary>The switch, wired to every other hazard of the place it is put in. Put it after them.</summary>
    public static Piece Wired(this Piece piece) => piece.Fitted(WireToNeighbours);

    /// <summary>
    /// A hammer or ejector that the player's own body does not set off, when the route leads through it after a fight
    /// in which no enemy did.
    /// </summary>
    public static Piece SparingThePlayer(this Piece piece) => piece.Fitted(IgnorePlayer);

    public static IEnumerable<Template> All => [Hammer, Ejector, Barrel, Switch];

    private static void IgnorePlayer(SceneObject copy, Site site)
    {
        var player = site.Root.Transform.Root.Object.GetInChildren<Player>(includeInactive: true)!;
        copy.Require<ObstacleBase>()._ignoreCollisionObjects =
        [
            .. player.GetAllInChildren<Collider>(includeInactive: true).Select(collider => collider.Object).Distinct(),
        ];
    }

    private static void WireToNeighbours(SceneObject copy, Site site)
    {
        var activator = copy.Require<ObstaclesActivator>();
        activator._obstacles =
        [
            .. site.Root.GetAllInChildren<ObstacleBase>(includeInactive: true).Where(other => other != activator),
        ];
    }
}
