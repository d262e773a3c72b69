/*
 * Kills a player's character outright when one of its colliders enters the fist's trigger while
 * the weapon is not blocked.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Melee;

/// <summary>A fist that kills the player at a touch.</summary>
public sealed class Punch : WeaponBase, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (IsBlockWeapon || !LayersNames.IsEnemy(other.Object.Layer))
            return;

        // Passing the layer test is not enough: the team is checked too, so a fist does not harm
        // another enemy.
        if (other.Get<CollisionEntity>()?.Character is { Team: CharacterTeam.Player } player)
            player.HealthComponent.Kill(DamageType.Default, true);
    }
}
