using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core;
using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Characters.Puppets;

/// <summary>Starts and stops an enemy's puppet with the enemy, and hands it the hits that the enemy takes.</summary>
public sealed class PuppetHitRelay : Component, IFullInititable
{
    [Authored]
    internal Enemy _enemy = null!;

    [Authored]
    internal PuppetController _puppet = null!;

    /// <summary>The share of its pin that a muscle loses at a hit.</summary>
    [Authored]
    internal float _unpin = 1f;

    public void Initialize()
    {
        _puppet.Initialize();
        _puppet.SwitchableActive(true);
        _enemy.HealthComponent.OnHealthChanged += Relay;
        _enemy.Level.OnLevelFinished += Retire;
    }

    public void Dispose()
    {
        _puppet.Dispose();
        _enemy.HealthComponent.OnHealthChanged -= Relay;
        _enemy.Level.OnLevelFinished -= Retire;
    }

    private void Retire(CommonLevelFinishInfo info) => _puppet.SwitchableActive(false);

    private void Relay(float health)
    {
        var hit = _enemy.HealthComponent.LastDamageInfo;
        if (hit.HitRigidbody.IfExists()?.Get<CollisionEntity>() is { } part)
            _puppet.TryDamage(part, hit.ForceDirection * hit.Force, hit.HitPoint, _unpin, canHit: health > 0);
    }
}
