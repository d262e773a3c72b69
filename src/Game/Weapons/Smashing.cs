using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons;

/// <summary>What a weapon that needs no second try does to everything but characters.</summary>
internal static class Smashing
{
    /// <summary>Breaks a prop or an armour piece, or sets off an obstacle, by the layer it is on.</summary>
    public static void Smash(SceneObject target)
    {
        if (target.Layer == LayersNames.Breakable.Layer)
            target.Get<BreakableObject>()?.TriggerBreak();
        else if (target.Layer == LayersNames.Obstacle.Layer)
            target.Get<ObstacleBase>()?.TryActivate();
        else if (target.Layer == LayersNames.Armor.Layer)
            target.Get<ArmorComponent>()?.DestroyArmor(true);
    }
}
