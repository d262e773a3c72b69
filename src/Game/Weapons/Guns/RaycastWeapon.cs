/*
 * Fires a shot that lands in the same call, by casting one ray from the spawn point. TryShot plays
 * the shot's feedback first, then sends what the ray meets either to HitCharacter, for enemy
 * layers, or to Smashing. Subclasses can change what happens to a character by overriding
 * HitCharacter alone.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>Hits at once, with no projectile, and leaves nothing of a ground enemy.</summary>
public class RaycastWeapon : SingleShotWeapon
{
    [Authored]
    internal EffectSpawner? _killEffect;

    [Authored]
    internal Transform _spawnPoint = null!;

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        Fire(shotPoint);
        HapticManager.Instance.Impact(ImpactFeedback.Light);
        _shotEffect?.Spawn();

        var ray = new Ray(_spawnPoint.Position, _spawnPoint.Forward);
        // A shot reported as a miss casts no ray, though it has already been felt and seen.
        if (!isHit || !Casts.Ray(ray, out var hit, _shotDistance, _hitLayers))
            return;

        if (LayersNames.IsEnemy(hit.Collider.Holder.Layer))
            HitCharacter(hit);
        else
            Smashing.Smash(hit.Collider.Holder);
    }

    protected virtual void HitCharacter(RayHit hit)
    {
        if (hit.Collider.Holder.Get<CollisionEntity>()?.Character is not { } character)
            return;

        if (character is FlyEnemy)
            character.HealthComponent.Kill(DamageType.Default, true);
        else
            character.HideCharacter();

        // The flash appears at the character's main transform, not at the hit point, and a
        // ScaleFactor of 2 doubles it on all three axes.
        if (_killEffect?.SpawnAt(character.MainTransform.Position) is { } flash)
            flash.Effect.Transform.LocalScale = new Vector3(character.ScaleFactor);
    }
}
