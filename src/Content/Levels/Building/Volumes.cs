using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Levels.Triggers;

namespace Quorvane.Content.Levels.Building;

/// <summary>Gives triggers their volumes.</summary>
internal static class Volumes
{
    /// <summary>The player's body reaches about this far ahead of its feet.</summary>
    private const float BodyReach = 0.35f;

    private static readonly Vector3 CurtainSize = new(6, 5, 1);

    public static T Add<T>(SceneObject owner, T trigger, Vector3 size, Vector3 centre = default)
        where T : TriggerBase
    {
        owner.Layer = LayersNames.Trigger.Layer;
        trigger._triggerCollider = owner.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Centre = centre,
            }
        );
        return owner.Add(trigger);
    }

    /// <summary>A volume across the route that the player sets off once, on getting to the owner's position.</summary>
    public static T AddCurtain<T>(SceneObject owner, T trigger)
        where T : TriggerBase
    {
        trigger._disableAfterTriggerTeams = CharacterTeam.Player;
        return Add(owner, trigger, CurtainSize, new Vector3(0, CurtainSize.Y / 2, BodyReach + CurtainSize.Z / 2));
    }
}
