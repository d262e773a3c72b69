/*
 * Each exposure slows the character to the share of time left; when the time runs out it dies at
 * once and, unless effects are off, a pooled sheep takes its place.
 */
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Characters.Exposure;

/// <summary>Slows a character to a halt, then swaps it for a sheep.</summary>
public sealed class SheepnessComponent : WeaponIteractComponent
{
    [Authored]
    internal SheepController? _sheepTemplate;

    [Authored]
    internal bool _isKillWithNoEffects;

    public override void Damage(float time)
    {
        base.Damage(time);
        SlowCharacter();
    }

    protected override void DamageFinished()
    {
        base.DamageFinished();
        // Once this lands, the base's delayed Kill is refused, because health is already 0.
        Character?.HealthComponent.Kill(DamageType.Default, false);
        if (_isKillWithNoEffects)
            return;

        if (_sheepTemplate is not null)
            LevelPool.Take(_sheepTemplate, Transform.Position, Transform.Rotation).Initialize();

        Character?.HideCharacter();
    }
}
