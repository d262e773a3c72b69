using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Health;

/// <summary>Lets a hit and a kill be seen and heard, and told apart.</summary>
public sealed class HitFeedback : Component
{
    [Authored]
    internal CharacterBase _character = null!;

    [Authored]
    internal EffectSpawner? _hitEffect;

    [Authored]
    internal EffectSpawner? _killEffect;

    [Authored]
    internal AudioSystemUnit? _hitSound;

    [Authored]
    internal AudioSystemUnit? _killSound;

    protected override void OnCreated() => _character.HealthComponent.OnHealthChanged += Show;

    private void Show(float health)
    {
        if (health >= _character.HealthComponent.StartHealth || !Object.IsActive)
            return;

        // Only a hit that pushes says where it struck.
        var hit = _character.HealthComponent.LastDamageInfo;
        var place = hit is { HitRigidbody: not null, DamageType: not DamageType.Explosion }
            ? hit.HitPoint
            : _character.CenterPoint.Position;
        (health > 0 ? _hitEffect : _killEffect)?.SpawnAt(place);
        SfxAudioSystem.Instance.Play(health > 0 ? _hitSound : _killSound);
    }
}
