using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Game.Characters.Exposure;

/// <summary>Sets a target on fire; an enemy panics until it has burnt up.</summary>
public sealed class IgniterComponent : WeaponIteractComponent
{
    protected override void DamageFinished()
    {
        base.DamageFinished();
        Character?.IsBurning = true;
        (Character as Enemy)?.SwitchableFirePanicMovement(true);
    }
}
