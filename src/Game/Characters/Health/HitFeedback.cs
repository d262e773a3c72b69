using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Health;

/// <summary>Splashes and sounds where a character is hit, and differently when the hit kills.</summary>
public sealed class HitFeedback : Component
{
    /// <summary>A stream hurts on every frame; showing each would be a blur and a buzz.</summary>
    private const float ShortestGap = 0.12f;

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

    private float _nextHitTime;

    protected override void OnFirstFrame() => _character.HealthComponent.OnTakeHit += Show;

    private void Show()
    {
        var isKill = !_character.IsAlive;
        if (!isKill && Time.Now < _nextHitTime)
            return;

        _nextHitTime = Time.Now + ShortestGap;
        var hit = _character.HealthComponent.LastDamageInfo;
        var point = hit.HitPoint == Vector3.Zero ? _character.CenterPoint.Position : hit.HitPoint;
        (isKill ? _killEffect : _hitEffect)?.SpawnAt(point);
        SfxAudioSystem.Instance.Play(isKill ? _killSound : _hitSound);
    }
}
