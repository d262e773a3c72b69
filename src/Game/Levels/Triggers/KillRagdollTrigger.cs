/*
 * Sorts what enters by layer: a body part leads through its CollisionEntity to the character to
 * kill, while armour is destroyed on its own.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Kills whoever's body part enters it, and breaks armour.</summary>
public sealed class KillRagdollTrigger : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        var layer = other.Object.Layer;
        if (LayersNames.IsEnemy(layer))
        {
            // The IsAlive test keeps further parts of a dead character from killing it again.
            if (other.Get<CollisionEntity>()?.Character is { IsAlive: true } character)
                character.HealthComponent.Kill(DamageType.Default, true);
        }
        else if (layer == LayersNames.Armor.Layer)
        {
            other.Get<ArmorComponent>()?.DestroyArmor(true);
        }
    }
}
