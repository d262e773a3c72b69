using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>An enemy's shell: the one projectile that hurts what is on the player's layer.</summary>
public sealed class DirectionalHelicopterBullet : DirectionalBullet
{
    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        var isSpent = base.TryDamage(target, hitPoint);
        if (target.Layer == LayersNames.Player.Layer)
            target.Get<CollisionEntity>()?.Character.HealthComponent.TryDamage(_damageInfo);

        return isSpent;
    }
}
