using Quorvane.Game.Characters.Health;

namespace Quorvane.Game.Levels.Props;

/// <summary>A weak spot: any hit on it kills the health it is linked to.</summary>
public sealed class DamagedHealth : Component, IDamaged
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    public void Damage(DamageInfo info) =>
        _healthComponent.ForceKill(info.Force, Transform.Position, info.DamageType, true);

    public void Kill() { }
}
