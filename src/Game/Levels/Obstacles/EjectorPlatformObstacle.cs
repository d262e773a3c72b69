/*
 * Searches a sphere around the platform once, at the moment it goes off, and damages the living
 * characters whose body parts it finds there. The base class decides when that moment comes.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Levels.Obstacles;

/// <summary>A platform that, when set off, strikes every character standing on it.</summary>
public sealed class EjectorPlatformObstacle : ObstacleBase
{
    [Authored]
    internal SphereCollider _collider = null!;

    [Authored]
    internal DamageInfo _damageInfo;

    public override void Activate()
    {
        base.Activate();

        var centre = _collider.Transform.Position + _collider.Centre.SetX(-_collider.Centre.X);
        List<Collider> found = [];
        Casts.OverlapSphere(centre, _collider.Radius, found, LayersNames.Character.LayerMask);
        foreach (var collider in found)
        {
            // Checked anew for each collider, so further parts of a character that an earlier hit
            // has killed are passed over.
            if (CharacterOf(collider.Object) is not { IsAlive: true } character)
                continue;

            SfxAudioSystem.Instance.Play(_killEnemySound);
            character.HealthComponent.TryDamage(_damageInfo);
        }
    }
}
